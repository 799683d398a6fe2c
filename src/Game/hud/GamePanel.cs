using Lanestrike.Engine.Objects;

namespace Lanestrike.Hud;

/// <summary>The battle HUD panel.</summary>
public class GamePanel : Behaviour
{
    /// <summary>Releases every held battle control at once.</summary>
    public virtual void AllPressUp() { }
}
