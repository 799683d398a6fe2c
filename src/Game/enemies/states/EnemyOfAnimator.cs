using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.States;

/// <summary>What every enemy state behaviour shares: finding its enemy and the boss pattern check.</summary>
public static class EnemyOfAnimator
{
    /// <summary>The enemy on the parent of the animator's object; none when the content lacks it.</summary>
    public static Enemy? Find(Enemy? known, Animator animator)
    {
        if (known.IsAlive()) return known;
        return animator.Transform.Parent?.SceneObject.GetComponent<Enemy>();
    }

    /// <summary>A boss with a pending pattern change goes to HpChange at once; true when it did.</summary>
    public static bool BossPatternCheck(Enemy enemy)
    {
        if (enemy.roleBaseType != RoleBaseType.Boss || enemy is not Boss boss || !boss.isChangePattern) return false;
        enemy.ChangeState(Enemy.StateType.HpChange);
        boss.isChangePattern = false;
        return true;
    }

    /// <summary>The clip has played through once.</summary>
    public static bool Played(AnimatorStateInfo info) => info.NormalizedTime >= 1f;
}
