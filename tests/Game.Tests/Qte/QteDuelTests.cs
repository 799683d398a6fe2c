/*
 * Drives the quick-time duel through the hero's own methods, with a real boss in the arena instead
 * of the HUD panel. SetQTEBoss names the boss, SetQTEStart(true) sends both up, and
 * SetQTEStart(false) brings them down, with CurQTEState passing through QTERun and QTEEnd back to
 * NONE. Each test takes a fresh arena from Duel, disposes it, and steps frames until the state it
 * needs is reached.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Prefabs;
using Lanestrike.Enemies;
using Lanestrike.Game.Tests.Bosses;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Qte;

/// <summary>The hero's duel with a real hero and boss: the leap to the sky, the run loops, the tap hits and the way back down.</summary>
public sealed class QteDuelTests
{
    private static (BossArena Arena, Player Hero, SkoVelDra Boss) Duel()
    {
        var arena = new BossArena(withHero: true);
        var hero = arena.Hero!;
        var boss = arena.Spawn<SkoVelDra>(BossTemplates.SkoVelDra, hero.Transform.Position.Z + 4f);
        // With no health levels left the boss makes no offer of its own, so a duel starts only
        // where a test starts it.
        boss.qteHpLevels = Array.Empty<float>();
        // The hero faces left beforehand, so that isLookRight turning true in the sky shows that
        // the duel itself turned him.
        hero.ChangeRotation(false);
        hero.SetQTEBoss(boss);
        return (arena, hero, boss);
    }

    [Fact]
    public void The_hero_leaps_once_to_the_sky_with_the_boss_beside_it_and_the_run_loops_cycle()
    {
        var (arena, hero, boss) = Duel();
        using var _ = arena;
        var ground = hero.Transform.Position;
        hero.SetQTEStart(true);
        Assert.Equal(Enemy.StateType.QteNormalA, boss.curStateType);
        arena.Level.StepUntil(() => hero.CurQTEState == QTEStateType.QTERun, 120);
        Assert.True(hero.isSetQteUp);
        Assert.True(hero.Transform.Position.Y > ground.Y + hero.qteHeight - 5f);
        Assert.True(hero.isLookRight);
        Assert.True(boss.isQteRun);
        Assert.Equal(Enemy.StateType.Adsorption, boss.curStateType);
        // The boss's place is an offset in the hero's local space, so it depends on his rotation
        // as well as his position.
        Assert.Equal(hero.Transform.TransformPoint(boss.qtePosWithPlayer), boss.Transform.Position);

        var loops = new List<int>();
        for (int f = 0; f < 300; f++)
        {
            arena.Step();
            // Only changes of loop are noted, which leaves the order of the loops and not one
            // entry per frame.
            if (loops.Count == 0 || loops[^1] != hero.CurQTERun) loops.Add(hero.CurQTERun);
        }
        // Four entries are the fewest that show the wrap: 0, 1, 2, 0.
        Assert.True(loops.Count >= 4, string.Join(",", loops));
        Assert.Equal(Enumerable.Range(0, loops.Count).Select(i => i % 3), loops);
        Assert.True(hero.isSetQteUp);
    }

    [Theory]
    [InlineData(0.5f, true, 1.5f)]
    [InlineData(0.5f, false, 1f)]
    [InlineData(-3f, true, 1f)]
    [InlineData(2.5f, false, 2.5f)]
    public void The_duel_speed_never_falls_below_1_and_the_boss_follows(float change, bool add, float expected)
    {
        var (arena, hero, boss) = Duel();
        using var _ = arena;
        // Starting from speed 1, adding 0.5 gives 1.5 and adding -3 gives -2, which is raised to
        // 1. Without add the value replaces the speed, so 0.5 is raised to 1 and 2.5 stands.
        hero.SetQTEAniSpeed(change, add);
        Assert.Equal(expected, hero.specialAnimatorSpeed);
        Assert.Equal(expected, boss.specialStateSpeed);
    }

    [Fact]
    public void A_tap_hits_the_named_boss_and_without_one_deals_nothing()
    {
        var (arena, hero, boss) = Duel();
        using var _ = arena;
        // No duel is started here, so the flag the boss carries during the run is set by hand.
        boss.isQteRun = true;
        float hp = boss.curHp;
        hero.SetQTEBoss(null);
        hero.SetAttackQTEBoss();
        Assert.Equal(hp, boss.curHp);
        hero.SetQTEBoss(boss);
        hero.SetAttackQTEBoss();
        Assert.True(boss.curHp < hp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_duel_the_hero_stands_5_above_its_place_facing_as_before_and_the_boss_lands_and_gets_up(bool endStepLetsBossDown)
    {
        var (arena, hero, boss) = Duel();
        using var _ = arena;
        // Emptying the end skill's steps takes away the one that lets the boss fall early, so the
        // end of the duel has to bring him down.
        if (!endStepLetsBossDown) hero.qteSkills.endSkill!.SkillSteps = [];
        var ground = hero.Transform.Position;
        hero.SetQTEStart(true);
        arena.Level.StepUntil(() => hero.CurQTEState == QTEStateType.QTERun, 120);
        arena.Step(20);
        hero.SetQTEStart(false);
        Assert.Equal(Enemy.StateType.QteNormalC, boss.curStateType);
        // The way down's step lets the boss fall while the hero is still on his way down.
        bool letFallOnTheWayDown = false;
        arena.Level.StepUntil(() =>
        {
            // The flag latches, because gravity during QTEEnd has to be caught while stepping and
            // cannot be told once the state is NONE.
            if (hero.CurQTEState == QTEStateType.QTEEnd && boss.isGravity) letFallOnTheWayDown = true;
            return hero.CurQTEState == QTEStateType.NONE;
        }, 200);
        Assert.Equal(endStepLetsBossDown, letFallOnTheWayDown);
        Assert.Equal(ground + new Vector3(0, hero.qteDownHeight, 0), hero.Transform.Position);
        Assert.False(hero.isLookRight);
        Assert.Equal(PlayerStateType.Move, hero.stateType);

        // Without the step the boss would hang in its fall for good, the level unwinnable.
        arena.Level.StepUntil(() => !boss.isQteRun, 300);
        Assert.NotEqual(Enemy.StateType.QteNormalC, boss.curStateType);
        Assert.True(boss.isGround);
    }

    [Fact]
    public void While_the_sky_camera_shows_the_level_camera_underneath_stops_drawing_and_draws_again_after()
    {
        var (arena, hero, boss) = Duel();
        using var _ = arena;
        var level = CameraRig.Build();
        level.SceneObject.SetActive(true);
        var main = level.MainCamera!;
        hero.SetQTEStart(true);
        arena.Level.StepUntil(() => hero.CurQTEState == QTEStateType.QTERun, 120);
        Assert.True(hero.qteCamera!.IsActiveAndEnabled);
        Assert.False(main.Enabled);

        hero.SetQTEStart(false);
        arena.Level.StepUntil(() => hero.CurQTEState == QTEStateType.NONE, 200);
        Assert.False(hero.qteCamera.IsActiveAndEnabled);
        Assert.True(main.IsActiveAndEnabled);
    }
}
