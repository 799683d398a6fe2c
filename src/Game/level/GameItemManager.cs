/*
 * Keeps two dictionaries keyed by role name: PackSacks for carried goods and RoleEquiList for worn
 * equipment. Init, run from Awake, gives each name in ConstData.RoleNames an entry in both, and
 * the bag and equipment methods look the role up there. For an unknown role they return null,
 * false or 0, or do nothing. Price, level and drop state live on the goods themselves.
 */
using Lanestrike.Core;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>Per role name, a bag of goods and the equipment worn, kept in memory only.</summary>
public class GameItemManager : SingleMono<GameItemManager>
{
    public const string FirstRunKey = "IsFirstRun";

    public Dictionary<string, List<BaseGood>> PackSacks = new();
    public Dictionary<string, List<Equiptment>> RoleEquiList = new();

    protected override void Awake() => Init();

    /// <summary>
    /// Builds the missing bags and equipment lists. They are not saved, so they are built on every
    /// start, not only the first (else every later start would leave them empty).
    /// </summary>
    public void Init()
    {
        foreach (var role in ConstData.RoleNames)
        {
            // Existing entries are kept, so calling Init again doesn't discard what a role carries
            // or wears.
            if (!RoleEquiList.ContainsKey(role))
                RoleEquiList[role] = new List<Equiptment>
                {
                    new() { name = role + "DefaultWeapon" },
                    new() { name = role + "DefaultArmor" },
                };
            if (!PackSacks.ContainsKey(role)) PackSacks[role] = new List<BaseGood>();
        }
        World.Prefs.SetInt(FirstRunKey, 1);
    }

    public bool AddGoodsToPacks(string role, BaseGood goods)
    {
        // Refused when the role has no bag or the bag already holds MaxEquitmentCount goods.
        if (!PackSacks.TryGetValue(role, out var bag) || bag.Count >= ConstData.MaxEquitmentCount) return false;
        bag.Add(goods);
        return true;
    }

    /// <summary>
    /// Returns the carried bag; GetRoleEquipmentList, which differs only in the case of its first
    /// letter, returns the worn equipment. Both hand out the stored list itself, so a caller's
    /// changes to it stick.
    /// </summary>
    public List<BaseGood>? getRoleEquipmentList(string roleId) => PackSacks.GetValueOrDefault(roleId);

    public List<Equiptment>? GetRoleEquipmentList(string Role) => RoleEquiList.GetValueOrDefault(Role);

    public bool RemoveGoodsInPack(string role, BaseGood goods) => PackSacks.TryGetValue(role, out var bag) && bag.Remove(goods);

    public bool DropEquitment(string role, Equiptment equiotment)
    {
        equiotment.isDrop = true;
        return false;
    }

    public bool TakeoffEquitment(string role, Equiptment equiotment)
    {
        // The bag is tried first: when it is full, the item stays worn.
        if (!RoleEquiList.TryGetValue(role, out var worn) || !AddGoodsToPacks(role, equiotment)) return false;
        equiotment.isDrop = false;
        return worn.Remove(equiotment);
    }

    public float ScalePackgoods(string role) => PackSacks.TryGetValue(role, out var bag) ? bag.Sum(g => (float)g.mPrice) : 0f;

    public void SortPack(string Role)
    {
        // Cheapest first. List.Sort is not stable, so goods of equal price may change places.
        if (PackSacks.TryGetValue(Role, out var bag)) bag.Sort((a, b) => a.mPrice.CompareTo(b.mPrice));
    }

    public bool EquimentUpgrade(Equiptment equiptment)
    {
        if (equiptment.mLevel >= equiptment.mMaxLevel) return false;
        equiptment.UpdateLeve();
        return true;
    }

    /// <summary>
    /// Removes the good and reports its price without crediting it anywhere; a good that isn't in
    /// the bag brings 0.
    /// </summary>
    public float SaleGoods(string Role, BaseGood item) => RemoveGoodsInPack(Role, item) ? item.mPrice : 0f;

    public GoodType GetGoodtype(BaseGood baseGood) => baseGood.type;

    public string GetIconName(BaseGood good) => good.IconName;
}
