namespace Lanestrike.Level;

/// <summary>What a screen-effect request asks for: nothing, or a custom effect named by the request.</summary>
public enum CameraEffectType
{
    None = 0,
    自定义效果 = 1,
}
