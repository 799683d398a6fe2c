/*
 * Gathers the fixed values that combat and table-loading code share. The layer numbers are looked
 * up by name when the class is initialised, and Mask then turns them into bit masks. The hurt
 * types and state names belong together by meaning, while the path constants tell ConfigData which
 * table to read.
 */
namespace Lanestrike.Core;

/// <summary>Shared constants of the combat and level code: layers and masks, hurt types, state names, table paths.</summary>
public static class ConstData
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the layers must stay above
    /// the masks; a mask placed before its layer would be built from 0.
    /// </summary>
    public static readonly int DefaultLayer = ProjectLayers.NameToLayer("Default");
    public static readonly int PlayerLayer = ProjectLayers.NameToLayer("player");
    public static readonly int GroundLayer = ProjectLayers.NameToLayer("ground");
    public static readonly int EnemyLayer = ProjectLayers.NameToLayer("Enemy");
    public static readonly int BoardLayer = ProjectLayers.NameToLayer("board");
    public static readonly int PetLayer = ProjectLayers.NameToLayer("Pet");
    public static readonly int TriggerLayer = ProjectLayers.NameToLayer("Triggle");
    public static readonly int VehicleLayer = ProjectLayers.NameToLayer("Vehicle");
    public static readonly int BridgeLayer = ProjectLayers.NameToLayer("Bridge");
    public static readonly int ShieldLayer = ProjectLayers.NameToLayer("Shield");
    public static readonly int ShipLayer = ProjectLayers.NameToLayer("Ship");

    /// <summary>
    /// A mask has one bit set and a layer is a plain number, so the two are not interchangeable.
    /// Several masks can be joined with the | operator.
    /// </summary>
    public static readonly int DefaultLayerMask = Mask(DefaultLayer);
    public static readonly int PlayerLayerMask = Mask(PlayerLayer);
    public static readonly int GroundLayerMask = Mask(GroundLayer);
    public static readonly int EnemyLayerMask = Mask(EnemyLayer);
    public static readonly int BoardLayerMask = Mask(BoardLayer);
    public static readonly int PetLayerMask = Mask(PetLayer);
    public static readonly int TriggerLayerMask = Mask(TriggerLayer);
    public static readonly int VehicleLayerMask = Mask(VehicleLayer);
    public static readonly int BridgeLayerMask = Mask(BridgeLayer);
    public static readonly int ShieldLayerMask = Mask(ShieldLayer);

    public static readonly int MaxEquitmentCount = 20;
    public static readonly float RoleMaxSpeeY = 30f;

    /// <summary>
    /// Two separate numberings: the fatal catch is 1 as a hurt type but 0 as a catched type, and
    /// the skill catch is 2 against 1. Do not pass one kind where the other is expected.
    /// </summary>
    public static readonly int EnemyNormalHurtType = 0;
    public static readonly int FatalCatchHurtType = 1;
    public static readonly int SkillCatchHurtType = 2;
    public static readonly int EnemyFatalCatchedType = 0;
    public static readonly int EnemySkillCatchedType = 1;

    public static readonly string EnemyIdle = "Idle";
    /// <summary>
    /// The digit at the end matches the catched type: 0 for the fatal catch, 1 for the skill catch.
    /// </summary>
    public static readonly string EnemyFatalCatchControlled = "Controlled0";
    public static readonly string EnemySkillCatchControlled = "Controlled1";
    public static readonly string EnemyWakeUp = "WakeUp";
    public static readonly string EnemyNormalHurt = "NormalHurt";
    public static readonly string EnemyFatalCatchedHurt = "FatalCatchHurt";
    public static readonly string EnemySkillCatchedHurt = "SkillCatchHurt";
    public static readonly string EnemyFlyHurt = "FlyHurt";
    public static readonly string EnemyInFlyHurt = "InFlyHurt";
    public static readonly string EnemyRotHurt = "RotHurt";
    public static readonly string EnemyHeavyHurt = "HeavyHurt";
    public static readonly string PlayerFatalCatch = "FatalSkill";
    /// <summary>
    /// Shares its index with PlayerSkillPre, so slot 1 pairs "Skill1" with "PreSkill1"; keep both
    /// arrays the same length and order. The readonly keyword protects the array reference, not its
    /// elements.
    /// </summary>
    public static readonly string[] PlayerSkillAnima = { "Skill0", "Skill1", "Skill2" };
    public static readonly string[] PlayerSkillPre = { "PreSkill0", "PreSkill1", "PreSkill2" };
    public static readonly string PlayerIdleAnima = "Idle";
    public static readonly string PlayerDeadAnima = "Dead";
    public static readonly string[] RoleNames = { "Vrekal", "Medrak" };

    /// <summary>
    /// These are compile-time constants, so an assembly that uses them must be rebuilt after a
    /// change.
    /// </summary>
    public const string RoleCofigDataPath = "ConfigData/Hero_Data";
    public const string EnemyCofigDataPath = "ConfigData/Monster_Data";
    public const string PetCofigDataPath = "ConfigData/Pet_Data";
    public const string PropertyDamageCofigDataPath = "ConfigData/PropertyDamage_Data";
    public const string ItemCofigDataPath = "ConfigData/Item_Data";
    public const string EquipCofigDataPath = "ConfigData/Equip_Data";
    public const string StoneCofigDataPath = "ConfigData/EnergyStone_Data";
    public const string SkillDamageCofigDataPath = "ConfigData/SkillDamage_Data";
    public const string SkillLevelUpCofigDataPath = "ConfigData/SkillLevelUp_Data";
    public const string StarUpCofigDataPath = "ConfigData/CostUpStar_Data";
    public const string StageProduceCofigDataPath = "ConfigData/StageProduce_Data";
    public const string RewardsCofigDataPath = "ConfigData/Rewards_Data";
    public const string LevelTargetCofigDataPath = "ConfigData/StarTarget_Data";
    public const string HallowCofigDataPath = "ConfigData/Hallow_Data";
    /// <summary>
    /// Easily confused with StarUpCofigDataPath, whose file name has the same words in another
    /// order; this is the one that fills starsUpConfigData.
    /// </summary>
    public const string StarsUpCostCofigDataPath = "ConfigData/StarUpCost_Data";
    public const string GiftCofigDataPath = "ConfigData/Gift_Data";
    public const string PrefabPath = "/Resources/Prefab";

    /// <summary>
    /// Layer 8 gives 1 &lt;&lt; 8 = 256. The &amp; 31 keeps the shift within the 32 bits of an int,
    /// so a layer of -1 would select bit 31.
    /// </summary>
    private static int Mask(int layer) => 1 << (layer & 31);
}
