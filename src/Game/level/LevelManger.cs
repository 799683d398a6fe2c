using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Hero.Riding;

namespace Lanestrike.Level;

/// <summary>The level's own state as the hero reads and writes it: mode, bounds, entries, gauge and live enemies.</summary>
public class LevelManger : Behaviour
{
    private static LevelManger? instance;

    static LevelManger() => World.RegisterStaticReset(typeof(LevelManger), () => instance = null);

    public static LevelManger? Instance => instance.IsAlive() ? instance : null;

    public GameMode curGameMode = GameMode.Attack;
    public AttackPlane curAttackPlane;
    public LevelInfor[] levelInfors = Array.Empty<LevelInfor>();
    public bool isUseAppointRole;
    public AppointRoleProperty? AppointRolePropertys;
    public bool CurIsUsePet;
    public Transform?[] doorTFs = Array.Empty<Transform?>();
    public List<Enemy> LevelEnemys = new();
    public float MaxDodgeNum = 100f;
    public float CurDodgeRate;
    public int KOCounts;
    public int curLevelUseFatalSkillCnt;
    public bool isCurUseFatalSkill;
    public bool HaveUseFatalSkill;
    public bool isPlayerCome;
    public bool isEnemyBlock;
    /// <summary>The level's block colliders, off while the hero walks.</summary>
    public List<SceneObject> blockObjs = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The entry of the selected level, or none in side modes and when the table lacks it.</summary>
    public LevelInfor? CurLevelInfor
    {
        get
        {
            int i = DataManager.Instance?.selectChapterI ?? -1;
            return i >= 0 && i < levelInfors.Length ? levelInfors[i] : null;
        }
    }

    /// <summary>Tells the level's enemies whether to hold their guard while the hero attacks.</summary>
    public void SetEnemyBlock(bool isBlock) => isEnemyBlock = isBlock;

    public void SetBlock(bool isBlock)
    {
        foreach (var block in blockObjs)
            block?.SetActive(isBlock);
    }

    /// <summary>Marks the hero as arrived.</summary>
    public void LookAllEnemy() => isPlayerCome = true;
}
