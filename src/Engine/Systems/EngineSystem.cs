using Lanestrike.Engine.Platform;

namespace Lanestrike.Engine.Systems;

/// <summary>
/// A world-wide module (physics, animation, tweens, UI, rendering) that the main loop calls at
/// fixed points of the frame. Systems of one phase run in ascending <see cref="Order"/>.
/// </summary>
public abstract class EngineSystem
{
    public World World { get; internal set; } = null!;

    public virtual int Order => 0;

    /// <summary>After input is read: pointer routing.</summary>
    public virtual void PointerEvents() { }

    /// <summary>Once per fixed step, after the behaviours' FixedUpdate: bodies and triggers.</summary>
    public virtual void FixedStep(float fixedDelta) { }

    /// <summary>After Update: animators.</summary>
    public virtual void Animate() { }

    /// <summary>After routines: tweens and timelines.</summary>
    public virtual void Tweens() { }

    /// <summary>Draws; 3D first (low orders), then canvases and overlays.</summary>
    public virtual void Render(IRenderer renderer) { }

    /// <summary>Called when the world ends.</summary>
    public virtual void Shutdown() { }
}
