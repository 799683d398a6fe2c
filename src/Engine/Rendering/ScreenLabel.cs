using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// One line of text drawn over the 3D view. Its place is a point of the screen (Anchor, 0..1 from
/// the top-left) moved by Offset pixels, and the text box is lined up on that point by Pivot
/// (0..1 of its own size): Anchor (0.5, 0.3) with Pivot (0.5, 0.5) centres the line at 30% height.
/// </summary>
public class ScreenLabel : Behaviour
{
    public string Text { get; set; } = "";
    public float Size { get; set; } = 24f;
    public Color Color { get; set; } = Color.White;
    public Vector2 Anchor { get; set; }
    public Vector2 Offset { get; set; }
    public Vector2 Pivot { get; set; }

    /// <summary>A copy drawn behind the text, offset by two pixels; transparent for none.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    protected internal override void Awake() => World.GetSystem<ScreenLabelSystem>();
}
