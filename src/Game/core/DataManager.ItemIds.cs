/*
 * Translates between the game's small indexes (hero, pet, weapon, relic, stone) and the item and
 * table ids used elsewhere, and answers upgrade questions from the save. The id methods use fixed
 * arrays, switches or arithmetic and return a fallback id for an unknown index, so callers get a
 * usable number instead of an exception. The upgrade checks combine the saved level with a
 * ConfigData row, where a missing row is logged and does not count as upgradable. Costs come from
 * semicolon lists read by CostAt.
 */
using System.Globalization;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// Indexed by hero id, 0 to 5. A new hero needs an entry here, in HeroFragmentIds and in
    /// WeaponItemIds, or the lookups log an error and return hero 0's item.
    /// </summary>
    private static readonly int[] HeroItemIds = { 9, 59, 10, 11, 12, 66 };
    private static readonly int[] HeroFragmentIds = { 81, 82, 83, 84, 85, 82 };
    private static readonly int[] PetFragmentIds = { 28, 29, 30, 54 };
    private static readonly int[] RelicItemIds = { 43, 42, 40, 39, 41 };

    /// <summary>Weapon item ids per hero: stage 1, 2, 3 of weapon 0, then weapon 1, then any further weapon.</summary>
    private static readonly int[][] WeaponItemIds =
    {
        new[] { 16, 17, 18, 19, 20 },
        new[] { 60, 61, 62, 63, 64 },
        new[] { 22, 23, 24, 25, 26 },
        new[] { 44, 45, 46, 27, 47 },
        new[] { 49, 50, 51, 48, 21 },
        new[] { 67, 68, 69, 70, 71 },
    };

    public int GetPlayerItemId(int id)
    {
        if (id >= 0 && id < HeroItemIds.Length) return HeroItemIds[id];
        Log.Error("有新加角色没有添加");
        return 9;
    }

    public int GetSuiPianItemIdByRoleID(int Id)
    {
        if (Id >= 0 && Id < HeroFragmentIds.Length) return HeroFragmentIds[Id];
        Log.Error("有新加角色没有添加");
        return 81;
    }

    public int GetPetItemId(int id) => id switch { 1 => 14, 2 => 15, 3 => 53, _ => 13 };

    public int GetFragmentId(int petId) => petId >= 0 && petId < PetFragmentIds.Length ? PetFragmentIds[petId] : 28;

    /// <summary>
    /// The reverse of GetPetItemId. Any item that is not 14, 15 or 53 yields 0, so a result of 0
    /// does not prove that the item is pet 0.
    /// </summary>
    public int GetPetIdWithItemId(ItemIdEnum ie) => (int)ie switch { 14 => 1, 15 => 2, 53 => 3, _ => 0 };

    public int GetHolyItemId(int holyI) => holyI >= 0 && holyI < RelicItemIds.Length ? RelicItemIds[holyI] : 43;

    /// <summary>Energy-stone item 86..115 → its table id 1..30.</summary>
    public int GetWeaponEngryStoneId(int itemId)
    {
        if (itemId >= StoneStar && itemId <= StoneEnd) return itemId - 85;
        Log.Error("有新能源石没有添加");
        return 86;
    }

    /// <summary>Element stone 1..5 → item 75..79.</summary>
    public int GetWeaponEngryStoneItemId(int id)
    {
        if (id >= 1 && id <= 5) return id + 74;
        Log.Error("有新能源石没有添加");
        return 75;
    }

    public int GetUseItemId(ItemType itemType) => (int)itemType switch
    {
        1 => 1,
        2 => 5,
        3 => 6,
        4 => 28,
        5 => 29,
        6 => 30,
        10 => 54,
        _ => 2,
    };

    public int GetWeaponItemId(int playerId, int weaponI)
    {
        if (playerId < 0 || playerId >= WeaponItemIds.Length)
        {
            Log.Error("新加角色武器没有添加！！！");
            return 16;
        }
        var ids = WeaponItemIds[playerId];
        // Only weapon 0 changes its item with the saved stage: hero 1 at stage 2 gets ids[1] = 61.
        // Weapon 1 takes ids[3] and any other index ids[4]. A hero beyond the save array counts as
        // stage 1.
        if (weaponI == 0)
        {
            int stage = playerId < _savePlayers.Length ? _savePlayers[playerId].saveWeapons[0].weaponStageI : 1;
            return stage is >= 1 and <= 3 ? ids[stage - 1] : 16;
        }
        return weaponI == 1 ? ids[3] : ids[4];
    }

    /// <summary>
    /// Each hero owns a block of seven ids: hero 2 with index 3 gives 1000 + 14 + 3 = 1017. The
    /// index must stay within 0 to 6, or it runs into the next hero's block.
    /// </summary>
    public int GetSkillDamageId(int playerId, int index) => 1000 + 7 * playerId + index;

    /// <summary>
    /// Pets have blocks of three: pet 2 with index 1 gives 10007.
    /// </summary>
    public int GetPetSkillDamageId(int petId, int index) => 10000 + 3 * petId + index;

    public int CheckRolePiece(int stage) => stage switch { 1 => 10, 2 => 20, 3 => 30, 4 => 60, 5 => 110, _ => 0 };

    public bool isHavePet() => _savePets.Any(p => p.isHave);

    public bool isBuyAllPet() => _savePets[0].isHave && _savePets[1].isHave && _savePets[2].isHave;

    public bool isWeaponCanUpGrade()
    {
        var hero = _savePlayers[curPlayerI];
        var w = hero.saveWeapons[hero.weaponI];
        // Weapon rows are numbered three per hero, so hero 2 with weapon 1 reads row 7.
        var row = EquipRow(hero.weaponI + 3 * curPlayerI, w.weaponStageI, w.weaponLevel);
        return row != null && w.weaponLevel < row.levelLimit;
    }

    /// <summary>
    /// True as soon as one of the hero's three skills is below its row's level limit. A missing row
    /// is logged and passed over, so a later skill can still make the answer true.
    /// </summary>
    public bool IsSkillCanUpGrade(int curZorvane)
    {
        var skills = ConfigData.Instance().skillUpConfigData;
        for (int s = 0; s < 3; s++)
        {
            int level = _savePlayers[curZorvane].saveSkills[s].skillLevel;
            if (skills.TryGetValue(3 * curZorvane + s, out var byLevel) && byLevel.TryGetValue(level, out var row))
            {
                if (level < row.levelLimit) return true;
            }
            else Log.Error("Skill upgrade row " + (3 * curZorvane + s) + " has no level " + level);
        }
        return false;
    }

    public bool IsPetCanUpGrade() => _savePets.Any(p => p.isHave && p.petLevel < 20);

    /// <summary>
    /// Stages count from 1 and list entries from 0, hence the - 1: stage 2 reads the second entry.
    /// </summary>
    public int GetRoleCostUpNumStart(Hero_Data data) => CostAt(data.costTechnologyStone, _savePlayers[curPlayerI].stageI - 1);

    public int GetPetCostUpNumStart(Pet_Data data) => curPetI < 0 || curPetI >= _savePets.Length ? 0 : CostAt(data.costTechnologyStone, _savePets[curPetI].petStageI - 1);

    /// <summary>
    /// Stars are used as the index without a shift, so 0 stars reads the first entry. The cost is
    /// that of weapon 0, whichever weapon is equipped.
    /// </summary>
    public int GetWeaponCostUpNumStart(Equip_Data data) => CostAt(data.costTechnologyStone, _savePlayers[curPlayerI].saveWeapons[0].weaponStars);

    public List<StarProperty> GetCurRoleStarProptyList() => GetCurRoleStarProptyList(curPlayerI);

    public List<StarProperty> GetCurRoleStarProptyList(int playerId) => listAllStarPropty.Where(s => s.roleId == playerId).ToList();

    /// <summary>
    /// In the pet list, roleId holds the pet's id.
    /// </summary>
    public List<StarProperty> GetCurPetStarProptyList(int petId) => listPetAllStarPropty.Where(s => s.roleId == petId).ToList();

    public DropLibriay? GetDropLibriayById(int DropId) => listBossDrop.FirstOrDefault(d => d.LibriayId == DropId);

    public PetConditionUnlock? GetPetConditionUnlock(int id) => null;

    /// <summary>Entry <paramref name="index"/> of a "a;b;c" cost list; 0 outside the list or for an entry that is not a number.</summary>
    private static int CostAt(string? list, int index)
    {
        if (string.IsNullOrEmpty(list) || index < 0) return 0;
        var parts = list.Split(';');
        if (index >= parts.Length) return 0;
        // With "10;20;x", index 1 gives 20 and index 2 gives 0, so a caller cannot tell a bad
        // entry from a real cost of 0.
        return int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
    }

    private static Equip_Data? EquipRow(int id, int stage, int level)
    {
        var equip = ConfigData.Instance().equipConfigData;
        // The && chain stops at the first missing key, so one log line covers a missing id, stage
        // or level. Callers must handle the null.
        if (equip.TryGetValue(id, out var byStage) && byStage.TryGetValue(stage, out var byLevel) && byLevel.TryGetValue(level, out var row)) return row;
        Log.Error("Weapon row " + id + " has no stage " + stage + " level " + level);
        return null;
    }
}
