using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Level;

/// <summary>One after-image of the hero: its rim fades each frame by the fraction of time left, then it goes.</summary>
public class GhostItem : Behaviour
{
    public float duration;
    public float deleteTime;
    public MeshView? meshRenderer;

    protected override void Update()
    {
        float r = deleteTime - World.Time.Time;
        if (r <= 0f)
        {
            World.Destroy(SceneObject);
            return;
        }
        if (meshRenderer == null || duration <= 0f) return;
        var rim = meshRenderer.RimColor;
        meshRenderer.RimColor = rim with { A = rim.A * r / duration };
    }
}
