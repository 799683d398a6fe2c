using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Heroes;

/// <summary>A panel that hosts the hero picker: its picker overlay and its redraw after a choice.</summary>
public interface IRoleItemHost
{
    SceneObject? obj_SelectRole { get; }

    void RefreshPage();
}
