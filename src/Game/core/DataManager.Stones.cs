/*
 * Keeps the energy-stone inventory in step between preference strings and the collections in
 * memory. playerStone lists the owned kinds, stoneIndexDic the instance indexes of each kind, and
 * stoneNextIndex the next index to hand out; unusedStone and usedStone are views rebuilt from the
 * first two by GetAllStone. Call LoadStone and LoadStoneIndexDic before anything that lists or
 * saves stones, because SaveUnusedStone overwrites the stored list with a fresh rebuild. Adding,
 * spending and removing a stone change the collections first and then write them out.
 */
using System.Globalization;
using System.Text;
using Lanestrike.Engine.Logging;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Core;

public sealed partial class DataManager
{
    /// <summary>The stone kinds the player holds units of, in ascending id.</summary>
    public void LoadStone()
    {
        playerStone.Clear();
        // Both ends count, so ids 86 to 115 are checked; an item the store does not know counts as
        // zero.
        for (int id = StoneStar; id <= StoneEnd; id++)
            if ((Payment.Instance.GetItem((ItemIdEnum)id)?.Count ?? 0) > 0) playerStone.Add(id);
    }

    public void LoadStoneIndexDic()
    {
        stoneIndexDic.Clear();
        // Runs before the early return below, so the index counters load even when no instance
        // list is stored.
        LoadStoneNextIndex();
        var text = Prefs.GetString("StoneIndexDic", "");
        if (string.IsNullOrEmpty(text)) return;
        foreach (var piece in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split(':');
            if (parts.Length != 2 || !TryInt(parts[0], out var id))
            {
                Log.Error("StoneIndexDic entry \"" + piece + "\" is not id:indexes");
                continue;
            }
            // An id that appears twice extends the same list. "90:" with nothing after the colon
            // gives an empty list, which is how a kind with no stones left is stored.
            if (!stoneIndexDic.TryGetValue(id, out var list)) stoneIndexDic[id] = list = new List<int>();
            foreach (var ix in parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries))
                if (TryInt(ix, out var index)) list.Add(index);
                else Log.Error("StoneIndexDic index \"" + ix + "\" of stone " + id + " is not a number");
        }
    }

    public void LoadUnusedStone()
    {
        unusedStone.Clear();
        var text = Prefs.GetString("unusedStone", "");
        if (string.IsNullOrEmpty(text)) return;
        foreach (var piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = piece.Split('_');
            if (f.Length == 3 && TryInt(f[0], out var id) && TryInt(f[1], out var index) && TryInt(f[2], out var pos))
                unusedStone.Add(new EnergyStone(id, index, pos));
            else Log.Error("unusedStone entry \"" + piece + "\" is not id_index_socket");
        }
    }

    /// <summary>The stones socketed in weapon <paramref name="id"/> (a weapon item id), by socket.</summary>
    public Dictionary<int, EnergyStone> GetWeaponStone(int id)
    {
        var map = new Dictionary<int, EnergyStone>();
        var text = Prefs.GetString("AllWeaponStone" + id, "");
        if (string.IsNullOrEmpty(text)) return map;
        foreach (var piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // The socket comes first here, unlike the unusedStone text, where it comes last.
            var f = piece.Split('_');
            if (f.Length == 3 && TryInt(f[0], out var pos) && TryInt(f[1], out var stoneId) && TryInt(f[2], out var index))
                map.TryAdd(pos, new EnergyStone(stoneId, index, pos));
            else Log.Error("AllWeaponStone" + id + " entry \"" + piece + "\" is not socket_id_index");
        }
        return map;
    }

    public int GetSlotPos(int id)
    {
        var used = GetWeaponStone(id);
        // Takes the lowest free socket: with 0 and 2 filled it returns 1, and with all Max_Slot
        // sockets filled the result is -1.
        for (int s = 0; s < Max_Slot; s++) if (!used.ContainsKey(s)) return s;
        return -1;
    }

    /// <summary>Stores the sockets of a weapon, then shows the power change 0.8 s later.</summary>
    public void SetWeaponStone(int id, Dictionary<int, EnergyStone> dic0)
    {
        // Read now and captured by the delayed call, so the display receives the power as it stood
        // before this change.
        int before = fighterPower[Math.Clamp(curPlayerI, 0, fighterPower.Length - 1)];
        var sb = new StringBuilder();
        foreach (var (pos, stone) in dic0) sb.Append(pos).Append('_').Append(stone.stoneId).Append('_').Append(stone.index).Append(',');
        Prefs.SetString("AllWeaponStone" + id, sb.ToString());
        // Rebuilds unusedStone from each stone's socket flag, not from dic0, so the flags must be
        // up to date before this method is called.
        SaveUnusedStone();
        Tool.SetCoroutine(this, () => UiRequests.ShowPowerChange(before), 0.8f, false);
    }

    /// <summary>Every stone instance, unsocketed ones first (or only), each part by quality, level and kind, highest first.</summary>
    public List<EnergyStone> GetAllStone(bool isGetUnEnquip)
    {
        // Passing true returns both groups and false only the unsocketed one. Either way usedStone
        // is replaced as a side effect.
        var unequipped = new List<EnergyStone>();
        var equipped = new List<EnergyStone>();
        foreach (var id in playerStone)
        {
            if (!stoneIndexDic.TryGetValue(id, out var indexes)) continue;
            foreach (var index in indexes)
            {
                // The socket flag is read from a newly built instance, so the split does not
                // depend on older EnergyStone objects.
                var stone = new EnergyStone(id, index, -1);
                (stone.isEquip == 1 ? equipped : unequipped).Add(stone);
            }
        }
        unequipped = Sorted(unequipped);
        usedStone = Sorted(equipped);
        if (!isGetUnEnquip) return unequipped;
        unequipped.AddRange(usedStone);
        return unequipped;
    }

    public void SaveUnusedStone()
    {
        // Replaces the list in memory as well; an entry whose kind or index is missing from
        // playerStone or stoneIndexDic disappears here.
        unusedStone = GetAllStone(false);
        var sb = new StringBuilder();
        foreach (var s in unusedStone) sb.Append(s.stoneId).Append('_').Append(s.index).Append('_').Append(s.stonePos).Append(',');
        Prefs.SetString("unusedStone", sb.ToString());
        LPlayerUtils.Save();
    }

    public void SaveStoneIndexDic()
    {
        var sb = new StringBuilder();
        foreach (var (id, indexes) in stoneIndexDic)
        {
            sb.Append(id).Append(':');
            foreach (var i in indexes) sb.Append(i).Append(',');
            // A kind holding 0, 1 and 4 is written as "90:0,1,4,;". The loader drops the empty
            // pieces left by the trailing separators.
            sb.Append(';');
        }
        Prefs.SetString("StoneIndexDic", sb.ToString());
        sb.Clear();
        foreach (var (id, next) in stoneNextIndex) sb.Append(id).Append(':').Append(next).Append(';');
        Prefs.SetString(StoneNextIndexKey, sb.ToString());
        LPlayerUtils.Save();
    }

    /// <summary>
    /// Each kind's next free index. A removed stone's index is never handed out again, so a new
    /// stone can never find an old one's level, draws or socket flag under its keys.
    /// </summary>
    public const string StoneNextIndexKey = "StoneNextIndex";

    private readonly Dictionary<int, int> stoneNextIndex = new();

    private void LoadStoneNextIndex()
    {
        stoneNextIndex.Clear();
        foreach (var piece in Prefs.GetString(StoneNextIndexKey, "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split(':');
            if (parts.Length == 2 && TryInt(parts[0], out var id) && TryInt(parts[1], out var next)) stoneNextIndex[id] = next;
            else Log.Error(StoneNextIndexKey + " entry \"" + piece + "\" is not id:next");
        }
    }

    /// <summary>The next index of a kind: past every index it holds and every one it ever handed out.</summary>
    private int NextStoneIndex(int itemId, List<int> held)
    {
        // The saved counter covers removed stones: holding 0 and 1 with a saved 4 gives 4, while
        // holding 0 and 3 with nothing saved gives 4 from the highest index.
        int next = held.Count > 0 ? held.Max() + 1 : 0;
        if (stoneNextIndex.TryGetValue(itemId, out var saved)) next = Math.Max(next, saved);
        return next;
    }

    /// <summary>Registers one new stone instance of kind <paramref name="itemId"/>, unsocketed.</summary>
    public void AddStoneIndex(int itemId)
    {
        if (!stoneIndexDic.TryGetValue(itemId, out var list)) stoneIndexDic[itemId] = list = new List<int>();
        int index = NextStoneIndex(itemId, list);
        // The kind and the index must both be registered before SaveUnusedStone, whose rebuild
        // walks playerStone and then stoneIndexDic.
        if (!playerStone.Contains(itemId)) playerStone.Add(itemId);
        list.Add(index);
        // Set before SaveStoneIndexDic, which writes the index list and this counter together.
        stoneNextIndex[itemId] = index + 1;
        unusedStone.Add(new EnergyStone(itemId, index, -1));
        SaveUnusedStone();
        SaveStoneIndexDic();
    }

    /// <summary>Spends one store stone and removes its instance; false when none is owned or the stone sits in a socket.</summary>
    public bool UseStone(int cardId, int index, int pos)
    {
        // Checked before the store is charged, so a refused stone costs nothing.
        if (new EnergyStone(cardId, index, pos).isEquip == 1)
        {
            Log.Warning("Stone " + cardId + "_" + index + " sits in a socket and is not consumed");
            return false;
        }
        if (!Payment.Instance.UseItem((ItemIdEnum)cardId, 1, 0)) return false;
        RemoveStoneIndex(cardId, index, pos);
        return true;
    }

    public void RemoveStoneIndex(int itemId, int index, int pos)
    {
        if (stoneIndexDic.TryGetValue(itemId, out var list))
        {
            list.Remove(index);
            // Only the kind leaves playerStone; its empty list and its counter stay, so a later
            // stone of this kind continues the numbering.
            if (list.Count == 0) playerStone.Remove(itemId);
        }
        unusedStone.RemoveAll(s => s.stoneId == itemId && s.index == index);
        new EnergyStone(itemId, index, pos).DeleteKeys();
        SaveStoneIndexDic();
    }

    /// <summary>
    /// Counts usedStone as the last GetAllStone left it.
    /// </summary>
    public int GetCountStone(int Id) => usedStone.Count(s => s.stoneId == Id);

    public int GetCountStoneByLevel(int Id, int level) => unusedStone.Count(s => s.stoneId == Id && s.level == level);

    /// <summary>
    /// Reads the weapon's stored sockets anew on each call; null when no socket holds that
    /// instance.
    /// </summary>
    public EnergyStone? GetEquipedStoneByStoneId(int weaponId, int stoneId, int index)
        => GetWeaponStone(weaponId).Values.FirstOrDefault(s => s.stoneId == stoneId && s.index == index);

    /// <summary>
    /// The sort is stable, so stones equal in all three keys keep the order they were collected in.
    /// </summary>
    private static List<EnergyStone> Sorted(List<EnergyStone> stones)
        => stones.OrderByDescending(s => s.quality).ThenByDescending(s => s.level).ThenByDescending(s => s.stoneId).ToList();

    /// <summary>
    /// Invariant culture keeps stored text, including a socket of -1, readable under any device
    /// language.
    /// </summary>
    private static bool TryInt(string s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);
}
