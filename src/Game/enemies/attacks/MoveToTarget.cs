using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Enemies.Attacks;

/// <summary>The opening step of the kick special: the hero hops onto the weakest enemy, or kicks where it stands.</summary>
public sealed class MoveToTarget : Behaviour
{
    protected override void OnEnable()
    {
        if (Player.Instance is not { } hero) return;
        hero.GetLeastHpEnemy();
        hero.curKickNum = 0;
        if (hero.kickTarget == null)
        {
            hero.SetAnimation(PlayerStateType.SpecialSkill);
            return;
        }
        KickHop.OntoTarget(hero, PlayerStateType.BackFly);
    }
}
