using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Switches a list of objects on when its own object is switched on.</summary>
public class ShowEffects : Behaviour
{
    public SceneObject?[] effects = Array.Empty<SceneObject?>();

    protected override void OnEnable()
    {
        foreach (var e in effects) e?.SetActive(true);
    }
}
