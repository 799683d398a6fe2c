namespace Lanestrike.Level;

/// <summary>The win close-up of a level: offsets, smoothing, time scale and length.</summary>
public sealed class CameraProperty
{
    public float distance;
    public float height;
    public float width;
    public float speed;
    public float timeScale;
    public float waitTm;
}
