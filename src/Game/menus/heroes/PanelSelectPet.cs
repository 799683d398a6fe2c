using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Heroes;

/// <summary>The pet selection screen.</summary>
public class PanelSelectPet : Behaviour
{
    public SceneObject?[] points2 = [];
}
