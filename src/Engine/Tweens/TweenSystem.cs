using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Tweens;

/// <summary>
/// Plays the world's tweens in the tween phase of the frame, after routines. A tween made before
/// that phase moves by the whole frame's delta; a tween whose target was destroyed is killed
/// without completing.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = new();
    private readonly Random shakeRandom = new(7919);

    public override int Order => 0;

    /// <summary>Live tweens (sequences count once; the tweens inside them do not).</summary>
    public int Count => tweens.Count(t => t.IsActive);

    internal Random ShakeRandom => shakeRandom;

    public T Add<T>(T tween) where T : Tween
    {
        if (tween.Parent != null) return tween;
        tween.System = this;
        if (!tweens.Contains(tween)) tweens.Add(tween);
        return tween;
    }

    internal void Remove(Tween tween) => tweens.Remove(tween);

    public override void Tweens()
    {
        var time = World.Time;
        using var snapshot = new Snapshot<Tween>(tweens);
        foreach (var t in snapshot)
        {
            if (!t.IsActive) continue;
            if (t.TargetGone)
            {
                t.Kill();
                continue;
            }
            try
            {
                t.Advance(t.IsUnscaled ? time.UnscaledDeltaTime : time.DeltaTime);
            }
            catch (Exception e)
            {
                t.Kill();
                World.ReportException(e, t.Target as Objects.Component);
            }
        }
        tweens.RemoveAll(t => !t.IsActive);
    }

    /// <summary>Kills every tween owned by the target (an object's also those of its components); returns how many.</summary>
    public int KillAll(object target, bool complete = false)
    {
        int n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!t.IsActive || !t.BelongsTo(target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public int KillAll(bool complete = false)
    {
        int n = 0;
        foreach (var t in tweens.ToArray())
        {
            if (!t.IsActive) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public IReadOnlyList<Tween> TweensOf(object target) => tweens.Where(t => t.IsActive && t.BelongsTo(target)).ToList();

    public bool IsTweening(object target) => tweens.Any(t => t.IsActive && t.IsPlaying && t.BelongsTo(target));

    public void PauseAll(object target)
    {
        foreach (var t in tweens) if (t.BelongsTo(target)) t.Pause();
    }

    public void PlayAll(object target)
    {
        foreach (var t in tweens) if (t.BelongsTo(target)) t.Play();
    }
}
