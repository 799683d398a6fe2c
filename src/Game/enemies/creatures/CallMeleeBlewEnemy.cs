/*
 * Spawns minions for a blower while its Call clip plays. Entry works out how many places are free
 * in the blower's list, updates spend that number one spawn at a time, and SpawnMinion sets up
 * each minion and enters it in the list. Once the clip has played the blower goes to Back, even if
 * places are left.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The call: from a point of the clip on, one minion per spawn interval until the list holds three.</summary>
public sealed class CallMeleeBlewEnemy : StateMachineBehaviour
{
    public Template? xiaoDi;
    public float spawnCd = 0.2f;
    public float curSpawnCd;
    public float animationStart;
    public int canSpawnNum;
    public MeleeBlewEnemy? target;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as MeleeBlewEnemy;
        if (target == null) return;
        // With a maximum of three and one minion listed, two may be called; a full list gives 0
        // and the clip plays without a spawn.
        canSpawnNum = MeleeBlewEnemy.MaxMinions - target.xiaoDis.Count;
        curSpawnCd = 0f;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Call) return;
        curSpawnCd -= e.World.Time.DeltaTime;
        if (info.NormalizedTime >= animationStart && canSpawnNum > 0 && curSpawnCd <= 0)
        {
            // The place is spent before the spawn, so a missing template or component uses it up
            // too.
            canSpawnNum--;
            curSpawnCd = spawnCd;
            SpawnMinion(e);
        }
        if (!EnemyOfAnimator.Played(info)) return;
        e.backTime = e.backStateTime;
        e.ChangeState(Enemy.StateType.Back);
    }

    private void SpawnMinion(MeleeBlewEnemy blower)
    {
        if (xiaoDi == null) return;
        var minion = ResourcePool.Instance.Spawn(xiaoDi, blower.Transform.Position, Quaternion.Identity).GetComponent<XiaoDi>();
        if (minion == null) return;
        minion.SpawnInit(new EnemyClass
        {
            enemyLevel = blower.level,
            enemyBuffLevel = blower.buffLevel,
            enemyCome = EnemyComeAnimation.ComeAnimation,
            isKeyEnemy = false,
        });
        minion.SetHost(blower);
        blower.Add(minion);
    }
}
