namespace Lanestrike.Core;

public sealed partial class DataManager
{
    /// <summary>One skill's level.</summary>
    public sealed class SkillProperty
    {
        public int skillLevel = 1;
    }

    /// <summary>One socket of a weapon; declared only, the stone inventory holds the sockets.</summary>
    public sealed class WeaponSoltProperty
    {
        public int weaponSoltId;
        public bool isUnlock;
        public int weaponSoltItemId;
        public int weaponSoltItemIndex;
    }

    /// <summary>A hero's weapon.</summary>
    public sealed class WeaponProperty
    {
        public int weaponLevel = 1;
        public int weaponStageI = 1;
        public int weaponStars;
        public int weaponSolt = 3;
        public WeaponSoltProperty[] weaponSoltsProperty = new WeaponSoltProperty[6];
        public bool isHave;
        public bool isTempUse;
    }

    /// <summary>One hero slot with its single weapon and seven skills.</summary>
    public sealed class SavePlayer
    {
        public int level = 1;
        public int stageI = 1;
        public int weaponI;
        public WeaponProperty[] saveWeapons = { new(), new(), new() };
        public int petI;
        public SkillProperty[] saveSkills = { new(), new(), new(), new(), new(), new(), new() };
        public bool isHave;
        public bool isUse;
    }

    /// <summary>One pet with its three skills.</summary>
    public sealed class PetProperty
    {
        public int petLevel = 1;
        public int petStageI = 1;
        public bool isHave;
        public bool isTempUse;
        public SkillProperty[] saveSkills = { new(), new(), new() };
    }

    /// <summary>One relic.</summary>
    public sealed class HallowProperty
    {
        public int hallowLevel = 1;
        public bool isHave;
        public bool isTempUse;
    }
}
