using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Content.Hud;

/// <summary>The mechanism button: big and gold over the right thumb, hidden until a switch offers its action.</summary>
internal static class HudOrganButton
{
    public static void Build(RectTransform hud, GamePanel panel)
    {
        var button = HudKit.RoundButton("btnOrgan", hud, new Vector2(-250, 330), 120, UiKit.Gold, "机关", 26, anchor: HudKit.BottomRight);
        button.GetComponent<Button>()!.OnClick.AddListener(panel.OrganButtonClick);
        var tip = button.AddComponent<TipInfo>();
        tip.FingerParent = button.Transform;
        tip.TipParent = button.Transform;
        panel.tipInfoOrgan = tip;
        panel.OrganRect = button;
        button.SetActive(false);
    }
}
