/*
 * Checks that attack volumes strike the right number of times, at smooth and at very slow frame
 * rates, and that hero and enemy can pass through each other. Volumes are built inactive and then
 * activated by the test, by a helper behaviour inside a frame's update, or by the hero's own
 * combo. The results are read from the volume's hit count, so the enemies get enough health to
 * outlive every strike.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class HitVolumeTests
{
    /// <summary>
    /// Returns the volume inactive, so a test can still change it before switching it on. It is 6
    /// long and centred on z 6, which covers z 3 to 9, and it lives for 1.2 s.
    /// </summary>
    private static AttackCollider Volume(EnemyLevel level, bool still, float interval)
    {
        var obj = new SceneObject("Volume") { Layer = ConstData.DefaultLayer };
        obj.SetActive(false);
        obj.Transform.Position = new Vector3(0, 1f, 6f);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 3f, 6f);
        var volume = obj.AddComponent<AttackCollider>();
        volume.StillSecondTime = 1.2f;
        volume.BeStillAttack = still;
        volume.StillAttackIntervalTime = interval;
        volume.damagePoint = new AnimaPoint { Value = 5f, hurtType = HurtType.None };
        return volume;
    }

    /// <summary>Switches a volume on from inside a frame's update, as a skill step does.</summary>
    private sealed class StepSwitch : Behaviour
    {
        public SceneObject? Target;

        protected override void Update()
        {
            Target?.SetActive(true);
            // Cleared so that each assignment switches the target on once; otherwise a volume that
            // had ended would be started again in the next frame.
            Target = null;
        }
    }

    /// <summary>From a smooth frame rate down to the slowest frame the clock lets through.</summary>
    public static TheoryData<float> FrameTimes => new(1f / 60f, 1f / 10f, 1f / 6f, 1f / 4f, 1f / 3f);

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void A_short_lived_volume_strikes_what_it_overlaps_whatever_the_frame_time(float dt)
    {
        using var level = new EnemyLevel(withHero: true);
        level.Step(5);
        var a = level.SpawnInPlay(EnemyTemplates.WalkerPath, 6f);
        a.HP = a.curHp = 100000f;
        // The switch comes first in the frame's update order, as a timeline does before its steps.
        var step = new SceneObject("Step").AddComponent<StepSwitch>();
        var volume = Volume(level, still: false, interval: 0f);
        // At a sixth of a second per frame and slower, this whole life is shorter than a single
        // frame.
        volume.StillSecondTime = 0.12f;
        // Long enough that the enemy walking at the hero stays inside it.
        volume.GetComponent<BoxCollider>()!.Size = new Vector3(6f, 3f, 16f);

        // The second time the volume has started before, so its own update runs in the frame it goes live.
        for (int use = 0; use < 2; use++)
        {
            step.Target = volume.SceneObject;
            level.Step(12, dt);
            // The second use must also read 1, so the count starts again with each activation and
            // does not add up.
            Assert.Equal(1, volume.HitCount);
            Assert.False(volume.beAttackControl);
            volume.SceneObject.SetActive(false);
            level.Step();
        }
    }

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void Every_swing_of_the_combo_lands_whatever_the_frame_time(float dt)
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround && hero.CurrentStateInfo.IsName("Move"));
        var a = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 1.4f);
        a.HP = a.curHp = 100000f;
        // One volume for each attack of the combo, taken from its first skill step.
        var volumes = hero.attacks.Select(t => t.SkillSteps[0].skillStepTF!.GetComponent<AttackCollider>()!).ToArray();
        var struck = new int[volumes.Length];
        hero.SetAttack();
        // Six seconds of play at any frame time: 360 frames at 1/60, 18 at 1/3.
        for (int i = 0; i < 6 / dt; i++)
        {
            // The attack is requested again each frame, during a swing too, so that the combo goes
            // on to its next attack.
            if (hero.stateType is PlayerStateType.Attack or PlayerStateType.Move) hero.SetAttack();
            level.Step(1, dt);
            // A volume's count starts again when it is next used, so the highest value seen is
            // kept.
            for (int v = 0; v < volumes.Length; v++) struck[v] = Math.Max(struck[v], volumes[v].HitCount);
            if (struck.All(n => n > 0)) break;
        }
        // A 0 would be a swing that missed, a 2 a swing that struck the same enemy twice.
        Assert.All(struck, n => Assert.Equal(1, n));
    }

    [Theory]
    [InlineData(false, 0f, 2)]
    // Two enemies inside for 1.2 s: two entries, or one strike per half second for the whole volume.
    [InlineData(true, 0.5f, 3)]
    public void A_volume_strikes_on_entry_once_or_one_enemy_per_interval(bool still, float interval, int strikes)
    {
        using var level = new EnemyLevel(withHero: true);
        level.Step(5);
        var a = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        var b = level.SpawnInPlay(EnemyTemplates.WalkerPath, 7f);
        a.HP = a.curHp = b.HP = b.curHp = 100000f;
        var volume = Volume(level, still, interval);

        volume.SceneObject.SetActive(true);
        // Ninety frames are 1.5 s and outlast the volume. With the interval of 0.5 s there is room
        // for strikes near 0, 0.5 and 1.0 s, which makes three for both enemies together.
        level.Step(90);

        Assert.Equal(strikes, volume.HitCount);
        Assert.False(volume.beAttackControl);
        Assert.True(a.curHp < 100000f || b.curHp < 100000f);
    }

    [Fact]
    public void The_hero_walks_through_an_enemy_on_its_lane_and_both_keep_their_lanes()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        // All lanes are put on x 0 before the enemy is spawned, so whichever it takes, it stands
        // in the hero's way.
        level.Level.layerXs = new[] { 0f, 0f, 0f };
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 2f);
        // Frozen for longer than the test runs, so the hero has to do the passing.
        enemy.SetInterrupt(100f, true);

        level.StepUntil(() =>
        {
            // The condition also steers: it renews the move input each time it is asked.
            hero.SetMove(1f);
            return hero.Transform.Position.Z > enemy.Transform.Position.Z + 1f;
        }, 60 * 3);
        Assert.Equal(0f, hero.Transform.Position.X, 3);
        Assert.Equal(enemy.trackX, enemy.Transform.Position.X, 3);
    }
}
