/*
 * Plays the entrance of a flyer in the Come state and hands it to Fly when the clip has played.
 * Entry places it, turns gravity off and marks it born; updates watch the clip's normalized time
 * for the optional name-plate pause. The pause happens at most once per entrance, because
 * isInterput is cleared on entry and set when the pause starts.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Enemies.Kinds;

/// <summary>A free flyer's entrance: into the hero's lane and up, with an optional pause to show its name plate.</summary>
public class ComeFlyEnemy : StateMachineBehaviour
{
    public FlyEnemy? target;
    public bool isHaveInterput;
    public float animatorInterputTm = 0.5f;
    public float interputTm = 1f;
    public float hideTm = 1f;
    public bool isInterput;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as FlyEnemy;
        if (target == null) return;
        var at = target.Transform.Position;
        // Without a hero the flyer keeps its own x, so only the rise of 2 applies.
        float heroX = target.target?.Transform.Position.X ?? at.X;
        // The controller is off while the position is written directly, and must be switched on
        // again afterwards for normal movement.
        target.SetCharacterController(false);
        target.Transform.Position = new System.Numerics.Vector3(heroX, at.Y + 2f, at.Z);
        target.SetCharacterController(true);
        target.LookTarget();
        target.isGravity = false;
        target.isBorned = true;
        if (target.comeAC != null) SoundManager.self?.SetPlaySpeakAC(target.comeAC);
        isInterput = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Come) return;
        // With the default 0.5 the pause starts halfway through the clip; the flag is set first,
        // so later frames past that mark don't start it again.
        if (isHaveInterput && !isInterput && info.NormalizedTime >= animatorInterputTm)
        {
            isInterput = true;
            UIManager.mInstance?.panelGame?.BossName(e.enemyType, interputTm, hideTm);
            e.SetInterrupt(interputTm, true);
            if (e.comeCameraAnimator != null) e.comeCameraAnimator.Enabled = false;
        }
        if (EnemyOfAnimator.Played(info)) e.ChangeState(Enemy.StateType.Fly);
    }
}
