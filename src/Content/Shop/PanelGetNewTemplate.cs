/*
 * Builds the reward pop-up in three layers that share the middle of the screen: headlines with
 * their glows, a strip for item cells, and a showcase of large portrait cards. All of these start
 * hidden, and only the confirm button is live from the beginning. The PanelGetNew component
 * receives the arrays and containers and is left to switch on what a reward needs. BuildShowcase
 * does the same for the nested DisplayItem component, whose arrays are looked up by position.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Shop;

namespace Lanestrike.Content.Shop;

/// <summary>
/// The reward pop-up "UI/PanelGetNew": the headlines by tip index, the reward strip with its cell
/// row, and a showcase of portrait cards for heroes, pets, weapons and relics.
/// </summary>
internal static class PanelGetNewTemplate
{
    public const string Path = "UI/PanelGetNew";

    private static readonly string[] Headlines = { "升星成功", "恭喜获得", "获得新武器" };

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelGetNew", 60, 0.7f);
        var panel = root.SceneObject.AddComponent<PanelGetNew>();
        // Read from the current world when the template is built, so the sound bank has to be
        // registered before then.
        panel.bornAudioClip = Lanestrike.Engine.World.Current.Assets.Load<AudioClip>(SoundBank.Coin);

        var tips = new SceneObject?[Headlines.Length];
        var effects = new SceneObject?[Headlines.Length];
        // One index ties a headline to its glow: objUpTips[2] is 获得新武器 and objEffect[2] is the
        // disc behind it. A new headline extends both arrays.
        for (int i = 0; i < Headlines.Length; i++)
        {
            var tip = ShopKit.TextAt(root, "objUpTips" + i, Headlines[i], 40, UiKit.Gold, new Vector2(0, 200), new Vector2(600, 60));
            tip.OutlineWidth = 2;
            // The headlines lie on top of one another at the same position, so they must start
            // hidden and be shown one at a time.
            tip.SceneObject.SetActive(false);
            tips[i] = tip.SceneObject;
            var glow = ShopKit.ImageAt(root, "objEffect" + i, ShopKit.Centre, new Vector2(0, 20), new Vector2(360, 360), UiKit.Gold.WithAlpha(0.25f));
            glow.CornerRadius = 180;
            glow.SceneObject.SetActive(false);
            effects[i] = glow.SceneObject;
        }
        panel.objUpTips = tips;
        panel.objEffect = effects;

        var strip = UiKit.Rect("itemTF", root, ShopKit.Centre, new Vector2(0, 20), new Vector2(900, 180));
        UiKit.Box(strip, UiKit.PanelFill, 16).RaycastTarget = false;
        var row = UiKit.Rect("itemFa", strip, ShopKit.Centre, Vector2.Zero, new Vector2(880, 130));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 24;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        strip.SceneObject.SetActive(false);
        panel.itemTF = strip;
        // The row is empty here. Its layout group spaces whatever cells are added by 24 units and
        // centres them.
        panel.itemFa = row;

        panel.DisplayItem = BuildShowcase(root);

        var sure = UiKit.Button("btnSure", root, ShopKit.Centre, new Vector2(0, -200), new Vector2(220, 64), "确定", UiKit.Gold, 28);
        sure.OnClick(panel.OnClickSure);
        return root.SceneObject;
    });

    /// <summary>
    /// Builds the cards for the four reward kinds on one stage and returns the component that holds
    /// them. The position in each array is the lookup key, so the counts and order must match the
    /// indices that callers use.
    /// </summary>
    private static DisplayItem BuildShowcase(RectTransform root)
    {
        var stage = UiKit.Rect("DisplayItem", root, ShopKit.Centre, new Vector2(0, 20), new Vector2(300, 300));
        var display = stage.SceneObject.AddComponent<DisplayItem>();
        // Makes count hidden cards of one kind, all centred on the stage. The kind and index name
        // both the object and its sprite, such as "role2", while look supplies the colour and
        // caption for that index.
        SceneObject?[] Cards(string kind, int count, Func<int, (Color Colour, string Label)> look)
        {
            var cards = new SceneObject?[count];
            for (int i = 0; i < count; i++)
            {
                var (colour, label) = look(i);
                var card = ShopKit.ImageAt(stage, kind + i, ShopKit.Centre, Vector2.Zero, new Vector2(220, 220), Color.White);
                card.Sprite = GeneratedSprites.Portrait(kind + i, colour, label);
                card.SceneObject.SetActive(false);
                cards[i] = card.SceneObject;
            }
            return cards;
        }
        display.role = Cards("role", HeroLooks.Count, i => (HeroLooks.Colour(i), HeroLooks.Name(i)));
        display.pet = Cards("pet", 4, i => (GeneratedSprites.CategoryColor(IconCategory.Pet), "宠" + (i + 1)));
        // Three cards for each of the six heroes, 18 in all. The caption repeats within each group
        // of three: index 4 gives 4 % 3 + 1, so 武2.
        display.weapon = Cards("weapon", HeroLooks.Count * 3, i => (GeneratedSprites.CategoryColor(IconCategory.Weapon), "武" + (i % 3 + 1)));
        display.holy = Cards("holy", 5, i => (GeneratedSprites.CategoryColor(IconCategory.Stone), "圣" + (i + 1)));
        return display;
    }
}
