/*
 * Ends an attack through EyeResume, which picks Move or Back by facing.
 */
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

public class AttackEye : AttackNormalEnemy
{
    public override void AfterAttack() => EyeResume.Resume(target);
}
