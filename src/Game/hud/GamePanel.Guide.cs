using Lanestrike.Engine.Input;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>On the desktop the hero's keys are its buttons: a step that waits for a pad or a button also ends on its key.</summary>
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

    public TeachStep? tutorialClimbForward, tutorialClimbCorss, tutorialPetSkill, tutorialChangePet;

    /// <summary>A level's tutorial volume was reached: only on the first level do climb, pet-skill and partner-swap steps start; move and attack start nothing.</summary>
    public void SetTeach(TriggerTeachEnum teach)
    {
        var data = Data;
        if (data.savePassChapterI != 0) return;
        var step = teach switch
        {
            TriggerTeachEnum.Climb => data.controlKind == 2 ? tutorialClimbCorss : tutorialClimbForward,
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
