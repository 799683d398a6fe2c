using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>Keeps its object (the sound listener) at the hero.</summary>
public sealed class SetListenerMoveWithPlayer : Behaviour
{
    protected override void Update()
    {
        if (Player.Instance is { } hero) Transform.Position = hero.Transform.Position;
    }
}
