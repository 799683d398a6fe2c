using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Ui;

/// <summary>
/// What the game data asks of the screens: a toast, the reward pop-up, a top-bar redraw, the
/// power-change pop-up. The panels register their handlers when they exist; until then each
/// request is written to the log so nothing is silently dropped.
/// </summary>
public static class UiRequests
{
    public static Action<string>? ShowWordTipsHandler;
    public static Action<itemGet[]>? ShowGetNewHandler;
    public static Action? RefreshTopBarHandler;
    public static Func<bool>? IsTopBarOpen;
    public static Action<int>? ShowPowerChangeHandler;

    static UiRequests() => World.RegisterStaticReset(typeof(UiRequests), () =>
    {
        ShowWordTipsHandler = null;
        ShowGetNewHandler = null;
        RefreshTopBarHandler = null;
        IsTopBarOpen = null;
        ShowPowerChangeHandler = null;
    });

    /// <summary>A toast line.</summary>
    public static void ShowWordTips(string word)
    {
        if (ShowWordTipsHandler != null) ShowWordTipsHandler(word);
        else Log.Info("[tip] " + word);
    }

    /// <summary>Opens the reward pop-up with one line per entry.</summary>
    public static void ShowGetNew(itemGet[] items)
    {
        if (ShowGetNewHandler != null) ShowGetNewHandler(items);
        else Log.Info("[reward] " + string.Join(", ", items.Select(i => i.ToString())));
    }

    /// <summary>Redraws the menu top bar when it is open.</summary>
    public static void RefreshTopBar()
    {
        if (IsTopBarOpen?.Invoke() == true) RefreshTopBarHandler?.Invoke();
    }

    /// <summary>Opens the power pop-up counting from the earlier rating to the current one.</summary>
    public static void ShowPowerChange(int before)
    {
        if (ShowPowerChangeHandler != null) ShowPowerChangeHandler(before);
        else Log.Info("[power] from " + before);
    }
}
