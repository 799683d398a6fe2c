using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Start point, end point and transform of a linked scene part.</summary>
public sealed class LinkScene
{
    public Transform? startPoint;
    public Transform? endPoint;
    public Transform? scene;
}
