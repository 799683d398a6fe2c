using Lanestrike.Engine.Objects;

namespace Lanestrike.Hud;

/// <summary>One placed quick-time tap button: its window, where it stands in the area and whether it was tapped.</summary>
public sealed class CurrentButton
{
    public int id;
    public float x;
    public float y;
    public bool hadClick;
    public SceneObject? btnObj;
}
