using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero.Skills;

/// <summary>A kick-combo step: teleports the hero onto the weakest kickable enemy for the next kick, or ends the combo.</summary>
public sealed class BatterSkill : Behaviour
{
    protected override void OnEnable()
    {
        if (Player.Instance is not { } hero) return;
        if (LevelManger.Instance is not { LevelEnemys.Count: > 0 })
        {
            hero.SetAnimation(PlayerStateType.BackFly);
            return;
        }
        if (hero.kickTarget is { curHp: > 0f } && hero.curKickNum >= hero.minKickNum)
        {
            hero.SetAnimation(PlayerStateType.BackFly);
            return;
        }
        hero.GetLeastHpEnemy();
        if (hero.kickTarget == null)
        {
            hero.SetAnimation(PlayerStateType.BackFly);
            return;
        }
        KickHop.OntoTarget(hero, PlayerStateType.BackFly);
    }
}
