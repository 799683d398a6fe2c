using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Level;

/// <summary>A controlled character whose state the test sets by hand: no start-up, no own frame step.</summary>
public sealed class TestRole : Player
{
    protected override void Start() { }

    protected override void Update() { }
}
