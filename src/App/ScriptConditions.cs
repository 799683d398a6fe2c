using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>
/// The states an input script's wait lines can name: "qte-button" (a quick-time button stands
/// untapped), "qte-duel" (the quick-time duel's tapping runs), "panel:ID" (that panel is open).
/// </summary>
public static class ScriptConditions
{
    public const string Names = "qte-button, qte-duel, panel:ID";

    /// <summary>The script, answered by the game's state; a wait on a state this game does not know throws a FormatException.</summary>
    public static InputScript Checked(InputScript script)
    {
        foreach (var wait in script.Waits)
            if (wait.Condition is not ("qte-button" or "qte-duel") && PanelOf(wait.Condition) == null)
                throw new FormatException($"Input script: no state '{wait.Condition}' to wait for ({Names})");
        script.Holds = Holds;
        return script;
    }

    public static bool Holds(string condition)
    {
        var game = UIManager.mInstance.panelGame;
        return condition switch
        {
            "qte-button" => game.IsAlive() && game!.isQteButtonPhase && GamePanel.currentButton.Any(b => !b.hadClick && b.btnObj is { ActiveInHierarchy: true }),
            "qte-duel" => game.IsAlive() && game!.beQTE,
            _ => PanelOf(condition) is { } panel && UIManager.mInstance.IsOpen(panel),
        };
    }

    private static EnumUIType? PanelOf(string condition)
        => condition.StartsWith("panel:", StringComparison.Ordinal) && Enum.TryParse<EnumUIType>(condition["panel:".Length..], ignoreCase: false, out var id)
            && Enum.IsDefined(id) && id != EnumUIType.None ? id : null;
}
