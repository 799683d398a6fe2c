using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Chapters;

/// <summary>The chapter screen's button dispatcher.</summary>
public class BtnControlSelectChapter : Behaviour
{
    public SceneObject? leftDown;
    public SceneObject? btnAchievement;
    public SceneObject? btnBossChallenge;
    public SceneObject? btnParadiseLost;
    public SceneObject? btnDraw;
    public SceneObject? imgBossChallenge;
    public SceneObject? imgParadiseLost;
}
