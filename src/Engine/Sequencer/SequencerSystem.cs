using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Sequencer;

/// <summary>Advances the playing timelines by scaled frame time in the tween phase.</summary>
public sealed class SequencerSystem : EngineSystem
{
    public override void Tweens()
    {
        var dt = World.Time.DeltaTime;
        foreach (var t in World.ComponentsOf<Timeline>().ToArray())
            if (t.IsPlaying && t.IsActiveAndEnabled) t.Tick(dt);
    }
}
