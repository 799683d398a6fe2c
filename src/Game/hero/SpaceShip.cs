using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>The ship of a guard level: the level keeps it while it is enabled and tells it when the level is won.</summary>
public class SpaceShip : RoleBase
{
    public const string FlyAwayState = "FlyAway";

    public SceneObject? winCamera;

    protected override void OnEnable()
    {
        if (LevelManger.Instance != null) LevelManger.Instance.spaceShip = this;
    }

    /// <summary>Flies away and switches on its win camera when it has one.</summary>
    public void SetWin()
    {
        if (animator != null && animator.HasState(FlyAwayState)) animator.Play(FlyAwayState);
        winCamera?.SetActive(true);
    }
}
