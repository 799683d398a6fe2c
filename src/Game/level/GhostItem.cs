using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Level;

/// <summary>
/// One after-image of the hero: its rim fades evenly over its whole duration, then it goes. The fade
/// is taken from the rim it started with, so it lasts as long at any frame rate and stays in sight
/// for the rush that left it.
/// </summary>
public class GhostItem : Behaviour
{
    public float duration;
    public float deleteTime;
    public MeshView? meshRenderer;

    private float? startAlpha;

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
        startAlpha ??= rim.A;
        meshRenderer.RimColor = rim with { A = startAlpha.Value * Math.Min(1f, r / duration) };
    }
}
