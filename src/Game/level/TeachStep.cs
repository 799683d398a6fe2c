using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>A tutorial step placed on a panel: its id, the object it points at and where that object belongs.</summary>
public class TeachStep : Behaviour
{
    public TeachEnum teachEnum;
    public Transform? TeachTF;

    /// <summary>The sibling the target follows in its parent; none when it comes first.</summary>
    public Transform? OriginalTopTF;

    public Transform? OriginalParentTF;

    /// <summary>The target holds renderers whose sorting order is lifted with it.</summary>
    public bool setSortingOrder;

    public int oriSortingOrder;

    /// <summary>Takes the target's present place as where it belongs: its parent and the sibling before it.</summary>
    public void Place(Transform target)
    {
        TeachTF = target;
        OriginalParentTF = target.Parent;
        int i = target.SiblingIndex;
        OriginalTopTF = i > 0 && target.Parent != null ? target.Parent.GetChild(i - 1) : null;
    }
}
