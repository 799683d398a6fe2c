using Lanestrike.Engine.Objects;

namespace Lanestrike.Hud;

/// <summary>The battle screen's button dispatcher.</summary>
public class BtnControlGame : Behaviour
{
    public SceneObject? btnAutomatic;
}
