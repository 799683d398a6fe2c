using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// The energy-stone page of the weapon screen: the store of unsocketed stones as a grid of tiles,
/// the six sockets of the viewed weapon, its stars and the tech-stone count. Tiles are made once
/// and reused; the grid only grows.
/// </summary>
public class PanelEnergyStone : Behaviour
{
    public const int TilesPerRow = 4;
    public const string OtherHerosStone = "当前角色不可装备";
    public const string SocketsFull = "武器槽已满";
    public const string SocketLocked = "武器槽未解锁";

    public static PanelEnergyStone? instance;

    public Transform? unUsedStoneArea;
    public SceneObject? upgradePanel;
    public float stoneDargEquipedValue = 5f;
    public float stoneDragUnEquipedValue = 5f;
    public PanelWeapon? weaponPanel;
    public List<WeaponSlot> listSlots = new();
    public StoneItem? stoneItem;
    public RectTransform? trans_parent;
    public List<EnergyStone> ListEnergyStone = new();
    public List<StoneItem> ListStoneItem = new();
    public Dictionary<int, Dictionary<int, int>> dicId_Index = new();
    public int initCount = 20;
    public SceneObject?[] stars = [];
    public Text? txt_curXingshi;

    static PanelEnergyStone() => World.RegisterStaticReset(typeof(PanelEnergyStone), () => instance = null);

    private static DataManager Data => DataManager.Instance!;

    public StoneUpGrade? UpGrade => upgradePanel?.GetComponent<StoneUpGrade>();

    /// <summary>The item id of the weapon being viewed.</summary>
    public int ViewedWeapon => Data.GetWeaponItemId(Data.curPlayerI, weaponPanel?.curWeapon ?? 0);

    protected override void Awake()
    {
        instance = this;
        InitStoneSlot();
    }

    protected override void OnEnable() => RefreshStore();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (txt_curXingshi != null) txt_curXingshi.Content = GearSpend.Held(ItemIdEnum.Kejishi).ToString();
    }

    public void InitStoneSlot()
    {
        for (int i = ListStoneItem.Count; i < initCount; i++) NewTile().obj_isHave?.SetActive(false);
    }

    private StoneItem NewTile()
    {
        var tile = World.Instantiate(stoneItem!.SceneObject, trans_parent).GetComponent<StoneItem>()!;
        tile.Transform.LocalPosition = Vector3.Zero;
        tile.SceneObject.SetActive(true);
        ListStoneItem.Add(tile);
        return tile;
    }

    public void RefreshStore()
    {
        if (DataManager.Instance == null) return;
        dicId_Index.Clear();
        ListEnergyStone = Data.GetAllStone(false);
        RefreshDic(ListEnergyStone);
        InitStoneItemsNew(ListStoneItem, ListEnergyStone, false);
        foreach (var slot in listSlots) slot.RefreshPage();
        int shown = WeaponStars();
        for (int k = 0; k < stars.Length; k++) stars[k]?.SetActive(k < shown);
        ResizeGrid();
    }

    private int WeaponStars()
    {
        var weapons = Data._savePlayers[Data.curPlayerI].saveWeapons;
        int w = weaponPanel?.curWeapon ?? 0;
        return w >= 0 && w < weapons.Length ? weapons[w].weaponStars : 0;
    }

    public void RefreshDic(List<EnergyStone> list)
    {
        foreach (var stone in list)
        {
            if (!dicId_Index.TryGetValue(stone.stoneId, out var byIndex)) dicId_Index[stone.stoneId] = byIndex = new Dictionary<int, int>();
            byIndex[stone.index] = stone.isEquip;
        }
    }

    public void InitStoneItemsNew(List<StoneItem> listStoneItem, List<EnergyStone> listStone, bool isEquip)
    {
        int weapon = ViewedWeapon;
        for (int i = 0; i < listStone.Count; i++)
        {
            var tile = i < listStoneItem.Count ? listStoneItem[i] : NewTile();
            tile.Init(listStone[i], weapon, isEquip, false);
        }
        for (int i = listStone.Count; i < listStoneItem.Count; i++) listStoneItem[i].obj_isHave?.SetActive(false);
    }

    /// <summary>Rows of four, empty tiles included; the width stays.</summary>
    private void ResizeGrid()
    {
        if (trans_parent == null) return;
        var grid = trans_parent.SceneObject.GetComponent<GridLayoutGroup>();
        if (grid == null) return;
        trans_parent.SizeDelta = new Vector2(trans_parent.SizeDelta.X, (grid.Spacing.Y + grid.CellSize.Y) * GridRows + grid.Padding.Top);
    }

    /// <summary>Rows of the grid, empty tiles included.</summary>
    public int GridRows => ListStoneItem.Count / TilesPerRow + (ListStoneItem.Count % TilesPerRow != 0 ? 1 : 0);

    /// <summary>Exclusive stones (111 to 115) belong to heroes 0 to 4; only their own hero may socket them.</summary>
    public bool EnquipZhuanShu(EnergyStone curStone)
    {
        int first = (int)ItemIdEnum.ZhuanShuStone01;
        if (curStone.stoneId < first || curStone.stoneId > first + 4) return true;
        if (Data.curPlayerI == curStone.stoneId - first) return true;
        UiRequests.ShowWordTips(OtherHerosStone);
        return false;
    }

    /// <summary>The socket whose tile lies nearest the drop (canvas units), when within reach; else -1.</summary>
    public int GetMinStoneSlotIndex(Vector2 cardPos)
    {
        if (listSlots.Count == 0) return -1;
        WeaponSlot? best = null;
        float bestDistance = float.MaxValue;
        foreach (var slot in listSlots)
        {
            if (slot.curItem == null) continue;
            float d = Vector2.Distance(CanvasPoint(slot.curItem.Transform), cardPos);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = slot;
            }
        }
        return best != null && bestDistance <= stoneDargEquipedValue ? best.Id : -1;
    }

    /// <summary>Whether a drop lies within reach of the store area.</summary>
    public bool NearStore(Vector2 cardPos)
        => unUsedStoneArea != null && Vector2.Distance(CanvasPoint(unUsedStoneArea), cardPos) <= stoneDragUnEquipedValue;

    /// <summary>A transform's centre in canvas units, depth ignored.</summary>
    public Vector2 CanvasPoint(Transform t)
    {
        Vector3 p = t.Position;
        if (t is RectTransform rt)
        {
            Span<Vector3> c = stackalloc Vector3[4];
            rt.GetWorldCorners(c);
            p = (c[0] + c[2]) / 2;
        }
        return new Vector2(p.X, p.Y) / Scale;
    }

    public float Scale => GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor is > 0 and var s ? s : 1;

    public WeaponSlot? Slot(int id) => listSlots.FirstOrDefault(s => s.Id == id);

    /// <summary>
    /// Puts a stone into socket <paramref name="slot"/> of a weapon and redraws. A stone moving from
    /// another socket leaves it; an occupant goes back to the store.
    /// </summary>
    public void Socket(EnergyStone stone, int slot, int weapon)
    {
        var map = Data.GetWeaponStone(weapon);
        foreach (var pos in map.Where(e => e.Value.stoneId == stone.stoneId && e.Value.index == stone.index).Select(e => e.Key).ToList()) map.Remove(pos);
        if (map.TryGetValue(slot, out var occupant) && (occupant.stoneId != stone.stoneId || occupant.index != stone.index)) occupant.isEquip = 0;
        stone.isEquip = 1;
        stone.stonePos = slot;
        map[slot] = stone;
        Data.SetWeaponStone(weapon, map);
        RefreshStore();
    }

    /// <summary>Takes a socketed stone out of a weapon (by its socket) and redraws.</summary>
    public void TakeOut(EnergyStone stone, int weapon, bool fromSocket)
    {
        var map = Data.GetWeaponStone(weapon);
        if (fromSocket && map.ContainsKey(stone.stonePos))
        {
            stone.isEquip = 0;
            map.Remove(stone.stonePos);
        }
        Data.SetWeaponStone(weapon, map);
        RefreshStore();
    }

    /// <summary>Sockets a stone into the weapon's first free socket; false, with a tip, when none is free or it is locked.</summary>
    public bool SocketFirstFree(EnergyStone stone, int weapon)
    {
        if (!EnquipZhuanShu(stone)) return false;
        int s = Data.GetSlotPos(weapon);
        if (s == -1)
        {
            UiRequests.ShowWordTips(SocketsFull);
            return false;
        }
        if (Slot(s)?.IsLocked == true)
        {
            UiRequests.ShowWordTips(SocketLocked);
            return false;
        }
        Socket(stone, s, weapon);
        return true;
    }

    /// <summary>Consumes a store stone and pays its crystals; the count paid, 0 when the stone could not be consumed.</summary>
    public static int Decompose(EnergyStone stone)
    {
        var row = StoneUpGrade.RowOf(stone);
        if (!Data.UseStone(stone.stoneId, stone.index, stone.stonePos)) return 0;
        int crystals = row?.decomposeNum ?? 0;
        if (crystals > 0) Payment.Instance.AddItem(ItemIdEnum.Jiejing, crystals);
        return crystals;
    }
}
