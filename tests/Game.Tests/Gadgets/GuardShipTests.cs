/*
 * Puts a SpaceShip into a HeroLevel and checks its health, its damage effects, its loss, its
 * flight after a win and the entries where it switches itself off. Level picks the mode, chapter
 * and level table first, and Ship then places and wakes the ship against them. That order matters,
 * because the ship decides whether to stand from the level's current selection.
 */
using Lanestrike.Content.Gadgets;
using Lanestrike.Content.Levels;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Hero;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>The guarded ship of the game's guard levels: its health, damage steps, loss, flight and where it refuses to stand.</summary>
public class GuardShipTests
{
    private const int GuardLevel = 5;

    private static HeroLevel Level(int mode = 0, int chapter = GuardLevel, LevelInfor[]? table = null)
    {
        var level = new HeroLevel(setup: (d, _) =>
        {
            d.selectChapterMode = mode;
            d.selectChapterI = chapter;
        });
        // The table goes in after the level is built but before Ship wakes the ship, so a test can
        // hand over altered goals.
        level.Level.levelInfors = table ?? LevelTables.Levels();
        return level;
    }

    private static SpaceShip Ship(HeroLevel level, int shipLevel = 0)
    {
        var root = new SceneObject("Building");
        // The root stays inactive until shipLevel is set, since the ship's health depends on that
        // level: 0 gives 10000 and 2 gives 20000.
        root.SetActive(false);
        var ship = GuardShip.Place(root.Transform, GuardLevel);
        ship.shipLevel = shipLevel;
        root.SetActive(true);
        level.Step();
        return ship;
    }

    private static bool[] Effects(SpaceShip ship) => Enumerable.Range(0, 3).Select(ship.EffectShown).ToArray();

    [Theory]
    [InlineData(0, 10000f)]
    [InlineData(2, 20000f)]
    public void The_ships_health_grows_with_its_level(int shipLevel, float hp)
    {
        using var level = Level();
        var ship = Ship(level, shipLevel);
        Assert.Equal(hp, ship.HP);
        Assert.Equal(hp, ship.curHp);
        Assert.Same(ship, level.Level.spaceShip);
        Assert.True(ship.animator!.GetCurrentAnimatorStateInfo(0).IsName(SpaceShip.IdleState));
    }

    [Fact]
    public void Damage_shows_one_step_per_hit_the_loss_turns_the_hull_and_later_hits_change_nothing()
    {
        using var level = Level();
        var ship = Ship(level, 2);
        // A level 2 ship has 20000 health, so 12000 leaves 8000, the next 1 leaves 7999, and 9000
        // is more than the rest. The effects count hits and not health: the first hit takes over
        // half yet shows one effect, and the hit of 1 shows another.
        ship.ReceiveAttack(new AttackParam { damage = 12000f });
        Assert.Equal(new[] { true, false, false }, Effects(ship));
        ship.ReceiveAttack(new AttackParam { damage = 1f });
        Assert.Equal(new[] { true, true, false }, Effects(ship));
        ship.ReceiveAttack(new AttackParam { damage = 9000f });
        Assert.True(ship.isDead);
        Assert.Equal(new[] { true, true, true }, Effects(ship));
        Assert.All(ship.skinAbout, s => Assert.Same(s.hurtMaterial, s.bodyskinnes!.SharedMaterial));
        // The health left after the loss is stored and compared with itself, so the check does not
        // depend on whether it stops at zero.
        float left = ship.curHp;
        ship.ReceiveAttack(new AttackParam { damage = 500f });
        Assert.Equal(left, ship.curHp);

        // Switching the ship off puts the normal materials back and hides the effects, so nothing
        // of the loss stays on it.
        ship.SceneObject.SetActive(false);
        Assert.All(ship.skinAbout, s => Assert.Same(s.normalMaterial, s.bodyskinnes!.SharedMaterial));
        Assert.Equal(new[] { false, false, false }, Effects(ship));
    }

    /// <summary>
    /// Each row holds a label, the mode, the chapter index and whether the ship stands. The same
    /// chapter stands in modes 0 and 1 but not in mode 2, and the indexes -1 and 99 must be handled
    /// without an entry in the table.
    /// </summary>
    public static TheoryData<string, int, int, bool> Entries => new()
    {
        { "guard level", 0, GuardLevel, true },
        { "hard mode", 1, GuardLevel, true },
        { "boss challenge", 2, GuardLevel, false },
        { "gold dungeon", 3, 0, false },
        { "chapter index below 0", 0, -1, false },
        { "no such entry", 0, 99, false },
        { "level without a guard goal", 0, 2, false },
        { "entry without goals", 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Outside_a_guard_level_the_ship_switches_itself_off(string entry, int mode, int chapter, bool stands)
    {
        var table = LevelTables.Levels();
        // The label decides something only here: chapter 0 loses its goals, which checks an empty
        // goal list as opposed to a missing entry.
        if (entry == "entry without goals") table[0].levelGoals = Array.Empty<LevelGoal>();
        using var level = Level(mode, chapter, table);
        var ship = Ship(level);
        Assert.Equal(stands, ship.SceneObject.ActiveSelf);
        // Compares two truths, so a ship that switches itself off must also not be registered with
        // the level.
        Assert.Equal(stands, level.Level.spaceShip == ship);
    }

    [Fact]
    public void A_won_ship_flies_once_under_its_camera_which_goes_when_the_flight_ends()
    {
        using var level = Level();
        var ship = Ship(level);
        ship.SetWin();
        level.Step();
        Assert.True(ship.winCamera!.ActiveSelf);
        level.Step(30);
        // A flight started afresh by the second SetWin would fall back towards zero, so a larger
        // time afterwards shows that it kept running.
        float flown = ship.animator!.GetCurrentAnimatorStateInfo(0).NormalizedTime;
        // The level tells a won ship every frame; the flight goes on.
        ship.SetWin();
        level.Step();
        Assert.True(ship.animator.GetCurrentAnimatorStateInfo(0).NormalizedTime > flown);
        // The limit is the length of the flight at 60 frames a second plus half a second to spare.
        level.StepUntil(() => !ship.winCamera.ActiveSelf, (int)(GuardShip.FlySeconds * 60) + 30);
        Assert.True(ship.animator.GetCurrentAnimatorStateInfo(0).IsName(SpaceShip.FlyState));
    }

    [Fact]
    public void Without_a_win_camera_the_ship_only_flies()
    {
        using var level = Level();
        var ship = Ship(level);
        ship.winCamera = null;
        ship.SetWin();
        level.Step();
        Assert.True(ship.animator!.GetCurrentAnimatorStateInfo(0).IsName(SpaceShip.FlyState));
    }
}
