/*
 * Puts a copy of the banner template under the given parent, writes the word for its kind, and
 * destroys it after ShowSeconds.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>The short banner after a level-up (kind 0) or a star-up (kind 1), shown under a panel for a moment.</summary>
public static class HeroTips
{
    public const string TemplatePath = "UI/Item/WaitTips";
    public const float ShowSeconds = 1.2f;

    public static readonly string[] Words = { "升级成功", "升星成功" };

    public static void Wait(Transform parent, int kind)
    {
        var template = World.Current.Assets.Load<Template>(TemplatePath);
        if (template == null) return;
        var banner = World.Current.Instantiate(template, parent: parent);
        var text = banner.GetComponentInChildren<Lanestrike.Engine.UI.Text>();
        // A kind outside Words keeps the template's own text.
        if (text != null && kind >= 0 && kind < Words.Length) text.Content = Words[kind];
        // The shared controller runs the timer, so the banner may already be destroyed when it
        // fires.
        Tool.SetCoroutine(CoroutineController.mInstance, () =>
        {
            if (banner.IsAlive()) World.Current.Destroy(banner);
        }, ShowSeconds, true);
    }
}
