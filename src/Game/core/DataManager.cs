using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>
/// The player's progress record and the game's shared data hub: saved heroes, pets, relics,
/// stars, chests and tutorial flags, the state of the running level, and the designer rows set
/// on the start-up object. Every subsystem reaches it through <see cref="Instance"/>.
/// </summary>
public sealed partial class DataManager : Behaviour
{
    public const int StoneStar = 86;
    public const int StoneEnd = 115;
    public const string LanguageSaveKey = "SAVE_KEY_LANGUAGE";

    public static DataManager? Instance;
    public static int[] fighterPower = new int[5];
    public static Dictionary<int, List<int>> stoneIndexDic = new();

    static DataManager() => World.RegisterStaticReset(typeof(DataManager), () =>
    {
        Instance = null;
        fighterPower = new int[5];
        stoneIndexDic = new Dictionary<int, List<int>>();
    });

    // ---- saved progress ----
    public SavePlayer[] _savePlayers = new SavePlayer[5];
    public PetProperty[] _savePets = new PetProperty[4];
    public HallowProperty[] _saveHallows = new HallowProperty[5];
    public int[] curPlayerArray = { 0, -1 };
    public int[] chapterStars = Array.Empty<int>();
    public int[] chapterHardStars = Array.Empty<int>();
    public bool[] receiveBox = Array.Empty<bool>();
    public bool[] receiveHardBox = Array.Empty<bool>();
    public int savePassChapterI = -1;
    public int savePassHardChapterI = -1;
    public int controlKind;
    public bool isPassStartCG;
    public bool isNoDead = true;
    public bool isBeBite;
    public bool isBeSwallow;
    public bool isSetFatal;
    public bool isOrganTip;
    public bool isNoHpChangePet;
    public bool isOpenChapter4;
    public bool isTryUseVestrom;
    public bool isTeachLevelUp;
    public bool[] isPlaySkill2 = new bool[6];

    // ---- the running level and menus (not saved) ----
    public int curPlayerI;
    public int curPetI = -1;
    public int curSelectIndex;
    public int selectPlanetI;
    public int selectChapterI = -1;
    public int selectChapterMode;
    public int curSelectPlane;
    public int SelectBossChapter;
    public int GoldChapterLevel;
    public int lastSelectRole;
    public int lastSelectPet;
    public bool hadPassChapter;
    public bool isGameRoleTry;
    public RoleTryBefore? roleTryBefore;
    public int curReviveNum;
    public float gameStartTm;
    public float passGameUseTime;
    public int coinsGetInGame;
    public float damageCount;
    public bool isCanSetPetTip;
    public bool isFirstHurt = true;
    public bool isFirstQte = true;
    public bool isFirstPetSkill = true;
    public bool isFirstChangePet = true;
    public bool isStopEnterMobileBack;
    public int loginVideoShowTimes;
    public bool loginChannelSuccess;
    public bool isShowOnLine;

    // ---- designer values of the start-up object ----
    public int ChapterMaxNum = 40;
    public string[] ChapterName = Array.Empty<string>();
    public int StarHardLevel = 100;
    public int IndexBossLevelData = 1000;
    public int goldRewardMinNum;
    public int goldRewardAddNum;
    public float goldDamageMax;
    public List<StarProperty> listAllStarPropty = new();
    public List<StarProperty> listPetAllStarPropty = new();
    public List<DropLibriay> listBossDrop = new();
    public PetConditionUnlock[] petConditionUnlock = Array.Empty<PetConditionUnlock>();

    // ---- server switches, gifts, language ----
    public bool GeneralControl;
    public bool isTwoRoleChoose;
    public bool isThreePetChoose;
    public bool isjsGiftShowNewImage;
    public Dictionary<int, List<itemGet>> giftDataConfig = new();
    public LanguageEnum CurrentLanguage;
    public Dictionary<string, string> Language = new();

    // ---- energy-stone inventory ----
    public List<int> playerStone = new();
    public List<EnergyStone> unusedStone = new();
    public List<EnergyStone> usedStone = new();
    public int Max_Slot = 6;

    /// <summary>
    /// Creation step: load the record, apply developer unlocks, write it back at once, read the
    /// server switches (again whenever the package data arrives) and listen for item-count changes. The record owns the preference flush
    /// from now on, so item counts and progress reach the disk together.
    /// </summary>
    protected override void Awake()
    {
        World.Log.Enabled = false;
        UIPool ??= UIStart.instance?.UIPool;
        chapterStars = new int[ChapterMaxNum];
        chapterHardStars = new int[ChapterMaxNum];
        receiveBox = new bool[8];
        receiveHardBox = new bool[8];
        for (int i = 0; i < _savePlayers.Length; i++) _savePlayers[i] = new SavePlayer();
        Instance = this;
        LPlayerUtils.DeferFlush = true;
        SetLoadData();
        hadPassChapter = false;
        ApplyDeveloperUnlocks();
        SetSaveData();
        if (_savePets[0].isHave) curPetI = 0;
        InitServerData();
        Sdk.LTavrino.OnGotPackageListData += InitServerData;
        World.Services.KeepScreenAwake(true);
        RegisterItemCountChanged(ItemChangedEvent);
    }

    protected override void Start() => LoadGiftConfig();

    /// <summary>One flush per frame at most, covering the record and the item store alike.</summary>
    protected override void LateUpdate() => LPlayerUtils.FlushIfPending();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) LPlayerUtils.FlushIfPending();
    }

    protected override void OnApplicationQuit() => LPlayerUtils.FlushIfPending();

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        LPlayerUtils.FlushIfPending();
        LPlayerUtils.DeferFlush = false;
        Instance = null;
    }
}
