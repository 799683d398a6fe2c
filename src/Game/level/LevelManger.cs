using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Hero;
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
    public LevelInfor[] levelGoldInfors = Array.Empty<LevelInfor>();
    public float[] layerXs = { 0f, -1.5f, 1.5f };
    public Enemy? keyEnemy;
    public RoleBase? spaceShip;
    public bool isShowJijiaBoss;
    public bool isSpecialBoss;
    public int curAttackNormalEnemyNum;
    public int curAttackBossEnemyNum;
    public int curPlayerCombo;
    public int curPlayerMaxComboNum;
    public float comboIntervalTime = 2f;
    public float curComboTime;
    public int curLevelEnemyKillCnt;
    public Dictionary<EnemyType, int> CurKillEnemyTypes = new();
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

    /// <summary>Registers a live enemy once, counted as a boss or an ordinary enemy.</summary>
    public void AddEnemyInList(Enemy enemy)
    {
        if (LevelEnemys.Contains(enemy)) return;
        LevelEnemys.Add(enemy);
        if (enemy.roleBaseType == RoleBaseType.Boss) curAttackBossEnemyNum++;
        else curAttackNormalEnemyNum++;
    }

    public void RemoveEnemyInList(Enemy enemy)
    {
        if (!LevelEnemys.Remove(enemy)) return;
        if (enemy.roleBaseType == RoleBaseType.Boss) curAttackBossEnemyNum--;
        else curAttackNormalEnemyNum--;
    }

    /// <summary>The hero's combo grows by one and the combo interval restarts.</summary>
    public void SetAddCombo()
    {
        curPlayerCombo++;
        if (curPlayerCombo > curPlayerMaxComboNum) curPlayerMaxComboNum = curPlayerCombo;
        curComboTime = comboIntervalTime;
    }

    /// <summary>Counts one kill of the kind and one in the level's total.</summary>
    public void SetEnemyComboNum(EnemyType type)
    {
        CurKillEnemyTypes[type] = CurKillEnemyTypes.GetValueOrDefault(type) + 1;
        curLevelEnemyKillCnt++;
    }

    /// <summary>A dying boss takes every other enemy with it.</summary>
    public void BossKillAllEnemy()
    {
        foreach (var enemy in LevelEnemys.ToList())
        {
            if (enemy.roleBaseType == RoleBaseType.Boss) continue;
            var hit = new AttackParam();
            hit.SetDamage(100001);
            hit.SetHurtType(HurtType.RotHurt);
            enemy.ReceiveAttack(hit);
        }
    }

    public void SetEnemyFear()
    {
        foreach (var enemy in LevelEnemys.ToList()) enemy.SetEnemyFear();
    }

    public void SetEnemyProvocative()
    {
        foreach (var enemy in LevelEnemys.ToList()) enemy.SetEnemyProvocative();
    }

    protected override void Update()
    {
        if (curComboTime <= 0) return;
        curComboTime -= World.Time.DeltaTime;
        if (curComboTime <= 0) curPlayerCombo = 0;
    }

    /// <summary>Marks the hero as arrived.</summary>
    public void LookAllEnemy() => isPlayerCome = true;
}
