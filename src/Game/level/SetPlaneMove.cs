using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The platform starter a platform switch works: every platform of its list sets off.</summary>
public class SetPlaneMove : Behaviour
{
    public MovePlane?[] movePlaneTfs = Array.Empty<MovePlane?>();

    public void SetMove()
    {
        foreach (var plane in movePlaneTfs)
            plane?.SetMove();
    }
}
