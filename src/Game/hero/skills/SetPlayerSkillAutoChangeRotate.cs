using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>Without a stick push during the skill, the hero turns about for its second half.</summary>
public sealed class SetPlayerSkillAutoChangeRotate : Behaviour
{
    protected override void OnEnable()
    {
        if (Player.Instance is { isSkillEnter: false } hero) hero.ChangeRotation(!hero.isLookRight);
    }

    protected override void OnDisable()
    {
        if (Player.Instance is { } hero) hero.isSkillEnter = false;
    }
}
