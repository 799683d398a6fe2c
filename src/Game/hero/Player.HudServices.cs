using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>What the battle HUD asks of the hero besides the roll, taps and revival: the finishing-skill check, steering in fly-shoot and the win camera.</summary>
public partial class Player
{
    /// <summary>Fly-shoot steering flags from the stick: no forward push, down, right.</summary>
    public bool isRaceModeNoEnter = true;
    public bool isRaceModeDown;
    public bool isRaceModeRight;

    public void SetRaceModeDir(bool isNoEnter, bool isDown, bool isRight)
    {
        isRaceModeNoEnter = isNoEnter;
        isRaceModeDown = isDown;
        isRaceModeRight = isRight;
    }

    /// <summary>Full charge or an open low-health offer, and no hold on the hero.</summary>
    public bool BeCanUseFatalSkill()
    {
        var level = LevelManger.Instance;
        bool charged = level != null && level.CurDodgeRate >= level.MaxDodgeNum;
        return (charged || useFatalOnRate) && curSpecialType == SpecialType.None;
    }

    /// <summary>Hides the win close-up camera, when the hero has one.</summary>
    public void SetWinCameraHide() => WinCameraTF?.SceneObject.SetActive(false);
}
