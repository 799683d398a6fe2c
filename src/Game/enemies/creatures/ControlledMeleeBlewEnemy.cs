using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>Held by the hero, the blower forgets its run and starts its explosion cool-down over.</summary>
public sealed class ControlledMeleeBlewEnemy : ControlledNormalEnemy
{
    public MeleeBlewEnemy? meleeBlewEnemy;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        meleeBlewEnemy = target as MeleeBlewEnemy;
        meleeBlewEnemy?.ResetExplosion();
    }
}
