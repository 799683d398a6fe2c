namespace Lanestrike.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend tree that picks a clip from a parameter.</summary>
public abstract class Motion
{
    /// <summary>The clip to play now, given the animator's float parameters.</summary>
    public abstract AnimationClip? Pick(Animator animator);
}
