using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>What the battle HUD asks of the hero: the finishing-skill check, the dodge roll, taps against holds, revival and the win camera.</summary>
public partial class Player
{
    public const float ReliveInvincibleTm = 5f;
    public const float ReliveGetUpTm = 1f;

    /// <summary>Taps counted against the current hold.</summary>
    public int curClickNum;

    /// <summary>Fly-shoot steering flags from the stick: no forward push, down, right.</summary>
    public bool raceIsNoEnter = true;
    public bool raceIsDown;
    public bool raceIsRight;

    public void SetRaceModeDir(bool isNoEnter, bool isDown, bool isRight)
    {
        raceIsNoEnter = isNoEnter;
        raceIsDown = isDown;
        raceIsRight = isRight;
    }

    /// <summary>Full charge (or a skill that forces it) and no hold on the hero.</summary>
    public bool BeCanUseFatalSkill()
    {
        var level = LevelManger.Instance;
        bool charged = level != null && level.CurDodgeRate >= level.MaxDodgeNum;
        return charged && curSpecialType == SpecialType.None;
    }

    /// <summary>The perfect dodge: the rush attack in the HUD's slow motion.</summary>
    public bool Rolling()
    {
        float slow = UIManager.mInstance.panelGame?.timeSlow ?? 0.6f;
        TimeScale.SetSlowMotion(slow);
        isStartRoll = true;
        return true;
    }

    /// <summary>Ends a roll and its slow motion and hides the roll gauge.</summary>
    public void CloseRoll()
    {
        isStartRoll = false;
        TimeScale.EndSlowMotion();
        UIManager.mInstance.panelGame?.rollSlider?.SceneObject.SetActive(false);
    }

    /// <summary>One tap towards breaking free while bitten, iced or bound.</summary>
    public void QuickClick()
    {
        if (curSpecialType is SpecialType.BeBitten or SpecialType.Ice or SpecialType.Bind) curClickNum++;
    }

    /// <summary>Brings the hero back with full health, a short invulnerability and the game running again.</summary>
    public void SetRelive(bool isRelive)
    {
        if (!isRelive) return;
        isDead = false;
        BeDeadByHp = false;
        curHp = HP;
        curSpecialType = SpecialType.None;
        debuffs.Clear();
        stateType = PlayerStateType.Relive;
        PlayAnimation("Relive");
        Tool.SetCoroutine(this, EndRelive, ReliveGetUpTm, false);
        isInvincible = true;
        wuDiTime = ReliveInvincibleTm;
        if (LevelManger.Instance != null) LevelManger.Instance.curReviveNum++;
        if (GameManager.Instance != null) GameManager.Instance.gamestate = GameState.GameRun;
    }

    private void EndRelive()
    {
        if (stateType == PlayerStateType.Relive) SetAnimation(PlayerStateType.Move);
    }

    /// <summary>Hides the win close-up camera, when the hero has one.</summary>
    public void SetWinCameraHide() => WinCameraTF?.SceneObject.SetActive(false);
}
