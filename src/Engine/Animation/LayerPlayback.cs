namespace Lanestrike.Engine.Animation;

/// <summary>The running state of one controller layer on one animator.</summary>
internal sealed class LayerPlayback
{
    public LayerPlayback(AnimatorLayer layer) => Layer = layer;

    public AnimatorLayer Layer { get; }
    public StatePlayback? Current { get; set; }

    /// <summary>The state being blended in; null when no transition runs.</summary>
    public StatePlayback? Next { get; set; }

    public float BlendElapsed { get; set; }
    public float BlendDuration { get; set; }

    /// <summary>A Play or CrossFade waiting for the next evaluation.</summary>
    public (AnimatorState State, float NormalizedTime, float Duration)? Pending { get; set; }

    public float BlendWeight => Next == null || BlendDuration <= 0 ? 0f : Math.Clamp(BlendElapsed / BlendDuration, 0f, 1f);
}
