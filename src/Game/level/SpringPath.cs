using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The path a spring launches the hero or the vehicle along, with the hero's roll animation for the ride.</summary>
public class SpringPath : PathBase
{
    public int rollLoopI;
    public bool isRollLoop;
    public Transform thisTF = null!;

    protected override void Awake() => thisTF = Transform;
}
