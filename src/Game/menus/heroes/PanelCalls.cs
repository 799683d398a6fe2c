using System.Reflection;
using Lanestrike.Engine;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// Opens a pop-up of another screen by id and hands it its set-up call by the call's name, so
/// these menus reach the shortage and unlock pop-ups without depending on their code. A pop-up
/// whose template is missing does not open, and the call is logged instead.
/// </summary>
internal static class PanelCalls
{
    /// <summary>Opens the panel and runs <paramref name="method"/> on its component named <paramref name="component"/>; false when either is missing.</summary>
    public static bool Open(EnumUIType id, string component, string method, params object?[] args)
    {
        var ui = UIManager.mInstance;
        ui.OpenUI(id);
        var panel = ui.GetUIObject(id);
        var target = panel?.GetComponents<Lanestrike.Engine.Objects.Component>().FirstOrDefault(c => c.GetType().Name == component);
        var call = target?.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, args.Select(a => a?.GetType() ?? typeof(object)).ToArray());
        call ??= target?.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(m => m.Name == method && m.GetParameters().Length == args.Length);
        if (call == null)
        {
            World.Current.Log.Info($"{component}.{method} not reached: panel {id} is not available");
            return false;
        }
        call.Invoke(target, args);
        return true;
    }
}
