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
/// with the second wave, the roll step at the first boss blow. A step asked for while the hero is
/// busy waits for the first frame it can be interrupted. On the desktop the hero's keys are its
/// buttons: a step that waits for a pad or a button also ends on its key.
/// </summary>
public partial class GamePanel
{
    private static readonly (TeachEnum Step, Key[] Keys)[] TeachKeys =
    [
        (TeachEnum.GamePanel_Forward, [Key.A, Key.D]),
        (TeachEnum.GamePanel_Corss, [Key.A, Key.D]),
        (TeachEnum.GamePanel_ClimbForward, [Key.W]),
        (TeachEnum.GamePanel_ClimbCorss, [Key.W]),
        (TeachEnum.GamePanel_Attack, [Key.J]),
        (TeachEnum.GamePanel_Skill0, [Key.Y, Key.K]),
        (TeachEnum.GamePanel_PetSkill, [Key.I]),
        (TeachEnum.GamePanel_ChangePet, [Key.L]),
        (TeachEnum.GamePanel_Rolling, [Key.Space]),
    ];

    public TeachStep? tutorialAttack, tutorialSkill0, tutorialRolling;
    public TeachStep? tutorialClimbForward, tutorialClimbCorss, tutorialPetSkill, tutorialChangePet;
    public bool isCheckAttack, isCheckSkill0, isCheckRolling;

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
    }

    /// <summary>A level's tutorial volume was reached: only on the first level do climb, pet-skill and partner-swap steps start; move and attack start nothing.</summary>
    public void SetTeach(TriggerTeachEnum teach)
    {
        var data = Data;
        if (data.savePassChapterI != 0) return;
        var step = teach switch
        {
            TriggerTeachEnum.Climb => data.controlKind switch { 0 or 1 => tutorialClimbForward, 2 => tutorialClimbCorss, _ => null },
            TriggerTeachEnum.PetSkill => tutorialPetSkill,
            TriggerTeachEnum.ChangePet => tutorialChangePet,
            _ => null,
        };
        data.SetStartTeach(step);
    }

    /// <summary>Ends the shown step when its key is held; a held move key counts, so a step shown while walking ends at once.</summary>
    private void AnswerTeachKeys()
    {
        var shown = UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage;
        if (shown == null) return;
        var input = World.Input;
        foreach (var (step, keys) in TeachKeys)
            if (step == shown.teachEnum && keys.Any(input.GetKey))
            {
                Data.SetEndTeach();
                return;
            }
    }
}
