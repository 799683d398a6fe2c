/*
 * Times a spider's blast against its Explosion clip. Entry spawns the glow at an offset turned
 * with the spider, updates call the spider's ExplosionHurt once the mark is reached, which also
 * switches the spider off, and exit hides the glow.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The spider swells with its warning glow and blows seven tenths into the clip.</summary>
public sealed class ExplosionBlewSpider : StateMachineBehaviour
{
    public const float BlastAt = 0.7f;

    public BlewSpider? target;
    public Template? effectPrefab;
    public Vector3 effectPos;
    public SceneObject? effect;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as BlewSpider;
        if (target == null || effectPrefab == null) return;
        var at = target.Transform.Position + Vector3.Transform(effectPos, target.Transform.Rotation);
        effect = ResourcePool.Instance.Spawn(effectPrefab, at, Quaternion.Identity).SceneObject;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        // Clip time moves in steps, so the mark is tested as reached or passed: a jump from 0.68
        // to 0.73 still fires.
        if (target.curStateType == Enemy.StateType.Explosion && info.NormalizedTime >= BlastAt) target.ExplosionHurt();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        effect?.SetActive(false);
        // Dropped so that a later exit cannot hide a pooled object that may by then be in use
        // elsewhere.
        effect = null;
    }
}
