using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>
/// The dodge roll: its first moments dodge every hit and turn the first into the counter-dash, the
/// rush attack in slow motion. Its clocks run in real time; the slow motion goes through the pause
/// counter, so a roll that ends while the game is paused leaves it paused.
/// </summary>
public partial class Player
{
    public float RollWudiTime;
    public bool isStartRoll;
    public bool isRollDrog;
    public bool haveShow;
    public float hurtTime;
    public bool startHurt;

    /// <summary>Starts the counter-dash: the rush attack in the panel's slow motion.</summary>
    public bool Rolling()
    {
        isRollDrog = true;
        startHurt = false;
        hurtTime = 0f;
        if (playerRushAttack != null)
        {
            haveShow = true;
            playerRushAttack.SceneObject.SetActive(true);
            var first = playerRushAttack.SkillSteps.Length > 0 ? playerRushAttack.SkillSteps[0].skillStepTF : null;
            first?.SceneObject.SetActive(true);
            haveShow = false;
        }
        TimeScale.SetSlowMotion(UIManager.mInstance.panelGame?.timeSlow ?? 1f);
        return true;
    }

    /// <summary>Ends the roll and its slow motion and hides the roll gauge.</summary>
    public void CloseRoll()
    {
        TimeScale.EndSlowMotion();
        isRollDrog = false;
        CameraManager.Instance?.ClearCustomEffect();
        isStartRoll = false;
        RollWudiTime = 0f;
        UIManager.mInstance.panelGame?.rollSlider?.SceneObject.SetActive(false);
    }

    /// <summary>The roll clocks of one frame, in real time.</summary>
    public void UpdateRoll()
    {
        var panel = UIManager.mInstance.panelGame;
        float window = (panel?.timeFirst ?? 0f) + (panel?.timeSecond ?? 0f);
        float dt = World.Time.UnscaledDeltaTime;
        if (hurtTime > 0f && !isRollDrog)
        {
            hurtTime -= dt;
            if (isStartRoll && startHurt)
            {
                Rolling();
                ShowRollSlider(window);
            }
            if (!isStartRoll) return;
        }
        else
        {
            startHurt = false;
            hurtTime = 0f;
        }
        if (!isStartRoll || startHurt) return;
        if (RollWudiTime < window)
        {
            RollWudiTime += dt;
            if (isRollDrog) ShowRollSlider(window);
        }
        else if (stateType is not (PlayerStateType.Skill or PlayerStateType.FatalSkill or PlayerStateType.SpecialSkill))
        {
            CloseRoll();
        }
    }

    private void ShowRollSlider(float window)
    {
        var slider = UIManager.mInstance.panelGame?.rollSlider;
        if (slider == null) return;
        slider.SceneObject.SetActive(true);
        slider.MaxValue = window;
        slider.Value = window - RollWudiTime;
    }
}
