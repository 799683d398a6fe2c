using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Sequencer;

/// <summary>Advances the playing timelines by scaled frame time in the tween phase.</summary>
public sealed class SequencerSystem : EngineSystem
{
    public override void Tweens()
    {
        var dt = World.Time.DeltaTime;
        using var snapshot = new Snapshot<Timeline>(World.ComponentsOf<Timeline>());
        foreach (var t in snapshot)
            if (t.IsPlaying && t.IsActiveAndEnabled) t.Tick(dt);
    }
}
