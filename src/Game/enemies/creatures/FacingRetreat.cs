/*
 * Moves a creature backward while it faces the hero; a subclass names the state it runs in. Entry
 * fixes which side the hero is on and copies the creature's backTime into a countdown, and updates
 * step it back until a stop condition sends it to Idle.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>A creature's retreat: backward, facing the hero, until a wall, his passing or the time stops it.</summary>
public abstract class FacingRetreat<TCreature> : StateMachineBehaviour where TCreature : Enemy
{
    public float backTime;
    public TCreature? target;
    public float distanceZ;
    public bool isLeftOfPlayer;

    /// <summary>The creature's state this retreat plays in.</summary>
    protected abstract Enemy.StateType RetreatState { get; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as TCreature;
        if (target == null) return;
        var e = target;
        e.moveSpeed = -e.walkSpeed;
        backTime = e.backTime;
        distanceZ = HeroZ(e) - e.Transform.Position.Z;
        isLeftOfPlayer = distanceZ >= 0;
        e.Rotate(isLeftOfPlayer ? MathX.Forward : -MathX.Forward);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != RetreatState) return;
        // A wall ends the retreat only on the ground; in the air the countdown goes on.
        if (!(e.isCollideWall && e.isGround))
        {
            distanceZ = HeroZ(e) - e.Transform.Position.Z;
            // A change of sign since entry means he has passed: from +3 to −0.5 the countdown
            // becomes −1, which ends the retreat in this same update.
            if (isLeftOfPlayer ? distanceZ < 0 : distanceZ >= 0) backTime = -1f;
            if (backTime > 0)
            {
                backTime -= e.World.Time.DeltaTime;
                e.DoMove(e.moveSpeed);
                return;
            }
        }
        e.isRetreat = false;
        e.ChangeState(Enemy.StateType.Idle);
    }

    /// <summary>
    /// With no hero from entry on, the distance stays 0 and never counts as passed.
    /// </summary>
    private static float HeroZ(Enemy e) => e.target?.Transform.Position.Z ?? e.Transform.Position.Z;
}
