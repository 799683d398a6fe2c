using Lanestrike.Enemies;
using System.Collections;
using System.Reflection;
using Lanestrike.Engine.Assets;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Content;

/// <summary>
/// Lists the reference fields of the game's components that a built object tree leaves empty:
/// an object, component or template reference that is null, or an array or list of them with no entry
/// or a null entry. Only fields the game's code reads and never assigns count: one it never loads
/// cannot fail it, and one it assigns itself is state it keeps, not content.
/// </summary>
public sealed class UnsetReferences
{
    private readonly Assembly game;
    private readonly HashSet<(Module, int)> reads;
    private readonly HashSet<(Module, int)> written;

    public UnsetReferences(Assembly game)
    {
        this.game = game;
        reads = FieldReads.In(game);
        written = FieldReads.WrittenIn(game);
    }

    /// <summary>"Type.field" for each unset field in the tree, one entry per field and component type.</summary>
    public IEnumerable<string> In(SceneObject root)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (component.GetType().Assembly != game) continue;
            foreach (var field in ReferenceFields(component.GetType()))
                if (IsUnset(field.GetValue(component))) found.Add(OwnerName(component.GetType(), field) + "." + field.Name);
        }
        return found;
    }

    /// <summary>Enemy kinds share the entries of the enemy base for the fields they inherit from it.</summary>
    private static string OwnerName(Type component, FieldInfo field)
        => typeof(Enemy).IsAssignableFrom(component) && field.DeclaringType!.IsAssignableFrom(typeof(Enemy)) ? nameof(Enemy) : component.Name;

    private IEnumerable<FieldInfo> ReferenceFields(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.DeclaringType!.Assembly == game && IsReference(f.FieldType) && IsDesignerData(f));

    // Read by the game, and never assigned by it: what only a template can set.
    private bool IsDesignerData(FieldInfo field) => reads.Contains(FieldReads.Key(field)) && !written.Contains(FieldReads.Key(field));

    private static bool IsReference(Type type)
    {
        if (type.IsArray) return IsObject(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return IsObject(type.GetGenericArguments()[0]);
        return IsObject(type);
    }

    private static bool IsObject(Type type) =>
        typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type) || type == typeof(Template);

    private static bool IsUnset(object? value) => value switch
    {
        null => true,
        IList list => list.Count == 0 || list.Cast<object?>().Any(e => e == null),
        _ => false,
    };
}
