/*
 * Brings the mother in and chooses where she will spawn. Entry places her on the hero's x, marks
 * her born and stops her; when the clip has played, NearWall decides between spawning on the spot
 * and walking to a post.
 */
using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The mother steps in on the hero's lane; near a wall she spawns where she stands, else she heads for a post.</summary>
public sealed class ComeSpiderMother : StateMachineBehaviour
{
    public SpiderMother? target;
    public float spawnDistanceFormWall = 4f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as SpiderMother;
        if (target == null) return;
        var e = target;
        if (e.target != null) e.Transform.SetPositionX(e.target.Transform.Position.X);
        e.LookTarget();
        if (e.comeAC != null) SoundManager.self?.SetPlaySpeakAC(e.comeAC);
        e.isBorned = true;
        e.isOnTrack = true;
        e.moveMode = Enemy.MoveMode.Stop;
        animator.SetFloat("Forward", 0f);
        // Marks her as on the way to a post, which GuideSpiderMother tests after a springboard;
        // the near-wall branch clears it again.
        e.isFindTarget = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Come || !EnemyOfAnimator.Played(info)) return;
        if (NearWall(e))
        {
            e.LookTarget();
            e.isFindTarget = false;
            e.isSpawn = true;
            e.ChangeState(Enemy.StateType.Spawn);
            return;
        }
        // Post and board are stored before the change of state, since FindTargetSpiderMother turns
        // her towards spawnPosZ on entry.
        e.spawnPosZ = e.GetSpawnPos();
        e.spawnBoard = e.GetTargetBoard();
        e.ChangeState(Enemy.StateType.FindTarget);
    }

    private bool NearWall(SpiderMother e)
    {
        float z = e.Transform.Position.Z;
        // Distance counts along z only and the limit itself is near: with the default 4, a wall at
        // 10 is near for a mother at 6.
        foreach (var wall in e.doorTFs)
            if (wall != null && MathF.Abs(z - wall.Position.Z) <= spawnDistanceFormWall) return true;
        return false;
    }
}
