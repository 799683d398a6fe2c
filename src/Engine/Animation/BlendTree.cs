namespace Lanestrike.Engine.Animation;

/// <summary>
/// Clips spread over one float parameter. Game logic never reads the pose, so the tree plays the
/// child whose threshold is nearest the parameter rather than mixing neighbours.
/// </summary>
public sealed class BlendTree : Motion
{
    public BlendTree(string parameter, params BlendTreeChild[] children)
    {
        Parameter = parameter;
        Children = children;
    }

    public string Parameter { get; }
    public IReadOnlyList<BlendTreeChild> Children { get; }

    public override AnimationClip? Pick(Animator animator)
    {
        if (Children.Count == 0) return null;
        float value = animator.NumericValue(Parameter);
        var best = Children[0];
        foreach (var c in Children)
            if (MathF.Abs(c.Threshold - value) < MathF.Abs(best.Threshold - value)) best = c;
        return best.Clip;
    }
}
