using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// The first levels teach the controls: the attack step when the first enemy comes, the skill step
/// with the second wave, the roll step at the first boss blow; the level after the first clear the
/// climb, the pet's skill (pet 0 lent for the level) and the partner swap, the last two only for a
/// player without a pet. A step asked for while the hero is busy waits for the first frame it can
/// be interrupted. On the desktop the hero's keys are its buttons: a step that waits for a pad or a
/// button also ends on its key.
/// </summary>
public partial class GamePanel
{
    /// <summary>
    /// The key that answers each step. A held key counts, so a move or climb step shown while the
    /// player walks on ends as he keeps walking, once it has been up long enough to be read.
    /// </summary>
    private static readonly (TeachEnum Step, Key[] Keys)[] TeachKeys =
    [
        (TeachEnum.GamePanel_Forward, [Key.A, Key.D]),
        (TeachEnum.GamePanel_Corss, [Key.A, Key.D]),
        (TeachEnum.GamePanel_ClimbForward, [Key.D]),
        (TeachEnum.GamePanel_ClimbCorss, [Key.D]),
        (TeachEnum.GamePanel_Attack, [Key.J]),
        (TeachEnum.GamePanel_Skill0, [Key.Y, Key.K]),
        (TeachEnum.GamePanel_PetSkill, [Key.I]),
        (TeachEnum.GamePanel_ChangePet, [Key.L]),
        (TeachEnum.GamePanel_Rolling, [Key.Space]),
    ];

    /// <summary>Real seconds a step stays up before a key or pad held from before it answers it.</summary>
    public const float HeldAnswerSeconds = 0.5f;

    private PanelTutorial.TeachStage? answering;
    private float answeringSince;

    public TeachStep? tutorialAttack, tutorialSkill0, tutorialRolling;
    public TeachStep? tutorialClimbForward, tutorialClimbCorss, tutorialPetSkill, tutorialChangePet, tutorialPetTime;
    public bool isCheckAttack, isCheckSkill0, isCheckRolling, isCheckPetSkill, isCheckChangePet;

    private static bool HeroFree => !Player.Instance.IsAlive() || Player.Instance!.isCanBeInterrupt();

    /// <summary>The first enemy of a level before any clear asks for the attack step, once per level.</summary>
    public void UpdateTutorial()
    {
        if (isInAttack || Data.savePassChapterI >= 0 || Levels is not { LevelEnemys.Count: > 0 }) return;
        isInAttack = true;
        if (HeroFree) Data.SetStartTeach(tutorialAttack);
        else isCheckAttack = true;
    }

    /// <summary>The opening level ends at its fifth kill, before the starter gift has been given; true when it ended.</summary>
    public bool CheckEndCG()
    {
        var level = Levels;
        if (!isInAttack || level == null || level.curLevelEnemyKillCnt <= 4 || Data.isPassStartCG || isClickExit) return false;
        UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        level.isGameOver = true;
        PanelCalls.Open<PanelGift>(EnumUIType.PanelGift, gift => gift.Init(0, [1]));
        return true;
    }

    /// <summary>Skill button 0, hidden on the first levels, appears with its step once the hero can be interrupted.</summary>
    public void SetSkill0Teach()
    {
        if (!HeroFree)
        {
            isCheckSkill0 = true;
            return;
        }
        ShowSkill0Step();
    }

    /// <summary>The roll step at the first boss blow of the level after the first clear.</summary>
    public void SetRollingTeach()
    {
        if (HeroFree) Data.SetStartTeach(tutorialRolling);
        else isCheckRolling = true;
    }

    private void ShowSkill0Step()
    {
        Buttons?.btnSkill.ElementAtOrDefault(0)?.SetActive(true);
        Data.SetStartTeach(tutorialSkill0);
    }

    /// <summary>A step asked for while the hero was busy starts on its first free frame, each at most once.</summary>
    private void CheckDeferredTeach()
    {
        if (!HeroFree) return;
        if (isCheckPetSkill) SetPetSkillTeach();
        if (isCheckAttack)
        {
            isCheckAttack = false;
            Data.SetStartTeach(tutorialAttack);
        }
        if (isCheckSkill0)
        {
            isCheckSkill0 = false;
            ShowSkill0Step();
        }
        if (isCheckRolling)
        {
            isCheckRolling = false;
            Data.SetStartTeach(tutorialRolling);
        }
        if (isCheckChangePet) SetChangePetTeach();
    }

    /// <summary>A tutorial volume of the level after the first clear was reached: climb, pet-skill or partner-swap step; other volumes start nothing.</summary>
    public void SetTeach(TriggerTeachEnum teach)
    {
        var data = Data;
        if (data.savePassChapterI != 0) return;
        switch (teach)
        {
            case TriggerTeachEnum.Climb:
                data.SetStartTeach(data.controlKind switch { 0 or 1 => tutorialClimbForward, 2 => tutorialClimbCorss, _ => null });
                break;
            case TriggerTeachEnum.PetSkill:
                if (HeroFree) SetPetSkillTeach();
                else isCheckPetSkill = true;
                break;
            case TriggerTeachEnum.ChangePet:
                if (HeroFree) SetChangePetTeach();
                else isCheckChangePet = true;
                break;
        }
    }

    /// <summary>
    /// A player without a pet is lent pet 0 for the level, its skill button is shown and lit, and a
    /// tap on it (or its key) ends the step; a player who owns a pet already knows it.
    /// </summary>
    public void SetPetSkillTeach()
    {
        isCheckPetSkill = false;
        var data = Data;
        if (data.isHavePet()) return;
        Buttons?.btnSkill.ElementAtOrDefault(2)?.SetActive(true);
        if (data.curPetI < 0) data.curPetI = 0;
        if (data.curPetI < data._savePets.Length) data._savePets[data.curPetI].isTempUse = true;
        isHasPet = true;
        var scene = GameSceneManager.Instance;
        scene?.InstatiatePet();
        UpdateDisplay();
        SetPetHead();
        InitChangePet();
        if (scene != null) scene.teachPetSkill = true;
        data.SetStartTeach(tutorialPetSkill);
    }

    /// <summary>The partner swap: its switch opens, and a tap on it (or its key) ends the step; skipped for a pet owner.</summary>
    public void SetChangePetTeach()
    {
        isCheckChangePet = false;
        var data = Data;
        if (data.isHavePet()) return;
        isTeachChangePet = false;
        data.isFirstChangePet = true;
        data.SetStartTeach(tutorialChangePet);
    }

    /// <summary>The partner came on at the hero's low health: while it plays, the overlay tells so and points at the way back.</summary>
    public void SetPetTime()
    {
        if (Levels is not { CurIsUsePet: true } || tutorialPetTime == null) return;
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelTutorial);
        ui.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.ShowTip(tutorialPetTime);
    }

    /// <summary>Ends the shown step when its key goes down, or once read while its key (a climb step: the pad forward) is held.</summary>
    private void AnswerTeachKeys()
    {
        var shown = UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage;
        float now = World.Time.UnscaledTime;
        if (shown != answering)
        {
            answering = shown;
            answeringSince = now;
        }
        if (shown == null) return;
        var input = World.Input;
        bool read = now - answeringSince >= HeldAnswerSeconds;
        foreach (var (step, keys) in TeachKeys)
        {
            if (step != shown.teachEnum) continue;
            bool down = false, held = false;
            foreach (var key in keys)
            {
                down |= input.GetKeyDown(key);
                held |= input.GetKey(key);
            }
            var pad = read && !held ? ClimbPad(step) : null;
            bool byFinger = pad != null && pad.HeldForward();
            if (!down && !(read && (held || byFinger))) return;
            Data.SetEndTeach();
            // The finger that answered still holds forward, so the pad walks on with it.
            if (byFinger) pad!.HoldForward();
            return;
        }
    }

    /// <summary>The climb steps point at the pad shown: a finger held on its forward side answers them as holding D does.</summary>
    private IForwardPad? ClimbPad(TeachEnum step) => step switch
    {
        TeachEnum.GamePanel_ClimbForward => ShownPad<Joy2>(0),
        TeachEnum.GamePanel_ClimbCorss => ShownPad<Joystick>(1),
        _ => null,
    };

    private T? ShownPad<T>(int index) where T : class
        => controlPad.ElementAtOrDefault(index) is { ActiveInHierarchy: true } pad ? pad.GetComponent<T>() : null;
}
