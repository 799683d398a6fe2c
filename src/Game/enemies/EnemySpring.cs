/*
 * Launches enemies from a springboard. The trigger filters out everything but a grounded enemy
 * whose target path is this board's, plays the effect and the squash, then hands over to Launch.
 * Launch marks the enemy as riding the path and gives its movement to a tween, whose completion
 * calls EndRide on the enemy.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Tweens;
using Lanestrike.Level;

namespace Lanestrike.Enemies;

/// <summary>
/// The springboard of a path: an enemy heading for this path that steps on it is launched along the
/// curve, gravity and controller off, and lands on the next board.
/// </summary>
public class EnemySpring : Behaviour
{
    public Transform thisTF = null!;
    public EnemySpringPath? springPath;
    public Vector3 initScale;
    public Template? colliderEffectObj;

    protected override void Awake()
    {
        thisTF = Transform;
        initScale = Transform.LocalScale;
        // A path assigned beforehand wins; otherwise the parent's is used, and without either the
        // board ignores all contacts.
        springPath ??= Transform.Parent?.GetComponent<EnemySpringPath>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != ConstData.EnemyLayer || springPath == null) return;
        var enemy = other.GetComponent<Enemy>() ?? other.GetComponentInParent<Enemy>();
        if (enemy == null || enemy.targetPath == null || enemy.targetPath.thisTF != springPath.thisTF || !enemy.isGravity) return;
        if (colliderEffectObj != null) ResourcePool.Instance.Spawn(colliderEffectObj, thisTF.Position, Quaternion.Identity);
        var bounce = Tweening.Sequence(thisTF);
        // Scales from initScale rather than the current scale, so repeated steps do not add up: 1
        // grows to 1.2 in 0.1 seconds, then shrinks back in 0.5.
        bounce.Append(thisTF.ScaleTo(initScale * 1.2f, 0.1f));
        bounce.Append(thisTF.ScaleTo(initScale, 0.5f));
        if (enemy.pathTF == springPath.thisTF) return;
        Launch(enemy, springPath);
    }

    private static void Launch(Enemy enemy, EnemySpringPath path)
    {
        enemy.pathTF = path.thisTF;
        enemy.isGravity = false;
        enemy.isGuiding = true;
        enemy.ChangeState(Enemy.StateType.Guide);
        var end = path.pathPointTFs.LastOrDefault()?.Position ?? path.Transform.Position;
        float dz = end.Z - enemy.Transform.Position.Z;
        // An enemy level with the end point along z keeps its facing, since a zero vector gives no
        // direction to look in.
        if (MathF.Abs(dz) > 1e-4f) enemy.Rotate(MathX.LookRotation(new Vector3(0, 0, MathF.Sign(dz))));
        enemy.SetCharacterController(false);
        // The old tween must go first, or two would move the same transform.
        enemy.moveTween?.Kill();
        enemy.moveTween = path.SetPathMove(enemy.Transform).WhenComplete(() => enemy.EndRide());
    }
}
