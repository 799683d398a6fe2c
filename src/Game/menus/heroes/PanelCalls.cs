using Lanestrike.Engine;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>Opens a pop-up of another screen and sets it up through its own typed call.</summary>
internal static class PanelCalls
{
    /// <summary>Opens the panel and hands its <typeparamref name="T"/> to <paramref name="setUp"/>; false, and a log line, when it did not open.</summary>
    public static bool Open<T>(EnumUIType id, Action<T> setUp) where T : class
    {
        var ui = UIManager.mInstance;
        ui.OpenUI(id);
        var panel = ui.GetUI<T>(id);
        if (panel == null)
        {
            World.Current.Log.Info($"{typeof(T).Name} not reached: panel {id} is not available");
            return false;
        }
        setUp(panel);
        return true;
    }
}
