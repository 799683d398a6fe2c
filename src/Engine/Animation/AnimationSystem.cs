using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Animation;

/// <summary>
/// Evaluates every active, enabled animator once a frame, after Update: scaled frame time, or
/// unscaled for animators in <see cref="AnimatorUpdateMode.UnscaledTime"/>. A disabled animator
/// keeps its state and gets no time and no callbacks.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    private Animator[] buffer = Array.Empty<Animator>();

    public override void Animate()
    {
        var all = World.ComponentsOf<Animator>();
        int n = all.Count;
        if (buffer.Length < n) buffer = new Animator[Math.Max(n, buffer.Length * 2)];
        for (int i = 0; i < n; i++) buffer[i] = all[i];
        var time = World.Time;
        for (int i = 0; i < n; i++)
        {
            var a = buffer[i];
            buffer[i] = null!;
            if (!a.IsActiveAndEnabled) continue;
            a.Update(a.UpdateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
        }
    }
}
