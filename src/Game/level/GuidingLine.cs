using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The path a guide marker runs along.</summary>
public class GuidingLine : PathBase
{
    public void SetGuide(Transform target) => SetPathMove(target);
}
