using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Heroes;

/// <summary>The pet screen's button dispatcher.</summary>
public class BtnControlSelectPet : Behaviour
{
    public SceneObject? gObjLeftDown;
    public SceneObject? btnAchievement;
}
