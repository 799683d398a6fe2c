using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Effects;

/// <summary>
/// Advances particle systems and trails by the frame's game time, just before the cameras draw, so
/// they follow the poses of the finished frame (after animation, tweens and late update).
/// </summary>
public sealed class EffectsSystem : EngineSystem
{
    public override int Order => -10;

    public override void Render(IRenderer renderer)
    {
        float dt = World.Time.DeltaTime;
        var systems = World.ComponentsOf<ParticleSystem>();
        for (int i = 0; i < systems.Count; i++)
            if (systems[i].IsActiveAndEnabled) systems[i].Advance(dt);
        var trails = World.ComponentsOf<TrailRenderer>();
        for (int i = 0; i < trails.Count; i++)
            if (trails[i].IsActiveAndEnabled) trails[i].Advance(dt);
    }
}
