using Lanestrike.Engine.Maths;

namespace Lanestrike.Level;

/// <summary>One environment effect request on an effect object: slow motion, a screen effect or a scene tint.</summary>
[Serializable]
public sealed class EnvirmentEffectConfig
{
    public EnvirmentEffectType envirmentType;
    public float speed;
    public float duration;
    public SceneFogConfig fogConfig = new();
    public Color targetColor = Color.White;
    public CameraEffectConfig cameraConfig = new();
    public float timeScale = 1f;
}
