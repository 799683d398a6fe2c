using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Chapters;

/// <summary>The level preparation screen.</summary>
public class PanelChapterGoal : Behaviour
{
    /// <summary>The star chest.</summary>
    public SceneObject? box;
}
