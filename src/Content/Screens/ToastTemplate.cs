/*
 * Builds a toast strip with an empty label and hands its transform, text and canvas group to the
 * ShowWordTips component on the same object.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Content.Screens;

/// <summary>One toast line: a dark rounded strip with white text.</summary>
internal static class ToastTemplate
{
    public const string Path = "UI/ShowWordTips";

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var rt = UiKit.Rect("ShowWordTips", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 48));
        UiKit.Box(rt, UiKit.PanelFill, 16).RaycastTarget = false;
        var text = UiKit.Label(rt, "Text", "", 22, UiKit.BodyText);
        var group = rt.SceneObject.AddComponent<CanvasGroup>();
        // The box and the label have their own raycast targets off as well, so a toast lying over
        // a button does not take its click.
        group.BlocksRaycasts = false;
        var tip = rt.SceneObject.AddComponent<ShowWordTips>();
        tip.thisTF = rt;
        tip.wordTip = text;
        tip.canvasGroup = group;
        return rt.SceneObject;
    }
}
