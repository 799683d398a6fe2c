using Lanestrike.Bosses;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>The guard's walk is the walker's; entering it, a born guard registers with a live mother.</summary>
public sealed class MoveGuardsSpider : MoveNormalEnemy
{
    public GuardsSpider? guardSpider;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        maxAnimatorSpeed = 2f;
        guardSpider = target as GuardsSpider;
        if (guardSpider is { isBorned: true }) SpiderMother.Live?.AddToGuards(guardSpider);
    }
}
