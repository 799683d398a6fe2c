using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>A tutorial step placed on a panel: the object it points at and where that object belongs.</summary>
public class TeachStep : Behaviour
{
    public Transform? TeachTF;
    public Transform? OriginalParentTF;
}
