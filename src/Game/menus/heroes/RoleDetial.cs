/*
 * Init fills a hero card from the save record, which gives level and stars, and from the role
 * table, which gives the name for that level; unassigned widgets are skipped.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Menus.Heroes;

/// <summary>The hero card of the failure screen: portrait, level, name and stars.</summary>
public class RoleDetial : Behaviour
{
    public SceneObject? obj_curRole;
    public Image? Icon;
    public Text? txt_Level;
    public Text? txt_Name;
    public SceneObject?[] stars = [];
    public Sprite?[] spZorvane = [];

    public void Init(int id)
    {
        var d = DataManager.Instance!;
        // An id outside the save array leaves the card as it was.
        if (id < 0 || id >= d._savePlayers.Length) return;
        var hero = d._savePlayers[id];
        if (Icon != null && id < spZorvane.Length) Icon.Sprite = spZorvane[id];
        if (txt_Level != null) txt_Level.Content = "等级：" + hero.level;
        if (txt_Name != null)
            txt_Name.Content = ConfigData.Instance().roleConfigData.TryGetValue(id, out var levels) && levels.TryGetValue(hero.level, out var row) ? row.name ?? "" : "";
        // A stageI of 3 lights stars 0 to 2.
        for (int i = 0; i < stars.Length; i++) stars[i]?.SetActive(i < hero.stageI);
    }
}
