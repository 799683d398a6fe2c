/*
 * Fills one team card from a hero index, or blanks it when the index names no saved hero.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>The card of one hero-team slot on the dungeon panels: portrait, name at the hero's level, level line and stars.</summary>
public static class TeamCard
{
    public static void Show(DataManager data, int hero, Image? portrait, Text? name, Text? level, IReadOnlyList<SceneObject?> stars)
    {
        // With three saved heroes, -1 and 3 both count as an empty slot.
        bool empty = hero < 0 || hero >= data._savePlayers.Length;
        name?.SceneObject.SetActive(!empty);
        level?.SceneObject.SetActive(!empty);
        if (portrait != null) portrait.Enabled = !empty;
        if (empty)
        {
            foreach (var star in stars) star?.SetActive(false);
            return;
        }
        var save = data._savePlayers[hero];
        if (portrait != null) portrait.Sprite = ImageManager.ItemSprite(data.GetPlayerItemId(hero));
        // The name depends on hero and level; a missing row leaves it blank.
        if (name != null)
            name.Content = ConfigData.Instance().roleConfigData.TryGetValue(hero, out var rows) && rows.TryGetValue(save.level, out var row) ? row.name ?? "" : "";
        if (level != null) level.Content = "等级：" + save.level;
        // A stageI of 3 lights the first three stars and turns off the rest.
        for (int i = 0; i < stars.Count; i++) stars[i]?.SetActive(i < save.stageI);
    }
}
