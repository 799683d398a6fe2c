/*
 * Times the blower's blast against its Explosion clip. Entry spawns the charge glow; the first
 * update at or past BlastAt spawns the blast, plays the sound and switches the blower off; exit
 * hides the glow. This class applies no damage itself: it hands the blower to the blast object
 * through SetParent.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The blower charges up and, seven tenths into the clip, blows: the blast hits its target if in reach, and the blower is gone.</summary>
public sealed class ExplosionMeleeBlewEnemy : StateMachineBehaviour
{
    public const float BlastAt = 0.7f;

    public MeleeBlewEnemy? target;
    public Template? explosionEffect;
    public Vector3 pos;
    public Template? effectPrefab;
    public Vector3 effectPos;
    public SceneObject? effect;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as MeleeBlewEnemy;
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
        var e = target;
        // The blast ends by switching the blower off, so the ActiveSelf test keeps a further
        // update from setting off a second one.
        if (e.curStateType != Enemy.StateType.Explosion || info.NormalizedTime < BlastAt || !e.SceneObject.ActiveSelf) return;
        if (explosionEffect != null)
        {
            // The offset is in the blower's own axes: with the blower turned half round about y,
            // (0, 1, 2) puts the blast at (0, 1, −2) from it.
            var at = e.Transform.Position + Vector3.Transform(pos, e.Transform.Rotation);
            ResourcePool.Instance.Spawn(explosionEffect, at, Quaternion.Identity).GetComponent<explosion>()?.SetParent(e);
        }
        if (e.explosionAC != null) SoundManager.self?.SetEffectAC(e.explosionAC);
        e.SceneObject.SetActive(false);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        effect?.SetActive(false);
        effect = null;
    }
}
