using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>When switched on, freezes (or releases) every enemy of the level.</summary>
public class SetStopAnimator : Behaviour
{
    public bool isStop;

    protected override void OnEnable() => LevelManger.Instance?.SetStopAnimator(isStop);
}
