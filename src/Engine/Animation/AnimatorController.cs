namespace Lanestrike.Engine.Animation;

/// <summary>
/// Content: the layers (state machines) and parameters an animator runs. One controller is shared
/// by every animator that uses it; the running state lives in the animator.
/// </summary>
public sealed class AnimatorController
{
    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public List<AnimatorLayer> Layers { get; } = new();
    public List<AnimatorParameter> Parameters { get; } = new();

    public override string ToString() => Name;
}
