using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// What a player can see of the interface: the elements that answer a press and lie on top where
/// they are drawn. A button under a dark screen or off the screen is not seen.
/// </summary>
public sealed class ScreenReader(World world)
{
    public List<OnScreenButton> Buttons()
    {
        var ui = world.GetSystem<UISystem>();
        var seen = new Dictionary<SceneObject, OnScreenButton>();
        int w = world.Platform.ScreenWidth, h = world.Platform.ScreenHeight;
        foreach (var g in world.ComponentsOf<Graphic>().ToArray())
        {
            if (!g.RaycastTarget || !g.IsActiveAndEnabled) continue;
            var target = EventDispatch.FindHandler<IPointerClickHandler>(g.SceneObject)
                         ?? EventDispatch.FindHandler<IPointerDownHandler>(g.SceneObject);
            if (target == null || seen.ContainsKey(target)) continue;
            var rect = g.ScreenRect;
            if (rect.Width < 2 || rect.Height < 2) continue;
            var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
            if (centre.X < 0 || centre.Y < 0 || centre.X >= w || centre.Y >= h) continue;
            var hits = ui.RaycastAll(centre);
            if (hits.Count == 0) continue;
            var top = EventDispatch.FindHandler<IPointerClickHandler>(hits[0].SceneObject)
                      ?? EventDispatch.FindHandler<IPointerDownHandler>(hits[0].SceneObject);
            if (top != target) continue;
            seen[target] = new OnScreenButton(target, centre, target.Name, Label(target));
        }
        return seen.Values.ToList();
    }

    /// <summary>The words drawn on the screen.</summary>
    public List<string> Words()
    {
        var shown = new List<string>();
        int w = world.Platform.ScreenWidth, h = world.Platform.ScreenHeight;
        foreach (var t in world.ComponentsOf<Text>())
        {
            if (!t.IsActiveAndEnabled || t.Color.A <= 0 || string.IsNullOrWhiteSpace(t.Content)) continue;
            var rect = t.ScreenRect;
            var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
            if (centre.X < 0 || centre.Y < 0 || centre.X >= w || centre.Y >= h) continue;
            shown.Add(t.Content.Trim());
        }
        return shown;
    }

    /// <summary>The words shown on an element and its children.</summary>
    public static string Label(SceneObject target)
        => string.Join(" ", target.GetComponentsInChildren<Text>().Where(t => t.IsActiveAndEnabled && !string.IsNullOrWhiteSpace(t.Content)).Select(t => t.Content.Trim()));
}
