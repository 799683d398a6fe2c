/*
 * Maps colour names to fixed colours in one table; RichText asks it for a color tag's value when
 * that value does not start with '#'.
 */
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.UI.Typography;

/// <summary>Colour names rich text accepts in &lt;color=name&gt; tags.</summary>
public static class NamedColors
{
    /// <summary>
    /// The comparer ignores case, so Red and RED find the same entry. green is (0, 128, 0), while
    /// full-strength green is lime. cyan/aqua and grey/gray are pairs with equal bytes, so change
    /// both together.
    /// </summary>
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.FromBytes(0, 0, 0),
        ["white"] = Color.FromBytes(255, 255, 255),
        ["red"] = Color.FromBytes(255, 0, 0),
        ["green"] = Color.FromBytes(0, 128, 0),
        ["lime"] = Color.FromBytes(0, 255, 0),
        ["blue"] = Color.FromBytes(0, 0, 255),
        ["yellow"] = Color.FromBytes(255, 255, 0),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["cyan"] = Color.FromBytes(0, 255, 255),
        ["aqua"] = Color.FromBytes(0, 255, 255),
        ["magenta"] = Color.FromBytes(255, 0, 255),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["brown"] = Color.FromBytes(165, 42, 42),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
        ["silver"] = Color.FromBytes(192, 192, 192),
        ["maroon"] = Color.FromBytes(128, 0, 0),
        ["navy"] = Color.FromBytes(0, 0, 128),
        ["olive"] = Color.FromBytes(128, 128, 0),
        ["teal"] = Color.FromBytes(0, 128, 128),
        ["gold"] = Color.FromBytes(255, 215, 0),
        ["pink"] = Color.FromBytes(255, 192, 203),
    };

    /// <summary>
    /// An unknown name returns false with color at its default, so check the result first.
    /// </summary>
    public static bool TryGet(string name, out Color color) => Names.TryGetValue(name, out color);
}
