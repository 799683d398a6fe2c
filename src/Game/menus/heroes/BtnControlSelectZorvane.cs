using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Heroes;

/// <summary>The hero screen's button dispatcher.</summary>
public class BtnControlSelectZorvane : Behaviour
{
    public SceneObject? goLeftDown;
    public SceneObject? btnAchievement;
    public SceneObject? btnDraw;
    public SceneObject? btnHoly;
    public SceneObject? btnSkill;
    public SceneObject? btnWeapon;
    public SceneObject? togTeam;
    public SceneObject? btnBefore;
    public SceneObject? btnBefore2;
    public SceneObject? btnNext;
    public SceneObject? btnNext2;
    public PanelSelectZorvane? panelSelectZorvane;
}
