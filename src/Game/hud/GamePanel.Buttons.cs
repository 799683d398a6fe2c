using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

public partial class GamePanel
{
    public const string PetLockedTip = "宠物未解锁!";
    public const string FatalLockedTip = "角色3星解锁";
    public const float KoWordMaxDelay = 3.5f;

    private static bool TutorialOpen => UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial);

    /// <summary>Slot 3: the hero's third skill, a button of its own beside the pet's.</summary>
    public const int ThirdSkillSlot = 3;
    public const int SkillSlots = 4;

    /// <summary>Slots 0, 1 and 3 are the hero's skills, slot 2 the pet's.</summary>
    public void OnClickSkill(int i)
    {
        var data = Data;
        // A pet lent for the level plays as an owned one: its lesson is answered by this button.
        if (i == 2 && (!isHasPet && data.curPetI == -1 || !(PetOwned(data.curPetI) || IsPetLent())))
        {
            UiRequests.ShowWordTips(PetLockedTip);
            return;
        }
        if (data.savePassChapterI < 0 && TutorialOpen) data.SetEndTeach();
        bool secondOwn = IsSecondForm && i != 2;
        if ((secondOwn ? skillPetCD[i] : skillCD[i]) > 0) return;
        var hero = Player.Instance;
        if (!hero.IsAlive()) return;
        if (i != 2)
        {
            if (!(i == ThirdSkillSlot ? hero!.SetThirdSkill() : hero!.SetSkill(i))) return;
            float cd = FullCd(hero, SkillOfSlot(i));
            if (secondOwn) skillPetCD[i] = cd;
            else skillCD[i] = cd;
            return;
        }
        var scene = GameSceneManager.Instance;
        if (scene is { teachPetSkill: true } || TutorialOpen)
        {
            data.SetEndTeach();
            if (scene != null) scene.teachPetSkill = false;
            hero!.SetMove(true);
        }
        int k = GetPetSkillIndex();
        if (k >= 0 && hero!.SetSkill(k)) skillCD[2] = FullCd(hero, k);
    }

    /// <summary>The hero's skill behind a slot: the third skill's button sits past the pet's.</summary>
    public static int SkillOfSlot(int slot) => slot == ThirdSkillSlot ? 2 : slot;

    /// <summary>A skill key presses its button, so a hidden button's key does nothing and the cooldown holds.</summary>
    public void PressSkillKey(int i)
    {
        if (Buttons?.btnSkill.ElementAtOrDefault(i) is { ActiveInHierarchy: true }) OnClickSkill(i);
    }

    /// <summary>The roll key presses the roll button while it is shown.</summary>
    public void PressRollKey()
    {
        if (Buttons?.btnRoll is { ActiveInHierarchy: true }) OnclickRoll();
    }

    private static float FullCd(Player hero, int slot)
        => slot < hero.skills.Length && hero.skills[slot]?.MidSkill is { } mid ? mid.skillCd : 0;

    /// <summary>The skill slot that starts the pet's own skill, −1 when there is none.</summary>
    public int GetPetSkillIndex()
    {
        var hero = Player.Instance;
        if (!hero.IsAlive()) return -1;
        var pet = Pet.Instance;
        if (!pet.IsAlive()) return -1;
        for (int i = 0; i < hero!.skills.Length; i++)
            if (hero.skills[i] is { isSetPetSkillWhenStart: true } skill && skill.petType == pet!.petType) return i;
        return -1;
    }

    public void OnClickJump()
    {
        if (Player.Instance.IsAlive()) Player.Instance!.SetJump();
    }

    public void OnClickKO()
    {
        if (obj_QteLock is { ActiveSelf: true })
        {
            UiRequests.ShowWordTips(FatalLockedTip);
            return;
        }
        var hero = Player.Instance;
        if (!hero.IsAlive() || !hero!.BeCanUseFatalSkill()) return;
        AllPressUp();
        if (GameSceneManager.Instance != null) GameSceneManager.Instance.setFatalSkill();
        else hero.SetFatalSkill();
    }

    /// <summary>The finishing skill begins: the HUD gives way to the KO word.</summary>
    public void KOWord()
    {
        if (UIStart.instance?.UICamera is { } camera) camera.Depth = 20;
        HideAllUI(true);
        float delay = koWordDelayTime;
        int k = ActiveHeroIndex;
        Tool.SetCoroutine(this, () =>
        {
            if (delay <= KoWordMaxDelay) ShowAt(effectKO, k);
        }, delay, false);
    }

    public void HideKoWorld()
    {
        foreach (var word in effectKO) word?.SetActive(false);
        if (UIStart.instance?.UICamera is { } camera) camera.Depth = 2;
        HideAllUI(false);
    }

    public void OnclickRoll()
    {
        var hero = Player.Instance;
        if (GameSceneManager.Instance is { isStayhurt: true }) return;
        if (hero.IsAlive() && (hero!.stateType == PlayerStateType.BeBitten || hero.curHp < 0)) return;
        if (hero.IsAlive() && Data.isBossFirstHurt == 1)
        {
            Data.isBossFirstHurt = 2;
            Data.SetEndTeach();
            hero!.isStartRoll = true;
            curRollTime = RollCdTime;
            hero.Rolling();
            hero.SetAnimation(PlayerStateType.RushAttack);
        }
        else if (hero.IsAlive() && curRollTime <= 0)
        {
            if (!hero!.isGround || hero.stateType == PlayerStateType.Skill) return;
            if (!hero.beMove) hero.SetMove(true);
            hero.isStartRoll = true;
            curRollTime = RollCdTime;
            hero.SetAnimation(PlayerStateType.RushAttack);
        }
        if (TutorialOpen) Data.SetEndTeach();
    }

    /// <summary>Toggles between the two pads; the choice is saved with the next save of the record.</summary>
    public void OnClickSwitchPad()
    {
        var data = Data;
        if (data.controlKind is 0 or 1)
        {
            data.controlKind = 2;
            controlPad[0]?.SetActive(false);
            controlPad[1]?.SetActive(true);
        }
        else if (data.controlKind == 2)
        {
            data.controlKind = 1;
            controlPad[0]?.SetActive(true);
            controlPad[1]?.SetActive(false);
        }
    }

    public void OnClickBuff(int i)
    {
        if (i >= 0 && i < imgBuff.Length) imgBuff[i]?.SetActive(true);
        isInClickBuff = true;
    }

    private void UpdateBuff()
    {
        if (!isInClickBuff) return;
        var input = World.Input;
        if (!input.GetMouseButtonUp(0) && input.GetMouseButton(0)) return;
        foreach (var image in imgBuff) image?.SetActive(false);
        isInClickBuff = false;
    }

    public void OnClickSwitchRole()
    {
        var data = Data;
        if (data.savePassChapterI == 0 && (HasSecondMember || TutorialOpen))
        {
            if (!data.isFirstChangePet || changeCd > 0) return;
            if (!isTeachChangePet)
            {
                isTeachChangePet = true;
                data.SetEndTeach();
            }
        }
        else if (changeCd > 0) return;
        SetChangePlayer(false);
        UpdateDisplay();
    }

    /// <summary>Switches the active party member when the level scene allows it; the argument is not used.</summary>
    public void SetChangePlayer(bool isHaveChangeCD)
    {
        if (!HasSecondMember) return;
        AllPressUp();
        if (IsSecondForm || (Player.Instance.IsAlive() && Player.Instance!.isCanChangePlayer())) SetChangePlayerTail();
    }

    public void BackZorvane() => SetChangePlayer(false);

    public void SetChangePlayerMiddle()
    {
        effectCallPet?.SetActive(false);
        TimeScale.SetPause(false);
        SetChangePlayerTail();
    }

    private void SetChangePlayerTail()
    {
        if (GameSceneManager.Instance == null || !GameSceneManager.Instance.ChangePlayerOrPet()) return;
        changeCd = changeRoleCd;
        xuetiao?.SetActive(true);
        timeBar?.SetActive(false);
        btnBigZorvane?.SetActive(true);
        btnBigPet?.SetActive(false);
        btnSmallZorvane?.SetActive(false);
        btnSmallPet?.SetActive(true);
        UpdateDisplay();
    }

    /// <summary>The switch-count marks chosen by the pet's level.</summary>
    public void InitChangePet()
    {
        var data = Data;
        if (data == null || data.curPetI < 0 || data.curPetI >= data._savePets.Length) return;
        SpecialDo();
        int level = data._savePets[data.curPetI].petLevel;
        int n = level >= changeLevel[1] ? 3 : level >= changeLevel[0] ? 2 : 1;
        changeTimes = changeTotalTimes = n;
        foreach (var image in imgChangeTimes)
            if (image != null) image.Sprite = spChangeTimes.ElementAtOrDefault(n - 1);
        foreach (var image in imgChangeTotalTimes)
            if (image != null) image.Sprite = spChangeTotalTimes.ElementAtOrDefault(n - 1);
    }

    private static void SpecialDo()
    {
        var data = Data;
        if (data.savePassChapterI > 0 || data._savePets.Length == 0) return;
        var first = data._savePets[0];
        if (first.isHave && first.petLevel <= 1) first.petLevel = 1;
    }

    /// <summary>Starts an in-level trial of hero i at its saved level, at least 5.</summary>
    public void ChangePlayer(int i)
    {
        var saved = Data._savePlayers;
        int level = i >= 0 && i < saved.Length ? Math.Max(saved[i].level, 5) : 5;
        GameSceneManager.Instance?.ChangePlayer(i, level, 1, 1, 1);
        isInShiYong = true;
        shiyongIndex = i;
        UpdateDisplay2(i, level);
    }

    public const float WinTipsShowTm = 2f;

    /// <summary>The win tip for a moment after the level is won.</summary>
    public void WinTips()
    {
        if (objWinTips == null) return;
        objWinTips.SetActive(true);
        Tool.SetCoroutine(this, () => objWinTips.SetActive(false), WinTipsShowTm, false);
    }

    /// <summary>The win close-up: the HUD hides behind its frame, and comes back after it.</summary>
    public void SetShowWinEffect(bool isHideAll)
    {
        HideAllUI(isHideAll);
        winEffectRect?.SetActive(isHideAll);
    }
}
