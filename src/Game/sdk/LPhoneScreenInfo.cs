namespace Lanestrike.Sdk;

/// <summary>The screen as the SDK measures it.</summary>
public sealed class LPhoneScreenInfo
{
    public int width;
    public int height;
    public int densityDpi;
    public float density;
}
