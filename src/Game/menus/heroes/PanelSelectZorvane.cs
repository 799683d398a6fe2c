/*
 * Keeps the hero screen in line with the save data and runs its per-frame work. Start settles
 * which hero is shown and makes the first redraw; after that, actions change the save data or
 * Data.curPlayerI and call UpdateDisplay, which redraws everything and may start a guide step.
 * UpdateDisplay also sets the power counter going, and Update then advances it frame by frame
 * through StepPowerCounter until it reaches its target. Most members reach the current hero
 * through Hero, which depends on curPlayerI being a valid index.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The hero selection screen (panel 2): the roster over the 3D showroom, the hero's level-up
/// rule, the power counter, the links to the other hero screens and the start of play.
/// </summary>
public partial class PanelSelectZorvane : Behaviour
{
    public const int WeaponsPerHero = 3;
    public const int MaxPower = 999999;

    /// <summary>
    /// True while the upgrade view shows. Delayed callbacks test it again when they run, as it can
    /// change in the meantime.
    /// </summary>
    public bool isUpdate;
    /// <summary>
    /// The hero's power at the last redraw, and the value the counter runs towards.
    /// </summary>
    public int powerNum;
    /// <summary>
    /// The value on screen while the counter runs from powerBefore to powerNum.
    /// </summary>
    public int powerNumNow;
    /// <summary>
    /// Where the present run started. The stride is worked out from the whole distance, so it does
    /// not shrink as the counter nears its target.
    /// </summary>
    public int powerBefore;
    /// <summary>
    /// True while the counter runs: UpdateDisplay sets it and StepPowerCounter clears it on
    /// arrival.
    /// </summary>
    public bool isDisplayGrade;
    /// <summary>
    /// Seconds the model has spent in Idle; at autoMaxTime Update plays a show animation and starts
    /// again from 0.
    /// </summary>
    public float autoTime;
    public float autoMaxTime = 6f;
    public bool isShowNewWeapon;
    public bool isShowNewHoly;
    public int newWeaponI;
    public int newHolyI;

    public SceneObject?[] points = [];
    public SceneObject?[] points2 = [];
    public SceneObject?[] obj_Locks01 = [];
    public SceneObject?[] obj_Locks02 = [];
    public SlideEventTrigger? slideEventTrigger;
    public SceneObject? buyContent;
    public SceneObject? upGradeContent;
    public SceneObject? maxContent;
    public BtnShowCost? showCost_upLv;
    public BtnShowCost?[] showCost_buy = [];
    public BtnShowCost?[] showCost_buyKuangSong = [];
    public Image? imgGrade;
    public Sprite?[] spSort = [];
    public Image?[] imgName = [];
    public Text?[] textLevel = [];
    public Image?[] imgFightNum = [];
    public Sprite?[] spriteNum = [];
    public Text? textTitle;
    public Vector3 Oriv3MoveCamera = new(0.3f, 0.27f, -2.26f);
    public Vector3 Goalv3MoveCamera = new(0.55f, 0.45f, -1.5f);
    public SceneObject? self;
    public SceneObject? AnimatorShow;
    public SceneObject? AnimatorHide;
    public PanelZorvaneUpdate? panelZorvaneUpdate;
    public Text?[] textRelationName = [];
    public Text?[] textRelationContent = [];
    public string?[] stringRelationName = [];
    public string?[] stringRelationContent = [];
    public SceneObject? objUpPower;
    public SceneObject? objDownPower;
    public SceneObject? selectRoleTip;
    public SceneObject?[] stars = [];
    public Text? txt_WeaponName;
    public Text? txt_SkillName;
    public Text? txt_PetName;
    public SceneObject? Weapon_RedPoint;
    public SceneObject? Skill_RedPoint;
    public SceneObject? Pet_RedPoint;
    public SceneObject? obj_Tip;
    public Text? txt_Tips;
    public string[] stringArray = [];
    public SceneObject? obj_Video;
    /// <summary>The control that offers the login video; shown while the offer can open.</summary>
    public SceneObject? obj_LoginVideo;
    public SceneObject? obj_Try;
    public SceneObject?[] txt_Trys = [];
    public SceneObject?[] weapon = [];
    public SceneObject?[] holy = [];
    public SceneObject? objLineWeapon;
    public SceneObject? objLineHoly;
    public SceneObject? objEffectWeapon;
    public SceneObject? objEffectHoly;
    public SceneObject? btnLevelUp2;
    public TeachStep? upgrade0;
    public TeachStep? upSkill0;
    public TeachStep? enquipStone0;
    public TeachStep? startGame0;
    public TeachStep? teachBack;
    public TeachStep? upgrade1;
    public TeachStep? upgradeStar0;
    public TeachStep? upgradeStar1;
    public TipInfo? tipInfoStart;

    /// <summary>
    /// Remembers that this screen has switched the back key off, so OnDisable knows whether it must
    /// switch it on again.
    /// </summary>
    private bool holdsBackKey;

    private static DataManager Data => DataManager.Instance!;
    private static ConfigData Config => ConfigData.Instance();
    /// <summary>
    /// Looked up on every use, so it follows a change of curPlayerI at once; an index outside the
    /// roster would throw.
    /// </summary>
    private DataManager.SavePlayer Hero => Data._savePlayers[Data.curPlayerI];
    private int RosterLength => Data._savePlayers.Length;

    /// <summary>The table row of a hero at a level, or none (logged) when the designer data lacks it.</summary>
    public static Hero_Data? RoleRow(int hero, int level)
    {
        // A missing row is logged and returned as null, and callers then treat the hero as unable
        // to level up.
        if (Config.roleConfigData.TryGetValue(hero, out var levels) && levels.TryGetValue(level, out var row)) return row;
        World_Log($"Hero_Data has no row for hero {hero} at level {level}");
        return null;
    }

    private static void World_Log(string message) => Lanestrike.Engine.World.Current.Log.Error(message);

    protected override void OnEnable()
    {
        Data.OpenScreenAdvertisement(4);
        AnimatorHide?.SetActive(true);
        UIManager.mInstance.AddBackAction(this, OnClickBack);
        // The back key stays off for 0.2 seconds, until the callback below has decided on the
        // guide's step, so the player cannot leave in between.
        SetBackKey(false);
        Tool.SetCoroutine(this, () =>
        {
            var d = Data;
            // Below 2 the start step begins at once. At exactly 2 it waits for hero 0 to pass
            // level 2 with the upgrade view closed; until then StartRedrawTutorials offers
            // upgrade0 instead.
            if (d.savePassChapterI < 2 || (d.savePassChapterI == 2 && d._savePlayers[0].level > 2 && !isUpdate)) d.SetStartTeach(startGame0);
            SetBackKey(true);
        }, 0.2f, false);
    }

    protected override void OnDisable()
    {
        // The delayed switch-on dies with the screen; never leave the back key blocked behind it.
        if (holdsBackKey) SetBackKey(true);
    }

    private void SetBackKey(bool on)
    {
        // Recorded even when there is no UIStart to tell, so the field shows what this screen last
        // asked for.
        holdsBackKey = !on;
        if (UIStart.instance != null) UIStart.instance.isBack = on;
    }

    protected override void Start()
    {
        isUpdate = false;
        Data.GetPower();
        slideEventTrigger?.setMoveAction(OnClickBefore, OnClickNext, OnClickPoint);
        // Zeroed so that the first redraw counts up from 0 to the hero's power.
        powerNum = 0;
        var d = Data;
        // On these visits the guide's steps (level-up, star-up, skill) light hero 0's buttons, so a
        // hero not owned is not shown over them.
        bool guidesHeroZero = d.savePassChapterI < 4 || d.savePassChapterI == 5;
        if (guidesHeroZero) d.curPlayerI = 0;
        // Outside the guided visits, the first unowned hero in the order 3, 4, 2 is put on show. A
        // player who owns 3 but neither 4 nor 2 sees 4; one who owns all three keeps the present
        // selection.
        if (d.isTwoRoleChoose && !guidesHeroZero && (d.isTeachLevelUp || Hero.level > 2))
            foreach (var h in new[] { 3, 4, 2 })
                if (h < RosterLength && !d._savePlayers[h].isHave)
                {
                    d.curPlayerI = h;
                    break;
                }
        // Comes after the selection is settled, so the showroom and the first redraw start with
        // the final hero.
        SelectManager.self?.StartZorvane();
        UpdateDisplay();
        if (d.savePassChapterI <= 0) selectRoleTip?.SetActive(false);
    }

    protected override void Update()
    {
        // Stands before the model test, so the counter runs even while no model is available.
        if (isDisplayGrade) StepPowerCounter(World.Time.DeltaTime);
        var model = CurrentModel;
        if (model == null) return;
        if (model.curAnimatorStateInfo.IsName("Idle"))
        {
            autoTime += World.Time.DeltaTime;
            if (autoTime >= autoMaxTime)
            {
                autoTime = 0f;
                OnClickPoint();
            }
        }
        // Brings the pose in line with the view. EnterUpgrade and LeaveUpgrade set no pose
        // themselves and rely on this.
        if (isUpdate && model.playerStateEnum != UiPlayerState.OnlyIdle) model.SetOnlyIdle();
        else if (!isUpdate && model.playerStateEnum == UiPlayerState.OnlyIdle) model.SetAnimParam(UiPlayerState.Idle);
    }

    /// <summary>
    /// Null without a showroom, for an index outside its models or for a model no longer alive, so
    /// callers test it once and need no further checks.
    /// </summary>
    private UIRole? CurrentModel
    {
        get
        {
            var stage = SelectManager.self;
            int i = Data.curPlayerI;
            return stage != null && i >= 0 && i < stage.uiPlayers.Length && stage.uiPlayers[i].IsAlive() ? stage.uiPlayers[i] : null;
        }
    }

    /// <summary>The price of a hero not owned, on the buy buttons of both views; the second set spells out the currency.</summary>
    private void ShowPrice(int hero)
    {
        var price = Payment.Instance.GetPayConfigItem((ItemIdEnum)Data.GetPlayerItemId(hero), 1, DealPayReason.购买, false);
        foreach (var cost in showCost_buy)
        {
            if (cost == null) continue;
            cost.RefreshCost(price, "", false);
            cost.SceneObject.SetActive(true);
        }
        foreach (var cost in showCost_buyKuangSong) cost?.RefreshCost(price, "", true);
    }

    /// <summary>The full redraw of the screen for the selected hero.</summary>
    public void UpdateDisplay()
    {
        var d = Data;
        int h = d.curPlayerI;
        var hero = Hero;
        obj_Video?.SetActive(d.HasAd(VideoWatchPos.HaoLiEveryDayVideo));
        obj_LoginVideo?.SetActive(LoginVideoOnOffer());
        StartRedrawTutorials();
        // An unowned hero is set to level 1 and one star in the record itself, not just on screen.
        // It happens before the stars and the table row are read, so both show the starting state.
        if (!hero.isHave)
        {
            hero.level = 1;
            hero.stageI = 1;
        }
        for (int i = 0; i < stars.Length; i++) stars[i]?.SetActive(i < hero.stageI);

        var row = RoleRow(h, hero.level);
        if (hero.isHave)
        {
            buyContent?.SetActive(false);
            // Can be true only when a row was found, which is what makes row! below valid.
            bool belowCap = row != null && hero.level < row.levelLimit;
            upGradeContent?.SetActive(belowCap);
            maxContent?.SetActive(!belowCap);
            if (belowCap) showCost_upLv?.RefreshCost(row!);
        }
        else
        {
            buyContent?.SetActive(true);
            upGradeContent?.SetActive(false);
            maxContent?.SetActive(false);
            ShowPrice(h);
        }

        // The old target becomes the new start, so it must be saved before powerNum is
        // overwritten. From 1200 to 1500 the counter starts at 1200; a redraw in mid-run starts
        // from the previous target, not from the number then on screen.
        int before = powerNum;
        powerNumNow = before;
        powerBefore = before;
        d.GetPower();
        // Read after GetPower so that it reflects the present level and equipment; a hero beyond
        // the array counts as 0.
        powerNum = h < DataManager.fighterPower.Length ? DataManager.fighterPower[h] : 0;
        objUpPower?.SetActive(before < powerNum);
        objDownPower?.SetActive(!(before < powerNum));
        UpdatePower();
        isDisplayGrade = true;

        for (int i = 0; i < imgName.Length; i++) imgName[i]?.SceneObject.SetActive(i == h);
        if (h < textLevel.Length && textLevel[h] != null) textLevel[h]!.Content = string.Format("等级:{0}", hero.level);
        for (int i = 0; i < textRelationName.Length; i++)
        {
            if (i < stringRelationName.Length && stringRelationName[i] != null && textRelationName[i] != null) textRelationName[i]!.Content = stringRelationName[i]!;
            if (i < textRelationContent.Length && i < stringRelationContent.Length && stringRelationContent[i] != null && textRelationContent[i] != null)
                textRelationContent[i]!.Content = stringRelationContent[i]!;
        }
        obj_Tip?.SetActive(false);
        if (imgGrade != null)
        {
            if (h is 0 or 2 or 5 && spSort.Length > 1) imgGrade.Sprite = spSort[1];
            else if (h is 1 or 3 or 4 && spSort.Length > 2) imgGrade.Sprite = spSort[2];
        }
        for (int i = 0; i < RosterLength; i++)
        {
            bool locked = !d._savePlayers[i].isHave;
            At(obj_Locks01, i)?.SetActive(locked);
            At(obj_Locks02, i)?.SetActive(locked);
            At(points, i)?.SetActive(i == h);
            At(points2, i)?.SetActive(i == h);
        }
        SelectManager.self?.UpdateWeapon();
        // The upgrade area is redrawn only while visible.
        if (panelZorvaneUpdate != null && panelZorvaneUpdate.SceneObject.ActiveInHierarchy) panelZorvaneUpdate.UpdateDisplay();
        DrawLinkNames(hero, h);
        Pet_RedPoint?.SetActive(d.IsPetCanUpGrade());
        Skill_RedPoint?.SetActive(d.IsSkillCanUpGrade(h));
        Weapon_RedPoint?.SetActive(d.isWeaponCanUpGrade());
        if (panelZorvaneUpdate?.team != null && panelZorvaneUpdate.team.ActiveInHierarchy) panelZorvaneUpdate.OnclickTeam();
        DisplayWeaponHoly();
        // Follows buyContent, so it must come after the branch above has set it. Without that
        // object, ownership decides directly.
        obj_Try?.SetActive(buyContent?.ActiveSelf ?? !hero.isHave);
        int lent = d.TryPlayerId;
        for (int i = 0; i < txt_Trys.Length; i++)
            txt_Trys[i]?.SetActive(i == lent && i < RosterLength && !d._savePlayers[i].isHave);
    }

    /// <summary>
    /// Runs on every redraw. Most steps pair a point of progress with a sign that the task is still
    /// undone, so finishing the task stops the step from being started again.
    /// </summary>
    private void StartRedrawTutorials()
    {
        var d = Data;
        var first = d._savePlayers[0];
        // At 2 the step repeats until hero 0 reaches level 3, and at 3 until it has a second star;
        // neither starts over the upgrade view.
        if (!isUpdate && ((d.savePassChapterI == 2 && first.level <= 2) || (d.savePassChapterI == 3 && first.stageI <= 1))) d.SetStartTeach(upgrade0);
        if (d.savePassChapterI == 5 && first.saveSkills[0].skillLevel <= 1) d.SetStartTeach(upSkill0);
        // The weapon steps look at hero 0's weapon, so they wait until that hero is the one shown.
        if (d.curPlayerI == 0)
        {
            var weaponStones = d.GetWeaponStone(d.GetWeaponItemId(0, first.weaponI));
            bool noStone = d.savePassChapterI == 9 && weaponStones.Count == 0;
            // With no weapon at that index the comparison is null == 0, which is false, so the
            // step does not start.
            bool noStar = d.savePassChapterI == 15 && first.isHave && WeaponOf(first, first.weaponI)?.weaponStars == 0;
            if (noStone || noStar) d.SetStartTeach(enquipStone0);
        }
    }

    private void DrawLinkNames(DataManager.SavePlayer hero, int h)
    {
        var d = Data;
        // The weapon table is keyed by weaponI + h * WeaponsPerHero, then by stage and level:
        // weapon 1 of hero 2 is key 7. A gap at any of these leaves the name empty.
        var current = WeaponOf(hero, hero.weaponI);
        if (txt_WeaponName != null)
            txt_WeaponName.Content = current != null && Config.equipConfigData.TryGetValue(hero.weaponI + h * WeaponsPerHero, out var stages)
                && stages.TryGetValue(current.weaponStageI, out var levels) && levels.TryGetValue(current.weaponLevel, out var equip) ? equip.name ?? "" : "";
        if (txt_PetName != null)
        {
            // The range is tested before _savePets is indexed; an invalid pet gives an empty name.
            int p = d.curPetI;
            txt_PetName.Content = p < 0 || p >= d._savePets.Length ? ""
                : Config.petConfigData.TryGetValue(p, out var pets) && pets.TryGetValue(d._savePets[p].petLevel, out var petRow) ? petRow.name ?? "" : "";
        }
        // Each hero takes three keys in the skill table, and the first is shown here: hero 2 reads
        // key 6 at the level of saved skill 0.
        if (txt_SkillName != null)
            txt_SkillName.Content = Config.skillUpConfigData.TryGetValue(h * 3, out var skills)
                && skills.TryGetValue(hero.saveSkills[0].skillLevel, out var skill) ? skill.name ?? "" : "";
    }

    /// <summary>Draws <see cref="powerNumNow"/> into the digit images, units first; 0 shows no digit.</summary>
    public void UpdatePower()
    {
        // Stores the clamped value back, so the counter goes on from the number actually drawn.
        powerNumNow = Math.Clamp(powerNumNow, 0, MaxPower);
        DrawDigits(imgFightNum, spriteNum, powerNumNow);
    }

    /// <summary>Shows a number's digits in the images, units in image 0; hides the images it does not need.</summary>
    public static void DrawDigits(Image?[] images, Sprite?[] digitSprites, int value)
    {
        foreach (var image in images) image?.SceneObject.SetActive(false);
        // For 407, image 0 gets 7, image 1 gets 0 and image 2 gets 4, after which the value is 0
        // and the loop ends. A missing image still uses up its digit, and digits beyond the last
        // image are dropped.
        for (int p = 0; value > 0 && p < images.Length; p++, value /= 10)
        {
            var image = images[p];
            if (image == null) continue;
            image.SceneObject.SetActive(true);
            int digit = value % 10;
            if (digit < digitSprites.Length) image.Sprite = digitSprites[digit];
        }
    }

    /// <summary>One frame of the counter: it runs from the old power to the new in about a second.</summary>
    public void StepPowerCounter(float frameTime)
    {
        int n = powerNumNow, t = powerNum;
        // Draws the present value before working out the next one. The target is therefore drawn
        // on the frame after it is reached, and only then does the run end.
        UpdatePower();
        if (n == t)
        {
            isDisplayGrade = false;
            objUpPower?.SetActive(false);
            objDownPower?.SetActive(false);
            return;
        }
        powerNumNow = NextCounterValue(n, t, powerBefore, frameTime);
    }

    /// <summary>The counter's next shown value from <paramref name="n"/> towards <paramref name="t"/>, started at <paramref name="start"/>.</summary>
    public static int NextCounterValue(int n, int t, int start, float frameTime)
    {
        // The stride is the whole distance times the frame time, hence about a second in all. From
        // 1000 to 1750 in a frame of 0.05 seconds it is 37, cut to 30, so 1000 is followed by
        // 1030.
        int span = t - start;
        int s = (int)(frameTime * span);
        // Strides above 10 are cut to a multiple of ten, towards zero in both directions, so -37
        // becomes -30.
        if (Math.Abs(s * 0.1f) > 1f) s = s / 10 * 10;
        // A small distance or a short frame rounds to 0: 20 * 0.016 is 0.32. A stride of at least
        // 1 makes sure the counter arrives.
        if (s == 0) s = span > 0 ? 1 : -1;
        int next = n + s;
        // Stops at the target when the stride would pass it: from 1740 with a stride of 30 and a
        // target of 1750, the result is 1750.
        return (s > 0 && next > t) || (s < 0 && next < t) ? t : next;
    }

    /// <summary>
    /// Null for an index outside the hero's weapons, which callers turn into an empty name or a
    /// step not started.
    /// </summary>
    private static DataManager.WeaponProperty? WeaponOf(DataManager.SavePlayer hero, int w)
        => w >= 0 && w < hero.saveWeapons.Length ? hero.saveWeapons[w] : null;

    private static SceneObject? At(SceneObject?[] items, int i) => i >= 0 && i < items.Length ? items[i] : null;
}
