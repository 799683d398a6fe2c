using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>A dying bearer takes its shield with it.</summary>
public class DeadDefenseEnemy : DeadNormalEnemy
{
    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => (target as DefenseEnemy)?.DropShield();
}
