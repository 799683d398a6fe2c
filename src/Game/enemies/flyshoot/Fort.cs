using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The fort: it fires a hit volume of the common kind and stays, firing, wherever the view is.</summary>
public class Fort : StationaryShooter
{
    public AnimaPoint? animaPoint;
    public SpecialAttack? specialAttack;

    protected override void Launch(Transform shot)
        => shot.SceneObject.GetComponent<EffectCollider>()?.SetInit(this, target, animaPoint, specialAttack);
}
