using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Chapters;

/// <summary>The level preparation screen's button dispatcher.</summary>
public class BtnControlChapterGoal : Behaviour
{
    public SceneObject? btnSweep;
    public PanelChapterGoal? panelChapterGoal;
}
