using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The turret: its bullets fly straight at a speed measured against the view; the view passing it removes it.</summary>
public class PaoTai : StationaryShooter
{
    public override void SubUpdate()
    {
        base.SubUpdate();
        CheckDestory();
    }

    protected override void Launch(Transform shot)
    {
        if (shot.SceneObject.GetComponent<PaoTaiBullet>() is { } b) b.SetInit(this, target);
    }

    public void CheckDestory() => ScrollerRules.RemoveBehindView(this);
}
