/*
 * Checks components that react to the hero or follow him, and those that pick the weapon model
 * from the save. The volume tests walk the hero through trigger boxes with Volume and WalkTo, and
 * the mover tests start a DoMoveOnPlayer relative to where he stands. The weapon tests write the
 * save first and wake the model afterwards. Many objects are therefore built inactive, as their
 * components take up the settings when they are activated.
 */
using System.Numerics;
using Lanestrike.Content.Gadgets;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Tweens;
using Lanestrike.Game.Tests.Hero;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>The small components that act on the hero: one-shot volumes, the hero-change volume, the hero-relative mover and the weapon selectors.</summary>
public class HeroPropTests
{
    /// <summary>
    /// Builds a trigger box around z that is only 0.5 deep, so a volume at 2 reaches from 1.75 to
    /// 2.25 and a walk from 1 to 3 passes right through it.
    /// </summary>
    private static SceneObject Volume(string name, float z, int layer)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(0, 1f, z);
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 3f, 0.5f);
        return o;
    }

    /// <summary>
    /// Walks the hero in either direction until he is just past z. Multiplying by the direction
    /// lets one test serve both ways: going back to 1, a position of 0.9 gives (0.9 - 1) * -1 =
    /// 0.1, which is above zero and ends the walk.
    /// </summary>
    private static void WalkTo(HeroLevel level, float z)
    {
        var hero = level.Hero;
        float dir = z > hero.Transform.Position.Z ? 1f : -1f;
        level.StepUntil(() =>
        {
            hero.SetMove(dir);
            return (hero.Transform.Position.Z - z) * dir > 0f;
        });
        // The speed and the run flag are cleared so that he does not carry on past the mark during
        // the next steps.
        hero.CurSpeedZ = 0f;
        hero.isRun = false;
    }

    [Fact]
    public void A_move_mode_volume_and_a_plot_volume_fire_only_the_first_time_the_hero_enters()
    {
        using var level = new HeroLevel();
        var mode = Volume("Mode", 2f, ConstData.TriggerLayer).AddComponent<MoveModeChange>();
        mode.moveMode = PlayerMoveMode.WalkMode;
        level.Step();
        level.Enter();
        WalkTo(level, 3f);
        Assert.Equal(PlayerMoveMode.WalkMode, level.Hero.moveMode);
        // The mode is set back by hand so that a second firing would show: the walk to 1 and back
        // to 3 crosses the volume twice, and either crossing would bring WalkMode back.
        level.Hero.moveMode = PlayerMoveMode.RunMode;
        WalkTo(level, 1f);
        WalkTo(level, 3f);
        Assert.Equal(PlayerMoveMode.RunMode, level.Hero.moveMode);

        var plot = Volume("Plot", 5f, ConstData.TriggerLayer).AddComponent<PlotMove>();
        plot.moveType = PlotMoveType.PlotRun;
        plot.goalTF = new SceneObject("Goal").Transform;
        // The goal takes the hero's own height and lies beyond the volume, so the scripted run
        // carries him out of it before he is walked back through.
        plot.goalTF.Position = new Vector3(0, level.Hero.Transform.Position.Y, 8f);
        WalkTo(level, 5.3f);
        Assert.Equal(PlayerStateType.Plot, level.Hero.stateType);
        // Control must return to the hero before he is walked again, otherwise the later check for
        // Move could not tell a second firing from the first.
        level.StepUntil(() => level.Hero.stateType == PlayerStateType.Move);
        WalkTo(level, 4f);
        WalkTo(level, 6f);
        Assert.Equal(PlayerStateType.Move, level.Hero.stateType);
        Assert.True(plot.isOn);
    }

    [Theory]
    [InlineData("player", true)]
    [InlineData("Pet", true)]
    [InlineData("Enemy", false)]
    public void The_hero_change_volume_goes_at_the_first_touch_of_hero_or_pet_with_no_dialog_while_no_trial_is_offered(string layer, bool goes)
    {
        // A savePassChapterI of -1 sets up the case in which no trial is offered, so the touch
        // must remove the volume without opening a dialog.
        using var level = new HeroLevel(setup: (d, _) => d.savePassChapterI = -1);
        var root = new SceneObject("Road");
        var change = HeroChangeTrigger.Place(root.Transform);
        // The toucher is a bare object with a CharacterController and no Player, so the three
        // cases differ in nothing but its layer.
        var toucher = new SceneObject("Toucher") { Layer = Engine.Physics.PhysicsLayers.NameToLayer(layer) };
        toucher.Transform.Position = new Vector3(0, 0, 30f);
        toucher.AddComponent<CharacterController>().Center = new Vector3(0, 0.9f, 0);
        level.Step();
        // One Move brings it from z 30 to the volume, after a first step in which it stood clear,
        // so the touch is a fresh entry.
        toucher.GetComponent<CharacterController>()!.Move(new Vector3(0, 0, HeroChangeTrigger.Z - 30f));
        level.Step(3);
        Assert.Equal(goes, !change.IsAlive());
        Assert.Null(Lanestrike.Ui.PanelDialog.self);
    }

    [Fact]
    public void The_hero_change_volume_asks_for_the_shield_layer()
    {
        using var level = new HeroLevel();
        // The object keeps its default layer, and Check has to report it by name in the log.
        var o = new SceneObject("Loose");
        var change = o.AddComponent<ChangePlayer>();
        var logged = new List<string>();
        level.World.Log.MessageLogged += e => logged.Add(e.Message);
        change.Check();
        Assert.Contains(logged, m => m.Contains("Loose的layer层级设为Shield层"));
    }

    /// <summary>
    /// Returns the mover still inactive, so the caller can arrange the hero and doors first. Once
    /// activated it starts 2 ahead of the hero and 1 up, then travels 10 further in one second at
    /// an even pace.
    /// </summary>
    private static DoMoveOnPlayer Mover(bool stopAtDoor)
    {
        var o = new SceneObject("Wave");
        o.SetActive(false);
        var mover = o.AddComponent<DoMoveOnPlayer>();
        mover.disPositionV3 = new Vector3(0, 1f, 2f);
        mover.addLocalMoveV3 = new Vector3(0, 0, 10f);
        mover.time = 1f;
        mover.ease = Ease.Linear;
        mover.isStopMoveOut = stopAtDoor;
        mover.distanceWithDoor = 1f;
        return mover;
    }

    [Fact]
    public void A_hero_relative_mover_started_looking_left_is_mirrored_and_stops_short_of_door_0()
    {
        using var level = new HeroLevel();
        level.Step();
        level.Enter();
        var hero = level.Hero;
        hero.ChangeRotation(false);
        var left = new SceneObject("Door0").Transform;
        left.Position = new Vector3(0, 0, -6f);
        // Door 0 is the one that matters when moving left; door 1 only fills the second place.
        level.Level.doorTFs = new Transform?[] { left, new SceneObject("Door1").Transform };
        var mover = Mover(stopAtDoor: true);
        var at = hero.Transform.Position;
        mover.SceneObject.SetActive(true);
        // Looking left turns the offset of 2 into -2, while the height of 1 stays as it is.
        Assert.Equal(at + new Vector3(0, 1f, -2f), mover.Transform.Position);
        Assert.False(mover.isMoveRight);
        level.Step(90);
        // The full way would end 12 behind the hero. The door at -6 with a distance of 1 stops the
        // mover at -5 instead, and 90 frames outlast its one second.
        Assert.Equal(-6f + 1f, mover.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_hero_relative_mover_outside_an_arena_runs_its_whole_way()
    {
        using var level = new HeroLevel();
        level.Step();
        level.Enter();
        // An empty door list stands for being outside an arena. The mover still has its stop
        // switched on, so this also checks that missing doors do not hold it.
        level.Level.doorTFs = Array.Empty<Transform?>();
        var mover = Mover(stopAtDoor: true);
        float z = level.Hero.Transform.Position.Z;
        mover.SceneObject.SetActive(true);
        level.Step(90);
        // The start offset of 2 and the travel of 10 add up to 12.
        Assert.Equal(z + 12f, mover.Transform.Position.Z, 2);
    }

    private static MeshView[] Meshes(string name, int count)
        => Enumerable.Range(0, count).Select(i => new SceneObject(name + i).AddComponent<MeshView>()).ToArray();

    /// <summary>
    /// Object 0 is active in all rows, and only its renderer is switched off for another weapon, so
    /// whatever hangs on the base object stays. Weapon 2 when owned shows objects 0 and 2, while an
    /// unowned hero with weapon 1 saved shows 0 and 3, the trial model.
    /// </summary>
    public static TheoryData<int, bool, bool[], bool, int[]> RoVesh => new()
    {
        // weapon, owned, objects shown of weapon1, base renderer drawn, indexes of weapon2 shown
        { 0, true, new[] { true, false, false, false }, true, new[] { 0 } },
        { 2, true, new[] { true, false, true, false }, false, new[] { 0, 2 } },
        { 1, false, new[] { true, false, false, true }, false, new[] { 0, 3 } },
    };

    [Theory]
    [MemberData(nameof(RoVesh))]
    public void A_shared_base_mesh_stands_for_every_weapon_drawn_only_for_weapon_0(int weapon, bool owned, bool[] shown, bool baseDrawn, int[] second)
    {
        using var level = new HeroLevel();
        // The save has to be written before the model is activated, because the selector reads it
        // then.
        var saved = level.Data._savePlayers[level.Data.curPlayerI];
        saved.weaponI = weapon;
        saved.isHave = owned;
        var o = new SceneObject("Model");
        o.SetActive(false);
        var equip = o.AddComponent<EquipWeaponForRoVesh>();
        equip.weapon1 = Meshes("W1_", 4);
        equip.weapon2 = Meshes("W2_", 4);
        o.SetActive(true);
        Assert.Equal(shown, equip.weapon1.Select(m => m!.SceneObject.ActiveSelf).ToArray());
        Assert.Equal(baseDrawn, equip.weapon1[0]!.Enabled);
        Assert.Equal(second, Enumerable.Range(0, 4).Where(i => equip.weapon2[i]!.SceneObject.ActiveSelf).ToArray());
        Assert.Equal(baseDrawn, equip.weapon2[0]!.Enabled);
    }

    [Theory]
    [InlineData(1, true, 1, 1)]
    [InlineData(2, true, 2, -1)]
    [InlineData(0, false, 3, -1)]
    public void A_hero_model_shows_its_saved_weapon_or_the_trial_model(int weapon, bool owned, int shown, int second)
    {
        // An owned hero shows the model at his saved index, while an unowned one shows index 3
        // whatever is saved.
        using var level = new HeroLevel();
        var saved = level.Data._savePlayers[level.Data.curPlayerI];
        saved.weaponI = weapon;
        saved.isHave = owned;
        var o = new SceneObject("Model");
        o.SetActive(false);
        var equip = o.AddComponent<EquipWeapon>();
        equip.gObjWeapon = Enumerable.Range(0, 4).Select(i => (SceneObject?)new SceneObject("W" + i)).ToArray();
        // The second models have a gap at index 2.
        equip.Weapon2 = new[] { new SceneObject("S0").Transform, new SceneObject("S1").Transform, null };
        o.SetActive(true);
        Assert.Equal(new[] { shown }, Enumerable.Range(0, 4).Where(i => equip.gObjWeapon[i]!.ActiveSelf).ToArray());
        // A second of -1 expects no second model, for two different reasons: weapon 2 meets the
        // empty slot, and the trial index 3 lies past the end of the three entries.
        Assert.Equal(second < 0 ? Array.Empty<int>() : new[] { second }, Enumerable.Range(0, 3).Where(i => equip.Weapon2[i]?.SceneObject.ActiveSelf ?? false).ToArray());
    }

    [Theory]
    [InlineData(2, 1, true, "Blade1")]
    [InlineData(2, 1, false, "TrialBlade")]
    [InlineData(4, 2, true, "Blade2")]
    [InlineData(4, 0, false, "Blade3")]
    public void A_showroom_hero_holds_the_blade_of_its_save(int hero, int weapon, bool owned, string shown)
    {
        using var level = new HeroLevel();
        // The model reads the save of its own hero, so the current player is moved to the same
        // index before it is created.
        level.Data.curPlayerI = hero;
        var saved = level.Data._savePlayers[hero];
        saved.weaponI = weapon;
        saved.isHave = owned;
        var model = level.World.Instantiate(Lanestrike.Content.Menus.Heroes.ShowcaseModels.Hero(hero), Vector3.Zero);
        // Inactive children are searched too, and the name filter also catches TrialBlade.
        var blades = model.GetComponentsInChildren<MeshView>(true).Where(m => m.SceneObject.Name.Contains("Blade")).ToArray();
        // Blade0 is left out of the comparison, so the case pins down only which of the other
        // blades is showing. Without ownership hero 2 shows TrialBlade, while hero 4 shows Blade3.
        Assert.Equal(new[] { shown }, blades.Where(b => b.SceneObject.ActiveSelf && b.SceneObject.Name != "Blade0").Select(b => b.SceneObject.Name).ToArray());
    }
}
