using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Carries an effect's designer scale; trails below it can be widened by a factor.</summary>
public class ParticleScaler : Behaviour
{
    public float particleScale = 1f;
    public bool alsoScaleGameobject;
    public float prevScale;

    protected override void Start() => prevScale = particleScale;

    public void ScaleTrailRenderers(float scaleFactor)
    {
        foreach (var trail in SceneObject.GetComponentsInChildren<TrailRenderer>(true))
        {
            trail.StartWidth *= scaleFactor;
            trail.EndWidth *= scaleFactor;
        }
    }
}
