/*
 * Holds toggles that enlist through their Group setter, and switches the others off when one
 * reports turning on.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Widgets;

/// <summary>At most one of its toggles is on; unless switching off is allowed, clicking the one that is on keeps it on.</summary>
public class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyTogglesOn() => toggles.Any(t => t.IsOn);

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t.IsOn);

    public void SetAllTogglesOff(bool notify = true)
    {
        // Toggle.Set refuses to turn off the last toggle on while this flag is false, so it is
        // raised for the loop.
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var t in toggles.ToArray())
            if (notify) t.IsOn = false; else t.SetIsOnWithoutNotify(false);
        AllowSwitchOff = allow;
    }

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    /// <summary>
    /// Toggle.Set asks this before changing isOn, so the toggle still counts itself.
    /// </summary>
    internal bool IsOnlyOne(Toggle t) => t.IsOn && toggles.Count(x => x.IsOn) == 1;

    internal void NotifyToggleOn(Toggle on, bool notify = true)
    {
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var t in toggles.ToArray())
        {
            // With A on and B just turned on, B is skipped and A goes off.
            if (t == on || !t.IsOn) continue;
            if (notify) t.IsOn = false; else t.SetIsOnWithoutNotify(false);
        }
        AllowSwitchOff = allow;
    }
}
