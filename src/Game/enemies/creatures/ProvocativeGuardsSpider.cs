using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

/// <summary>After a taunt the guard patrols on, or walks when it had no post.</summary>
public sealed class ProvocativeGuardsSpider : States.ProvocativeNormalEnemy
{
    public GuardsSpider? guardsSpider;

    public override void AfterProvocative(Animator animator, AnimatorStateInfo info, int layer)
    {
        guardsSpider = target as GuardsSpider;
        guardsSpider?.ChangeState(guardsSpider.isPatrol ? Enemy.StateType.Patrol : Enemy.StateType.Move);
    }
}
