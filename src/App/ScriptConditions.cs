using System.Globalization;
using System.Numerics;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>
/// The states an input script's wait lines can name: "qte-button" (a quick-time button stands
/// untapped), "qte-duel" (the quick-time duel's tapping runs), "panel:ID" (that panel is open),
/// "enemies-near:N" (at least N live enemies stand within <see cref="NearReach"/> of the hero),
/// "finisher-ready" (the hero's finisher would fire at a tap: its gauge full or its low-health offer open),
/// "boss-airborne" (a boss in play has left the ground's pull: it flies),
/// "vortex-holds" (the hero's black hole holds an enemy aloft in its vortex).
/// </summary>
public static class ScriptConditions
{
    public const string Names = "qte-button, qte-duel, finisher-ready, boss-airborne, vortex-holds, panel:ID, enemies-near:N";

    /// <summary>How near an enemy counts for "enemies-near": 5 units, a black hole's default pull radius.</summary>
    public const float NearReach = 5f;

    /// <summary>The script, answered by the game's state; a wait on a state this game does not know throws a FormatException.</summary>
    public static InputScript Checked(InputScript script)
    {
        foreach (var wait in script.Waits)
            if (wait.Condition is not ("qte-button" or "qte-duel" or "finisher-ready" or "boss-airborne" or "vortex-holds") && PanelOf(wait.Condition) == null && EnemiesNearOf(wait.Condition) == null)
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
            "finisher-ready" => Player.Instance is { } hero && hero.IsAlive() && hero.BeCanUseFatalSkill(),
            "boss-airborne" => LevelManger.Instance?.LevelEnemys.OfType<Bosses.Boss>().Any(b => b.IsAlive() && b.curHp > 0f && !b.isGravity) ?? false,
            "vortex-holds" => LevelManger.Instance?.LevelEnemys.Any(e => ClosingReport.HeldInVortex(e) && ClosingReport.Lifted(e)) ?? false,
            _ when EnemiesNearOf(condition) is { } count => EnemiesNearTheHero() >= count,
            _ => PanelOf(condition) is { } panel && UIManager.mInstance.IsOpen(panel),
        };
    }

    private static int EnemiesNearTheHero()
    {
        if (LevelManger.Instance is not { } level || Player.Instance is not { } hero || !hero.IsAlive()) return 0;
        var at = hero.Transform.Position;
        return level.LevelEnemys.Count(e => e.IsAlive() && e.IsExist && e.curHp > 0f && Vector3.Distance(e.Transform.Position, at) < NearReach);
    }

    private static int? EnemiesNearOf(string condition)
        => condition.StartsWith(EnemiesNear, StringComparison.Ordinal) && int.TryParse(condition[EnemiesNear.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            && n > 0 ? n : null;

    private const string EnemiesNear = "enemies-near:";

    private static EnumUIType? PanelOf(string condition)
        => condition.StartsWith("panel:", StringComparison.Ordinal) && Enum.TryParse<EnumUIType>(condition["panel:".Length..], ignoreCase: false, out var id)
            && Enum.IsDefined(id) && id != EnumUIType.None ? id : null;
}
