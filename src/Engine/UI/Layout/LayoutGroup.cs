using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Layout;

/// <summary>Positions and sizes its children each frame; switch it off to leave them where they are.</summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => (RectTransform)Transform;

    // Reused every layout pass; a clone gets its own.
    private List<RectTransform> arranged = new();
    private float[] mainSizes = Array.Empty<float>();
    private float[] flexes = Array.Empty<float>();

    /// <summary>The children laid out, in a list this group reuses: valid until its next call.</summary>
    protected List<RectTransform> LayoutChildren() => LayoutUtility.LayoutChildren(RectTransform, arranged);

    /// <summary>Two scratch arrays of at least the length (main sizes and flexible shares), reused by each arrangement.</summary>
    protected (float[] MainSizes, float[] Flexes) Scratch(int length)
    {
        if (mainSizes.Length < length)
        {
            mainSizes = new float[length];
            flexes = new float[length];
        }
        return (mainSizes, flexes);
    }

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        arranged = new List<RectTransform>();
        mainSizes = flexes = Array.Empty<float>();
    }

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
