/*
 * Builds the up-tip banner with one image and a UiTips component, which receives that image, a
 * life of 1.2 and one generated sprite for each entry of Words.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Content.Screens;

/// <summary>The up-tip shown over an upgraded element: a gold banner, one sprite per kind.</summary>
public static class UpTipsTemplate
{
    public const string Path = "UI/Item/WaitTips";

    /// <summary>Kind 0 a level-up, 1 a star-up, 2 an upgrade.</summary>
    public static readonly string[] Words = ["升级成功", "升星成功", "强化成功"];

    public static Template Create() => new(Path, () =>
    {
        var rt = UiKit.Rect("WaitTips", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320, 70));
        var image = rt.SceneObject.AddComponent<Image>();
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        var tips = rt.SceneObject.AddComponent<UiTips>();
        tips.imageShow = image;
        tips.life = 1.2f;
        // The index in Words becomes both the sprite's name suffix and its slot: entry 1 gives
        // "uptips_1" in slot 1. Reordering Words therefore changes which caption a kind shows.
        tips.spUpTips = Words.Select((w, k) => (Sprite?)GeneratedSprites.Shape("uptips_" + k, SpriteShape.RoundedSquare, new Color(0.95f, 0.76f, 0.3f), w)).ToArray();
        return rt.SceneObject;
    });
}
