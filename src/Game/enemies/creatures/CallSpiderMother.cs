/*
 * Throws spiders out of the mother during her Call clip. Entry saves her rotation and turns her to
 * −z; updates then release spiders while her canSpawnNum lasts, and the played clip restores the
 * rotation and returns her to Spawn. The count lives on the mother and is only lowered here.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The call: from a point of the clip on, one spider per interval is thrown out forward or backward.</summary>
public sealed class CallSpiderMother : StateMachineBehaviour
{
    public Template? blewSpider;
    public float spawnCd = 0.2f;
    public float curSpawnCd;
    public float animationStart;
    public SpiderMother? target;
    public Quaternion oriQua = Quaternion.Identity;
    public float maxY = 6f;
    public float minY = 4f;
    public float maxZ = 6f;
    public float minZ = 3f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as SpiderMother;
        if (target == null) return;
        curSpawnCd = 0f;
        // Saved before the turn below, because the end of the clip rotates her back to it.
        oriQua = target.Transform.Rotation;
        target.Rotate(-MathX.Forward);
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
        // The cool-down starts at 0, so the first spider leaves on the first update past
        // animationStart. After that, 0.2 with steps of 0.06 runs 0.14, 0.08, 0.02, −0.04, and the
        // fourth update releases the next.
        if (info.NormalizedTime >= animationStart && e.canSpawnNum > 0 && curSpawnCd <= 0)
        {
            curSpawnCd = spawnCd;
            e.canSpawnNum--;
            Release(e);
        }
        if (!EnemyOfAnimator.Played(info)) return;
        e.Rotate(oriQua);
        e.ChangeState(Enemy.StateType.Spawn);
    }

    private void Release(SpiderMother mother)
    {
        if (blewSpider == null) return;
        var spider = ResourcePool.Instance.Spawn(blewSpider, mother.Transform.Position, Quaternion.Identity).GetComponent<BlewSpider>();
        if (spider == null) return;
        spider.SpawnInit(new EnemyClass
        {
            enemyLevel = mother.level,
            enemyBuffLevel = mother.buffLevel,
            enemyCome = EnemyComeAnimation.ComeAnimation,
            isKeyEnemy = false,
        });
        spider.host = mother;
        var random = mother.World.Random;
        float up = random.Range(minY, maxY);
        float along = random.Range(minZ, maxZ);
        float side = random.Range(1, 5) < 3 ? 1f : -1f;
        // The drawn length has no direction of its own; side gives it one: 4.5 up and 5 along with
        // side −1 make a push of (0, 4.5, −5).
        spider.AddForce(new Vector3(0, up, along * side));
        mother.AddToBlew(spider);
    }
}
