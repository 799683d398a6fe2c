namespace Lanestrike.Engine.Physics;

/// <summary>
/// The 32 layers by number and name, with the matrix of which layer pairs collide. Layer 0 is
/// "Default"; the game names the others at start-up. Every new world starts from a clean registry.
/// </summary>
public static class PhysicsLayers
{
    public const int Count = 32;
    public const int DefaultLayer = 0;
    public const int AllLayers = -1;

    private static readonly string?[] Names = new string?[Count];
    private static readonly uint[] Ignored = new uint[Count];

    static PhysicsLayers()
    {
        Reset();
        World.RegisterStaticReset(typeof(PhysicsLayers), Reset);
    }

    private static void Reset()
    {
        Array.Clear(Names);
        Array.Clear(Ignored);
        Names[DefaultLayer] = "Default";
    }

    /// <summary>Names a layer number; a name already used by another layer is refused.</summary>
    public static void SetLayerName(int layer, string name)
    {
        CheckLayer(layer);
        ArgumentException.ThrowIfNullOrEmpty(name);
        int existing = NameToLayer(name);
        if (existing >= 0 && existing != layer)
            throw new ArgumentException($"Layer name \"{name}\" is already layer {existing}", nameof(name));
        Names[layer] = name;
    }

    /// <summary>The layer of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        for (int i = 0; i < Count; i++)
            if (Names[i] == name) return i;
        return -1;
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < Count ? Names[layer] ?? "" : "";

    /// <summary>The mask of named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var name in names)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            Ignored[a] |= 1u << b;
            Ignored[b] |= 1u << a;
        }
        else
        {
            Ignored[a] &= ~(1u << b);
            Ignored[b] &= ~(1u << a);
        }
    }

    public static bool GetIgnoreLayerCollision(int a, int b) => !LayersCollide(a, b);

    /// <summary>Whether colliders on these layers block each other and raise trigger contacts.</summary>
    public static bool LayersCollide(int a, int b)
    {
        if (a is < 0 or >= Count || b is < 0 or >= Count) return false;
        return (Ignored[a] & (1u << b)) == 0;
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or >= Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0..31");
    }
}
