using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Level;

/// <summary>Hands its still scenery to static batching when created: pieces drawn alike are drawn as one.</summary>
public class StaticCombine : Behaviour
{
    protected override void Awake() => StaticBatching.Combine(SceneObject);
}
