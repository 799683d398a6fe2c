using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.Video;
using Lanestrike.Shop;

namespace Lanestrike.Content.Rewards;

/// <summary>
/// The login video offer "UI/PanelLoginVideo": no clip is decoded here, so the clip's place shows a
/// still of the reward; the watch and cancel buttons.
/// </summary>
internal static class PanelLoginVideoTemplate
{
    public const string Path = "UI/PanelLoginVideo";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelLoginVideo", 55);
        var panel = root.SceneObject.AddComponent<PanelLoginVideo>();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(680, 440), "登录好礼", UiKit.Gold);
        var still = ShopKit.ImageAt(frame, "Still", ShopKit.Centre, new Vector2(0, 55), new Vector2(560, 170), new Color(0.12f, 0.16f, 0.3f));
        still.Sprite = GeneratedSprites.Shape("login_video_still", SpriteShape.RoundedSquare, new Color(0.18f, 0.24f, 0.45f), "▶", 128);
        ShopKit.TextAt(frame, "Reward", "观看视频领取：金币×2000  钻石×20  体力×20", 24, UiKit.Gold, new Vector2(0, -65), new Vector2(600, 40));
        // The clip is never decoded: the player only keeps the clip's time, and the still stands in for its picture.
        panel.videoName = "LoginVideo.mp4";
        panel.player = still.SceneObject.AddComponent<VideoPlayer>();
        panel.player.IsLooping = true;
        panel.btnWatchVideo = UiKit.Button("btnWatchVideo", frame, ShopKit.Centre, new Vector2(110, -155), new Vector2(200, 60), "看视频", UiKit.Gold, 24);
        panel.btnCancel = UiKit.Button("btnCancel", frame, ShopKit.Centre, new Vector2(-110, -155), new Vector2(200, 60), "取消", ShopKit.Grey, 24).AsBack();
        return root.SceneObject;
    });
}
