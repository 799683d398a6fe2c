using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Shop;

namespace Lanestrike.Ui;

/// <summary>
/// What the game data asks of the screens: a toast, the reward pop-up, a top-bar redraw, the
/// power-change pop-up. Each goes to its panel through the panel manager unless a handler is set.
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
        else World.Current.Log.Info("[tip] " + word);
    }

    /// <summary>Opens the reward pop-up with one line per entry.</summary>
    public static void ShowGetNew(itemGet[] items)
    {
        if (ShowGetNewHandler != null)
        {
            ShowGetNewHandler(items);
            return;
        }
        UIManager.mInstance.OpenUI(EnumUIType.PanelGetNew);
        var panel = UIManager.mInstance.GetUI<PanelGetNew>(EnumUIType.PanelGetNew);
        if (panel != null) panel.InitGetNewObj(items);
        else World.Current.Log.Info("[reward] " + string.Join(", ", items.Select(i => i.ToString())));
    }

    /// <summary>Redraws the menu top bar when it is open.</summary>
    public static void RefreshTopBar()
    {
        if (IsTopBarOpen != null)
        {
            if (IsTopBarOpen()) RefreshTopBarHandler?.Invoke();
            return;
        }
        UIManager.mInstance.GetUI<TopCompent>(EnumUIType.Top)?.showTopData();
    }

    /// <summary>Opens the power pop-up counting from the earlier rating to the current one.</summary>
    public static void ShowPowerChange(int before)
    {
        if (ShowPowerChangeHandler != null)
        {
            ShowPowerChangeHandler(before);
            return;
        }
        UIManager.mInstance.OpenUI(EnumUIType.PanelPower);
        UIManager.mInstance.GetUI<PanelPower>(EnumUIType.PanelPower)?.SwitchPower(before);
    }
}
