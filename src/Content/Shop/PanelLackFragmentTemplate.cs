/*
 * Builds the missing-fragment notice and hands the PanelLackFragment component its two text lines
 * and two buttons. Both lines start empty and the buttons have no listeners yet, so the
 * component's fields are the only link between this layout and its behaviour.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;

namespace Lanestrike.Content.Shop;

/// <summary>"UI/PanelLackFragment": the fragment notice, its two lines and its two buttons that only close it.</summary>
internal static class PanelLackFragmentTemplate
{
    public const string Path = "UI/PanelLackFragment";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelLackFragment", 70);
        var panel = root.SceneObject.AddComponent<PanelLackFragment>();
        // Only the frame is kept: the title 碎片不足 is fixed, so the panel gets no reference to it.
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(560, 300), "碎片不足", ShopKit.Warning);
        panel.textContent = ShopKit.TextAt(frame, "textContent", "", 24, UiKit.BodyText, new Vector2(0, 30), new Vector2(480, 90));
        panel.textHave = ShopKit.TextAt(frame, "textHave", "", 20, UiKit.Gold, new Vector2(0, -35), new Vector2(480, 30));
        panel.btnRefuse = UiKit.Button("btnRefuse", frame, new Vector2(0.5f, 0), new Vector2(-110, 45), new Vector2(180, 52), "取消", ShopKit.Grey);
        panel.btnAccept = UiKit.Button("btnAccept", frame, new Vector2(0.5f, 0), new Vector2(110, 45), new Vector2(180, 52), "确定", UiKit.Gold);
        return root.SceneObject;
    });
}
