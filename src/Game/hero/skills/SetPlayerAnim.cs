using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>Puts the hero into a state when its step comes on.</summary>
public sealed class SetPlayerAnim : Behaviour
{
    public PlayerStateType stateType;

    protected override void OnEnable() => Player.Instance?.SetAnimation(stateType);
}
