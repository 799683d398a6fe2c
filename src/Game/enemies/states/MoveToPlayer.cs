using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies.States;

/// <summary>
/// A straight lunge at a steady speed toward where the hero stood when the attack began, stopping
/// short of it and never rising. Switched on and off by the attack that uses it.
/// </summary>
public class MoveToPlayer : Behaviour
{
    public float speedY;
    public float speedZ;
    public float moveTm = 0.4f;
    public Vector3 addPos;
    public Enemy? enemy;
    public Vector3 targetPos;

    protected override void OnEnable()
    {
        enemy ??= GetComponentInParent<Enemy>();
        if (enemy == null) return;
        var p = enemy.Transform.Position;
        var a = enemy.attackPoint;
        float tm = MathF.Max(1e-3f, moveTm);
        targetPos.Y = a.Y + addPos.Y;
        speedY = p.Y >= targetPos.Y ? (p.Y - targetPos.Y) / tm : 0f;
        targetPos.Z = a.Z - p.Z > 0 ? a.Z - addPos.Z : a.Z + addPos.Z;
        speedZ = MathF.Abs(a.Z - p.Z) < addPos.Z ? 0f : MathF.Abs(targetPos.Z - p.Z) / tm;
        enemy.AddForce(enemy.Transform.Forward * speedZ - MathX.Up * speedY);
    }

    protected override void Update() => enemy?.ConstSpeedMove();
}
