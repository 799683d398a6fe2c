using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// What a player sees of the fight: the enemies standing, the health bars drawn over them and the
/// boss's bar, their wind-ups and the shots in the air.
/// </summary>
public static class Sight
{
    /// <summary>How far, in pixels, a floating bar may be from an enemy's middle and still be read as his.</summary>
    private const float BarReach = 90f;

    /// <summary>
    /// The enemies on the road that can still be fought: not lying dead, and not under a bar drawn empty.
    /// With <paramref name="seenEmpty"/> (the enemies last seen with an empty bar), one whose bar went
    /// empty stays out after the bar goes (a bar hides two seconds after it shows, and a beaten enemy
    /// stays up a while longer), until he shows he fights on: a bar with health, a blow wound up, or
    /// getting back up.
    /// </summary>
    public static List<Enemy> Foes(Player hero, HashSet<Enemy>? seenEmpty = null)
    {
        var standing = Standing();
        var health = HealthShown(Bodies(hero.World), HealthBars(hero.World));
        // Gone from the road: a pooled body comes back as a new enemy.
        seenEmpty?.RemoveWhere(e => !standing.Contains(e));
        var foes = new List<Enemy>();
        foreach (var e in standing)
        {
            bool shown = health.TryGetValue(e, out var fill);
            if (shown && fill <= 0f) seenEmpty?.Add(e);
            else if (shown || WindsUp(e) || e.curStateType is Enemy.StateType.WakeUp or Enemy.StateType.DownUp) seenEmpty?.Remove(e);
            if (!(shown && fill <= 0f) && seenEmpty?.Contains(e) != true) foes.Add(e);
        }
        return foes;
    }

    /// <summary>The enemies on the road that are up: born, alive and not lying dead, whatever their bars show.</summary>
    public static List<Enemy> Standing()
    {
        var level = LevelManger.Instance;
        if (level == null) return new List<Enemy>();
        return level.LevelEnemys.Where(e => e.IsAlive() && e.SceneObject.ActiveInHierarchy && e.isBorned
                                            && e.curStateType != Enemy.StateType.Dead).ToList();
    }

    /// <summary>
    /// Every enemy body drawn, lying dead ones too: the level lets go of an enemy as he falls, while he
    /// lies on under his empty bar, and that bar read as a neighbour's struck the neighbour off.
    /// </summary>
    public static List<Enemy> Bodies(World world)
        => world.ComponentsOf<Enemy>().Where(e => e.SceneObject.ActiveInHierarchy && e.isBorned).ToList();

    /// <summary>The floating health bars on screen: where each is drawn and how full.</summary>
    public static List<(Vector2 At, float Fill)> HealthBars(World world)
    {
        var bars = new List<(Vector2, float)>();
        foreach (var bar in world.ComponentsOf<BiontHp>())
        {
            if (bar.HpIma is not { IsActiveAndEnabled: true } fill) continue;
            var rect = fill.ScreenRect;
            bars.Add((new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2), fill.FillAmount));
        }
        return bars;
    }

    /// <summary>The boss bar's whole-health line, 0 to 1, while the bar is up; null when no boss bar is shown.</summary>
    public static float? BossBar()
    {
        var panel = UIManager.mInstance.panelGame;
        if (panel?.objBossHp is not { ActiveInHierarchy: true } || panel.imgBossHp is not { IsActiveAndEnabled: true } line) return null;
        return line.FillAmount;
    }

    /// <summary>
    /// How much health the screen shows each enemy has: a boss by the boss bar, another by a bar that
    /// floats over him. A bar is read as the one of the enemy nearest beneath it, so of two enemies
    /// side by side only one has it; an enemy not hit lately shows no bar and is not in the answer.
    /// </summary>
    public static Dictionary<Enemy, float> HealthShown(IReadOnlyList<Enemy> enemies, List<(Vector2 At, float Fill)> bars)
    {
        var shown = new Dictionary<Enemy, float>();
        var nearest = new Dictionary<Enemy, float>();
        var camera = ScreenPlacement.MainCamera;
        var bodies = new List<(Enemy Enemy, Vector2 At)>();
        foreach (var e in enemies)
        {
            if (e is Boss)
            {
                if (BossBar() is { } boss) shown[e] = boss;
                continue;
            }
            if (camera == null) continue;
            var body = camera.WorldToScreenPoint(e.Transform.Position + new Vector3(0, 1f, 0));
            if (body.Z >= 0) bodies.Add((e, new Vector2(body.X, body.Y)));
        }
        foreach (var (at, fill) in bars)
        {
            if (bodies.Count == 0) break;
            var (owner, body) = bodies.MinBy(b => Vector2.Distance(b.At, at));
            float distance = Vector2.Distance(body, at);
            if (distance > BarReach || nearest.TryGetValue(owner, out var closer) && closer <= distance) continue;
            nearest[owner] = distance;
            shown[owner] = fill;
        }
        return shown;
    }

    /// <summary>Caught in a hold: the struggle banner is up, the hold's timer bar is shown, or the hero hangs bound or bitten.</summary>
    public static bool Caught(Player hero, IEnumerable<string> words)
        => words.Any(w => w.Contains(StruggleWord, StringComparison.Ordinal))
           || hero.World.ComponentsOf<TimeReduce>().Any(bar => bar.SceneObject.ActiveInHierarchy)
           || hero.stateType is PlayerStateType.Bind or PlayerStateType.BeBitten;

    /// <summary>The word of the struggle banner: break free.</summary>
    private const string StruggleWord = "挣脱";

    /// <summary>An enemy in the middle of a blow or a skill, as its pose shows.</summary>
    public static bool WindsUp(Enemy e)
        => e.curStateType is Enemy.StateType.Attack or Enemy.StateType.Skill or Enemy.StateType.FlyAttack;

    /// <summary>Wind-ups of enemies near the hero that face him, and enemy shots flying close.</summary>
    public static IEnumerable<(object Danger, Vector3 Where)> Threats(Player hero, List<Enemy> foes, float range)
    {
        var at = hero.Transform.Position;
        foreach (var e in foes)
        {
            var p = e.Transform.Position;
            float dz = at.Z - p.Z;
            if (!WindsUp(e) || MathF.Abs(dz) > range + e.Radius()) continue;
            if (MathF.Abs(dz) > 1f && e.isLookRight != dz > 0) continue;
            yield return (e, p);
        }
        foreach (var shot in hero.World.ComponentsOf<RoleSpawn>())
        {
            if (!shot.SceneObject.ActiveInHierarchy || shot.spawnParent is Player || shot.spawnParent == null) continue;
            if (shot.spawnParent is not Enemy) continue;
            var p = shot.Transform.Position;
            if (MathF.Abs(p.Z - at.Z) < 3f && MathF.Abs(p.Y - at.Y) < 2.5f) yield return (shot, p);
        }
    }

    /// <summary>About how far an enemy's body reaches from its centre along the road.</summary>
    public static float Radius(this Enemy e) => e.moveControl?.Radius ?? 0.5f;
}
