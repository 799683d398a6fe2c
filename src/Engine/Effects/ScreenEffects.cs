using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Effects;

/// <summary>
/// The closed list of screen effects content may ask for by name. A name outside it is logged
/// and refused: no other type is ever made from a name.
/// </summary>
public static class ScreenEffects
{
    private static readonly Dictionary<string, (Type Type, Func<ScreenEffect> Make)> Registry = new(StringComparer.Ordinal)
    {
        ["MotionBlur"] = (typeof(MotionBlur), () => new MotionBlur()),
        ["Blur"] = (typeof(Blur), () => new Blur()),
        ["ColorGrading"] = (typeof(ColorGrading), () => new ColorGrading()),
        ["Vignette"] = (typeof(Vignette), () => new Vignette()),
        ["Black"] = (typeof(ScreenFade), () => new ScreenFade()),
    };

    public static IReadOnlyCollection<string> Names => Registry.Keys;

    public static bool IsKnown(string name) => Registry.ContainsKey(name);

    /// <summary>Adds the named effect to the object (the camera's); null, with a log line, for an unknown name.</summary>
    public static ScreenEffect? Add(SceneObject target, string name)
    {
        if (!Registry.TryGetValue(name, out var entry))
        {
            target.World.Log.Warning($"Unknown screen effect \"{name}\" ignored");
            return null;
        }
        return (ScreenEffect)target.AddComponent(entry.Make());
    }

    /// <summary>The named effect already on the object, or null.</summary>
    public static ScreenEffect? Get(SceneObject target, string name)
    {
        if (!Registry.TryGetValue(name, out var entry)) return null;
        foreach (var c in target.Components)
            if (c.GetType() == entry.Type && !c.IsDestroyed) return (ScreenEffect)c;
        return null;
    }

    /// <summary>Removes the named effect from the object; false when it had none.</summary>
    public static bool Remove(SceneObject target, string name)
    {
        var effect = Get(target, name);
        if (effect == null) return false;
        target.RemoveComponent(effect);
        return true;
    }
}
