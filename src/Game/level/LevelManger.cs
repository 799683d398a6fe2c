/*
 * Keeps the state of the level being played and carries the game from one level to the next. Entry
 * starts at loadGameLevel or loadGameLevelByName, which drop the old boards and then run a
 * routine: the loading panel opens, the old hero is destroyed, InitData resets the counters, the
 * scene loads, and last the game is set running. The counters and registries are public shared
 * state, which code such as MovePlane and LockScreenTrg reaches through Instance. The object
 * survives scene changes, so the routine outlives the scene it replaces.
 */
using System.Collections;
using Lanestrike.Bosses;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// The persistent level manager: the level tables, the per-level counters, level entry, the goal
/// test of every frame and the registries of the level's enemies and objects.
/// </summary>
public partial class LevelManger : Behaviour
{
    public const int MAX_TM = 100000;

    /// <summary>
    /// Set in Awake and null before that or after destruction, so callers test it before use.
    /// </summary>
    public static LevelManger? Instance;

    public bool isSpecialBoss;
    public bool isShowJijiaBoss;
    /// <summary>
    /// Add and remove through AddEnemyInList and RemoveEnemyInList, which keep the two attack
    /// counters in step with it. Its order is not stable, because AvoidEnemyOverlap sorts it by z.
    /// </summary>
    public List<Enemy> LevelEnemys = new();
    public GameMode curGameMode;
    public int maxEnemyCount = 6;
    public LevelInfor[] levelInfors = Array.Empty<LevelInfor>();
    public LevelInfor[] levelStarsInfors = Array.Empty<LevelInfor>();
    public LevelInfor[] levelBossInfors = Array.Empty<LevelInfor>();
    public LevelInfor[] levelGoldInfors = Array.Empty<LevelInfor>();
    public Transform?[] doorTFs = Array.Empty<Transform?>();
    public int curKillEnemyWaveNum;
    public int curShowKillEnemyWaveNum;
    public int curAttackNormalEnemyNum;
    public int curAttackBossEnemyNum;
    /// <summary>
    /// Kills per enemy type. A type not yet killed has no key, and SetEnemyComboNum counts that as
    /// zero.
    /// </summary>
    public Dictionary<EnemyType, int> CurKillEnemyTypes = new();
    public bool isGameOver;
    public int curReviveNum;
    public float curLevelUsedTm;
    public int curPlayerCombo;
    public float PlayerComoIntervalTm = 2f;
    /// <summary>
    /// SetAddCombo refills this from PlayerComoIntervalTm, so each new combo hit restarts the full
    /// window of 2 by default.
    /// </summary>
    public float curPlayerComoIntervalTm;
    public int curPlayerMaxComboNum;
    public int curLevelEnemyKillCnt;
    public int GoalAchieves;
    public int StarsAchieves;
    public bool isKillEnemyTypesAll;
    public bool hadOpenPanel;
    public int KOCounts;
    public float CurDodgeRate;
    public float MaxDodgeNum = 100f;
    public bool IsRechiveGoal;
    public bool CurIsUsePet;
    public int curPetReviveCnt;
    public int curLevelUseFatalSkillCnt;
    public int curLevelDodgeAttackCnt;
    public bool HaveUsePetAttack;
    public bool isPetDead;
    public bool isInAttackRoom;
    public float dodgeAddIntervalTm = 1f;
    public float dodgeAddIntervalTmNum = 2f;
    public float dodgeAddTm;
    public bool isCurUseFatalSkill;
    public int nowLinkSceneI;
    public bool isPlayerCome;
    public SpaceShip? spaceShip;
    public Enemy? keyEnemy;
    public SpiderMother? spiderMother;
    public bool isUseAppointRole;
    public AppointRoleProperty AppointRolePropertys = new();
    /// <summary>
    /// MovePlane sets this to MovePlane when it takes the hero aboard and back to StaticPlane when
    /// it gives him back.
    /// </summary>
    public AttackPlane curAttackPlane;
    public CinemaMgr? cinemaMgrPlaying;
    public bool isWaveCreate;

    /// <summary>Set by the hero when the fatal skill starts.</summary>
    public bool HaveUseFatalSkill;

    /// <summary>The entry of the selected level, or none in side modes and when the table lacks it.</summary>
    public LevelInfor? CurLevelInfor
    {
        // The index is looked up in levelInfors whatever the chapter mode. A missing data manager
        // counts as -1 and gives null, and so does an index past the end: with 10 entries, 9 is
        // the last that finds one.
        get
        {
            int i = DataManager.Instance?.selectChapterI ?? -1;
            return i >= 0 && i < levelInfors.Length ? levelInfors[i] : null;
        }
    }

    protected override void Awake()
    {
        World.Log.Info("EnterLevelManger" + World.Time.RealTimeSinceStartup);
        SceneObject.DontDestroyOnLoad();
        LevelEnemys = new List<Enemy>();
        Instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(LevelManger), () => Instance = null);
        InitData();
        World.Log.Info("OutLevelManger" + World.Time.RealTimeSinceStartup);
    }

    protected override void OnDestroy()
    {
        // Only the current holder clears the reference, so destroying another copy does not take
        // away the live manager.
        if (Instance == this) Instance = null;
    }

    /// <summary>Resets what one level counts; the combo window, the gauge timer and the game mode carry over.</summary>
    public void InitData()
    {
        isSpecialBoss = false;
        isShowJijiaBoss = false;
        // The list and both attack counters must be reset together. Clearing the list alone would
        // leave counts for enemies that RemoveEnemyInList no longer finds, and they would never
        // come down.
        LevelEnemys.Clear();
        curKillEnemyWaveNum = 0;
        curShowKillEnemyWaveNum = 0;
        curAttackNormalEnemyNum = 0;
        curAttackBossEnemyNum = 0;
        CurKillEnemyTypes.Clear();
        isGameOver = false;
        curReviveNum = 0;
        curLevelUsedTm = 0f;
        curPlayerCombo = 0;
        curPlayerMaxComboNum = 0;
        curLevelEnemyKillCnt = 0;
        hadOpenPanel = false;
        KOCounts = 0;
        CurDodgeRate = 0f;
        IsRechiveGoal = false;
        CurIsUsePet = false;
        curPetReviveCnt = 0;
        curLevelUseFatalSkillCnt = 0;
        curLevelDodgeAttackCnt = 0;
        HaveUsePetAttack = false;
        isPetDead = false;
        isInAttackRoom = false;
        isCurUseFatalSkill = false;
        nowLinkSceneI = 0;
        isPlayerCome = false;
        spaceShip = null;
        keyEnemy = null;
        spiderMother = null;
        isUseAppointRole = false;
        curAttackPlane = AttackPlane.StaticPlane;
        cinemaMgrPlaying = null;
        isWaveCreate = false;
    }

    /// <summary>Enters a level of the chosen chapter mode; the work runs as routines on this persistent object.</summary>
    public void loadGameLevel(int levelid)
    {
        // Boards of the old scene must go before the new ones register, and isSort must fall back
        // to false, or SortBoards would return at once and leave the new boards unnumbered.
        groundBoards.Clear();
        isSort = false;
        blockColliders.Clear();
        StartRoutine(goIntoLevel(levelid));
    }

    public void LoadGameLevelByName(string levelName)
    {
        groundBoards.Clear();
        isSort = false;
        StartRoutine(goIntoLevelByName(levelName));
    }

    public IEnumerator goIntoLevel(int levelid)
    {
        yield return StartRoutine(loadChapterScene(SceneNameOf(levelid)));
    }

    public IEnumerator goIntoLevelByName(string chapterName)
    {
        yield return StartRoutine(loadChapterScene(chapterName));
    }

    /// <summary>The scene of an entry of the current chapter mode's table; empty for an unknown mode or index.</summary>
    public string SceneNameOf(int levelid)
    {
        // Modes 0 and 1 share one table. Any other mode, or no data manager, ends in null and so
        // in an empty name without an error, while a bad index in a known mode is logged.
        var table = DataManager.Instance?.selectChapterMode switch
        {
            0 or 1 => levelInfors,
            2 => levelBossInfors,
            3 => levelGoldInfors,
            _ => null,
        };
        if (table == null) return "";
        if (levelid < 0 || levelid >= table.Length)
        {
            DebugUtil.Error("no level entry " + levelid + " in chapter mode " + DataManager.Instance?.selectChapterMode);
            return "";
        }
        return table[levelid].chapterName;
    }

    public IEnumerator loadChapterScene(string levelstr)
    {
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelLoading);
        GC.Collect();
        // The old hero is removed before the load, so that he does not stand beside the one of the
        // new level.
        if (Player.Instance.IsAlive()) World.Destroy(Player.Instance!.SceneObject);
        // The reset has to come before the load: enemies that register while the scene comes up
        // would otherwise be wiped from the list and the counters.
        InitData();
        // When the panel is there it drives the load, and this routine waits until the panel's
        // routine has ended.
        if (!World.Scenes.Has(levelstr)) DebugUtil.Error("level scene \"" + levelstr + "\" is not in the build");
        else if (ui.GetUI<PanelLoading>(EnumUIType.PanelLoading) is { } loading) yield return StartRoutine(loading.StartLoadScene(levelstr));
        else
        {
            DebugUtil.Error("the loading panel could not be opened: the level scene is loaded directly");
            // Without a panel the load is polled once a frame, which holds back the steps below
            // until the scene is ready.
            var load = World.Scenes.LoadAsync(levelstr);
            while (!load.IsDone) yield return null;
        }
        // The running state comes before GameStart, so whatever GameStart sets off already finds
        // the game in GameRun.
        if (GameManager.Instance != null) GameManager.Instance.gamestate = GameState.GameRun;
        GameSceneManager.Instance?.GameStart();
    }

    public static void SavePlayerData(string data) { }

    public void SetCameraSpeedAdd() { }
}
