using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// The battle HUD: the hero's health and finishing-skill charge, skill, roll and switch cooldowns,
/// the dash gauge, the party switch, the death, revive and pause screens, and the buttons that drive
/// the hero. The level, the hero, enemies and menus reach it through <see cref="UIManager.panelGame"/>.
/// The operations live in the partial files beside this one.
/// </summary>
public partial class GamePanel : Behaviour
{
    public const string BrandWord = "辉甲曼";
    public const int NoPetSprite = 4;

    // hero block
    public Image? imgHp;
    public Text? textHeroName;
    public Image?[] imgHeadZvn = new Image?[2];
    public Sprite?[] spZorvane = [];
    public SceneObject? obj_SecondRole;
    public Image?[] imgHeadPet = new Image?[2];
    public Sprite?[] spPet = [];
    public bool isHasPet;

    // finishing skill
    public Text? textKO;
    public Image? imgKO;
    public SceneObject?[] effectBtnKO = [];
    public SceneObject? obj_QteLock;
    public SceneObject?[] effectKO = [];
    public float koWordDelayTime = 1f;

    // skills
    public float[] skillCD = new float[4];
    public float[] skillPetCD = new float[4];
    public Text?[] textSkillCD = new Text?[SkillSlots];
    public Image?[] imgSkillCD = new Image?[SkillSlots];
    public Image?[] imgSkill = new Image?[SkillSlots];
    public Sprite? lockSprite;
    /// <summary>The hero's skill buttons, slots 0, 1 and 3.</summary>
    public SceneObject?[] objSkill = new SceneObject?[3];
    public SceneObject? btnSkill3;
    public Animator? aniSkill2;
    public SceneObject? objSkill2Around;
    public bool hasSetSkill2True;

    // roll
    public float RollCdTime = 3f;
    public float curRollTime;
    public Text? textRollCD;
    public Image? imgRollCD;
    public Slider? rollSlider;
    public float timeSlow = 0.6f;
    public float timeFirst = 0.3f;
    public float timeSecond = 0.5f;
    public float hurtTime = 0.5f;

    // party switch
    public float changeRoleCd = 5f;
    public float changeCd;
    public Image? imgChangeCd;
    public Text? txt_changeCd;
    public SceneObject? btnBigZorvane;
    public SceneObject? btnBigPet;
    public SceneObject? btnSmallZorvane;
    public SceneObject? btnSmallPet;
    public SceneObject? xuetiao;
    public SceneObject? timeBar;
    public SceneObject? effectCallPet;
    public int[] changeLevel = { 5, 10 };
    public int changeTimes;
    public int changeTotalTimes;
    public Image?[] imgChangeTimes = [];
    public Image?[] imgChangeTotalTimes = [];
    public Sprite?[] spChangeTimes = new Sprite?[3];
    public Sprite?[] spChangeTotalTimes = new Sprite?[3];

    // dash gauge
    public SceneObject? gObjEnergyBar;
    public Image? imgEnergyBar;
    public float energyBarTime;
    public float addBarPersent = 0.25f;
    public float consumePersent = 0.35f;
    public bool energyReturn;
    public float energyUncountTime;

    // buff info
    public SceneObject?[] imgBuff = [];
    public bool isInClickBuff;

    // pads: [0] the two-zone pad, [1] the stick
    public SceneObject?[] controlPad = new SceneObject?[2];

    // everything HideAllUI hides and shows
    public SceneObject?[] AllUI = [];

    // boss bar and map, hidden once the level is won
    public SceneObject? goMonstHp;
    public SceneObject? gObjGameMap;

    // win tips and close-up
    public SceneObject? objWinTips;
    public SceneObject? winEffectRect;

    // the mechanism button area; the two-zone pad ignores drags while it is up
    public SceneObject? OrganRect;

    // tutorials and trials
    public bool isInAttack;
    public bool isTeachChangePet;
    public bool isInShiYong;
    public int shiyongIndex;
    public TeachStep? tutorialReviveUpgrade;
    public TeachStep? tutorialFreeRevive;
    public TeachStep? tutorialForward;
    public TeachStep? tutorialCorss;

    private BtnControlGame? buttons;

    private static DataManager Data => DataManager.Instance!;

    private BtnControlGame? Buttons => buttons.IsAlive() ? buttons : buttons = GetComponent<BtnControlGame>();

    /// <summary>The second party member is the active hero.</summary>
    private static bool IsSecondForm => LevelManger.Instance?.CurIsUsePet ?? false;

    private static bool HasSecondMember => Data.curPlayerArray.Length > 1 && Data.curPlayerArray[1] >= 0;

    /// <summary>The hero whose glow, KO word and portrait stand for the active member.</summary>
    private int ActiveHeroIndex => isInShiYong ? shiyongIndex : IsSecondForm ? Data.curPlayerArray[1] : Data.curPlayerI;

    protected override void Start() => Build();

    protected override void OnEnable()
    {
        InitChangePet();
        UIManager.mInstance.AddBackAction(this, OnClickPause);
    }

    protected override void OnDisable()
    {
        DropOrgan();
        if (UIStart.instance?.UICamera is { } camera) camera.Depth = 2;
        if (Player.Instance.IsAlive()) Player.Instance!.CloseRoll();
    }

    protected override void Update()
    {
        StartOpeningDialogOnceLanded();
        UpdateSkillHint();
        ReduceCD();
        UpdatePoint();
        if (LevelManger.Instance is { isPetDead: true }) TintPetButtonsGrey();
        UpdateSkillMasks();
        CheckQteAttack();
        UdateQTERun();
        UpdateEnergyBar();
        UpdateBuff();
        UpdateReviveBtn();
        UpdateRedAlert();
        NoEnemy();
        UpdateTutorial();
        if (CheckEndCG()) return;
        UpdateWatch();
        CheckDeferredTeach();
        AnswerTeachKeys();
    }

    /// <summary>Once when the panel starts: screens, pads, level counters and the first display.</summary>
    private void Build()
    {
        var data = Data;
        if (OpeningDialogDue(data))
        {
            HideAllUI(true);
            openingDialogWaited = 0f;
        }
        else ShowHudWithoutDialog(data);
        BuildAlarms();
        goMonstHp?.SetActive(false);
        isRevive = false;
        tfPause?.SetActive(false);
        tfExit?.SetActive(false);
        UpdatePoint();
        SoundManager.self?.PlayBgAudioClip();
        switch (data.controlKind)
        {
            case 0 or 1:
                controlPad[0]?.SetActive(true);
                controlPad[1]?.SetActive(false);
                break;
            case 2:
                controlPad[0]?.SetActive(false);
                controlPad[1]?.SetActive(true);
                break;
        }
        isHasPet = PetOwned(data.curPetI);
        data.curReviveNum = 0;
        data.gameStartTm = World.Time.Time;
        data.coinsGetInGame = 0;
        data.isFirstHurt = true;
        data.isFirstQte = true;
        data.isFirstPetSkill = true;
        data.isFirstChangePet = false;
        isCanSetDeadTeach = false;
        UpdateDisplay();
        if (GameSceneManager.Instance is { isShiYongVyrnak: true })
            Tool.SetCoroutine(this, () => UIManager.mInstance.panelGame?.ChangePlayer(4), 0.1f, false);
        data.hadPassChapter = false;
    }

    private static bool PetOwned(int pet) => pet >= 0 && pet < Data._savePets.Length && Data._savePets[pet].isHave;

    /// <summary>The one-time hint of the skill unlocked at hero level 3, recorded as seen on its first frame.</summary>
    private void UpdateSkillHint()
    {
        var data = Data;
        int h = data.curPlayerI;
        if (Ui.Version.mInstance is not { hadFilishComein: true } || isInShiYong || IsSecondForm) return;
        if (h < 0 || h >= data.isPlaySkill2.Length || data.isPlaySkill2[h] || data._savePlayers[h].level < 3) return;
        if (aniSkill2 != null && aniSkill2.GetCurrentAnimatorStateInfo(0).NormalizedTime >= 1f)
        {
            aniSkill2.Enabled = false;
            data.isPlaySkill2[h] = true;
            data.SetSaveData();
            objSkill2Around?.SetActive(false);
            return;
        }
        if (hasSetSkill2True) return;
        data.isPlaySkill2[h] = true;
        data.SetSaveData();
        hasSetSkill2True = true;
    }

    private void TintPetButtonsGrey()
    {
        foreach (var button in new[] { btnBigPet, btnSmallPet })
            if (button?.GetComponent<Image>() is { } image) image.Color = Engine.Maths.Color.Gray;
    }

    /// <summary>True releases every input and hides the HUD's elements; false shows them again.</summary>
    public void HideAllUI(bool isHideAll)
    {
        // The pause button goes with the HUD (a story dialog's 跳过 takes its corner), and never shows in the side modes.
        Buttons?.btnPause?.SetActive(!isHideAll && Data.selectChapterI >= 0);
        if (isHideAll)
        {
            AllPressUp();
            foreach (var element in AllUI)
                if (element != null && element.ActiveSelf) element.SetActive(false);
            return;
        }
        foreach (var element in AllUI) element?.SetActive(true);
    }

    /// <summary>Releases the attack button and both pads and stops the hero.</summary>
    public virtual void AllPressUp()
    {
        Buttons?.OnClickButtonUp();
        if (controlPad[0]?.GetComponent<Joy2>() is { } joy2)
        {
            joy2.isClickLeft = false;
            joy2.isClickRight = false;
        }
        if (controlPad[1]?.GetComponent<Joystick>() is { } stick) stick.Release();
        var hero = Player.Instance;
        if (!hero.IsAlive()) return;
        hero!.isRun = false;
        hero.CurSpeedZ = 0;
        hero.SetMoveControlDir(false, false);
    }
}
