/*
 * Drives a live hero inside a stepped level, calls his service methods directly and reads the
 * outcome off the hero, the enemies or the scene. Fight prepares the level and hero for each test,
 * and the test then disposes of the level through its using. Scene time passes through level.Step,
 * so the tests about durations count frames of a sixtieth of a second.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Hero;

/// <summary>
/// Hero services nothing in the game calls, driven here: the low-health finishing offer, the effect
/// point, the debuff roll and the pulled hero's move.
/// </summary>
public sealed class HeroUncalledServiceTests
{
    private static (EnemyLevel Level, Player Hero) Fight()
    {
        // The camera manager is added after the level has opened, and the extra step lets it take
        // part in one frame before a test uses it.
        var (level, hero) = SkillFight.Open();
        new SceneObject("CameraRig").AddComponent<CameraManager>();
        level.Step();
        return (level, hero);
    }

    /// <summary>
    /// The first row meets every condition. Each later row breaks one of them: health at half
    /// instead of a tenth, a kill rate of 0, or an enemy 80 units ahead instead of 2.
    /// </summary>
    [Theory]
    // enemy health share, its place ahead of the hero, kill rate, offered
    [InlineData(0.1f, 2f, 1f, true)]
    [InlineData(0.5f, 2f, 1f, false)]
    [InlineData(0.1f, 2f, 0f, false)]
    [InlineData(0.1f, 80f, 1f, false)]
    public void The_low_health_offer_opens_for_a_weak_enemy_in_view_at_the_kill_rate_and_closes_after_its_time(float share, float ahead, float rate, bool offered)
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemy = SkillFight.At(level, hero, new Vector3(0f, 0f, ahead))[0];
        enemy.curHp = enemy.HP * share;
        hero.KillRate = rate;

        hero.CheckUseFatalOnRate();
        Assert.Equal(offered, hero.useFatalOnRate);
        Assert.Equal(offered, hero.BeCanUseFatalSkill());
        if (!offered) return;

        // Healthy again, the enemy asks for no new offer; the open one runs out after its time.
        enemy.curHp = enemy.HP;
        // Stops five frames short of the show time, where the offer must still be open. The ten
        // frames that follow carry it about five past the end, so small rounding in the frame
        // times cannot decide the result.
        int frames = (int)(hero.FatalOnRateShowTime * 60f) - 5;
        for (int f = 0; f < frames; f++)
        {
            level.Step(1, 1f / 60f);
            hero.CheckUseFatalOnRate();
        }
        Assert.True(hero.useFatalOnRate);
        level.Step(10, 1f / 60f);
        for (int f = 0; f < 10; f++) hero.CheckUseFatalOnRate();
        Assert.False(hero.useFatalOnRate);
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.3f, 240, 360)]
    [InlineData(1f, 1000, 1000)]
    public void The_debuff_roll_passes_at_its_rate(float rate, int least, int most)
    {
        var (level, hero) = Fight();
        using var _ = level;
        // A rate of 0.3 should pass about 300 of 1000 rolls with a spread near 14.5, so the bounds
        // of 240 and 360 lie about four spreads away and a chance failure is rare. Rates 0 and 1
        // leave no room for chance.
        int passed = Enumerable.Range(0, 1000).Count(_ => hero.BeAttackBuff(rate));
        Assert.InRange(passed, least, most);
    }

    [Fact]
    public void An_effect_point_spawns_its_effects_at_the_hero_and_shows_its_objects_telling_a_pull_its_animation()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var spark = new Template("Test/Spark", () =>
        {
            var obj = new SceneObject("Spark");
            obj.AddComponent<Spark>();
            return obj;
        });
        var shown = new SceneObject("Pull");
        var pull = shown.AddComponent<AdsorbSkill>();
        // Switched off beforehand, so that finding it active later proves the effect point turned
        // it on.
        shown.SetActive(false);

        hero.CheckEffectPoint("Skill1", new EffectPoint { effectIns = [spark], effectShow = [shown] });

        Assert.True(shown.ActiveSelf);
        Assert.Equal("Skill1", pull.animaName);
        var one = Assert.Single(level.World.FindObjectsOfType<Spark>());
        Assert.Equal(hero.Transform.Position, one.Transform.Position);
    }

    [Fact]
    public void A_pulled_hero_stops_and_slides_in_a_second_to_the_pull_s_depth_then_the_pull_s_effect_goes()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var point = new SceneObject("PullPoint");
        // The point differs from the hero on all three axes, but the checks follow Z alone, where
        // he has 3 units to go. After 30 frames he must be partway, and after 65, just over a
        // second, he must have arrived.
        point.Transform.Position = hero.Transform.Position + new Vector3(0.5f, 2f, 3f);
        var effect = new SceneObject("PullEffect");
        hero.adsorptionTF = point.Transform;
        hero.adsorptionEffect = effect;
        var start = hero.Transform.Position;

        hero.SetPlayerAdsorptionMove();
        Assert.False(hero.beMove);
        level.Step(30, 1f / 60f);
        Assert.InRange(hero.Transform.Position.Z, start.Z + 0.5f, start.Z + 2.9f);
        Assert.True(effect.ActiveSelf);
        level.Step(35, 1f / 60f);
        Assert.Equal(point.Transform.Position.Z, hero.Transform.Position.Z, 2);
        Assert.False(effect.ActiveSelf);
    }

    private sealed class Spark : Behaviour;
}
