using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Layout;

/// <summary>Positions and sizes its children each frame; switch it off to leave them where they are.</summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Lays the children out in the current rectangle.</summary>
    public abstract void Arrange();

    /// <summary>The size, in canvas units, that shows every child (0 width, 1 height).</summary>
    public abstract float PreferredSize(int axis);

    /// <summary>0, 0.5 or 1: where the alignment puts spare room along an axis (x from the left, y from the top).</summary>
    protected float AlignmentFraction(int axis)
    {
        int i = (int)ChildAlignment;
        return axis == 0 ? (i % 3) / 2f : (i / 3) / 2f;
    }
}
