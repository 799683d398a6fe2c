using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>Turns the hero to the side the stick asked for during the skill.</summary>
public sealed class SkillChangeRotate : Behaviour
{
    protected override void OnEnable()
    {
        if (Player.Instance is not { isSkillEnter: true } hero) return;
        hero.ChangeRotation(hero.BeChangeAttackDir ? hero.ChangeAttackRight : hero.isLookRight);
    }

    protected override void OnDisable()
    {
        if (Player.Instance is not { } hero) return;
        hero.isSkillEnter = false;
        hero.BeChangeAttackDir = false;
    }
}
