using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Heroes;

/// <summary>The hero selection screen.</summary>
public class PanelSelectZorvane : Behaviour
{
    public SceneObject?[] points = [];
    public SceneObject?[] points2 = [];
}
