using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Hud;

/// <summary>A hero whose state the test sets by hand: no start-up and no frame step of its own.</summary>
public sealed class HudHero : Player
{
    protected override void Start() { }

    protected override void Update() { }
}
