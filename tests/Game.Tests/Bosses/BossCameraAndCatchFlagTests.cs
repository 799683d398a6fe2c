/*
 * Covers two boss behaviours that hang on state set from outside: the camera move that follows a
 * boss's coming, and the catch that steers Vortak's next attack. The camera test replays the
 * coming through SubInit with marker positions in place; the catch test calls the attack choice
 * directly, without stepping the fight.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The bosses that move the main camera two seconds after they come, and Vortak's catch flag of its own.</summary>
public sealed class BossCameraAndCatchFlagTests
{
    [Theory]
    [InlineData("IceDragon")]
    [InlineData("Nuvrela")]
    public void Two_seconds_after_it_comes_the_main_camera_moves_to_the_boss_s_place_for_it(string kind)
    {
        using var arena = new BossArena(withHero: kind == "Nuvrela");
        var rig = new SceneObject("CameraRig").AddComponent<CameraManager>();
        arena.Step();
        Boss boss = kind == "IceDragon"
            ? arena.Spawn<IceDragon>(BossTemplates.IceDragon, 10f)
            : arena.Spawn<Nuvrela>(NuvrelaTemplate.Design, arena.Hero!.Transform.Position.Z + 4f);
        // Past the move of its first coming; then it comes again.
        arena.Step(150);
        // The marker differs from the target place, so an early move shows up as well as a missing
        // one.
        var camera = rig.MainCamera!.Transform;
        var before = new Vector3(9f, 9f, 9f);
        camera.LocalPosition = before;
        var place = new Vector3(1f, 2f, 3f);
        if (boss is IceDragon dragon) dragon.changeBossCameraPos = place;
        else ((Nuvrela)boss).changeBossCameraPos = place;

        boss.SubInit();
        // The two-second mark falls between these two checks, after 114 steps and before 122.
        arena.Step(114);
        Assert.Equal(before, camera.LocalPosition);
        arena.Step(8);
        Assert.Equal(place, camera.LocalPosition);
    }

    [Fact]
    public void Vortak_follows_a_catch_with_its_third_attack_only_on_its_own_flag()
    {
        using var arena = new BossArena(seed: 4);
        var boss = arena.Spawn<Vortak>(BossTemplates.Vortak, 10f);
        Assert.True(boss.attacks.Length >= 3);

        // The flag every boss has does not steer it.
        ((Boss)boss).isCatchPlayer = true;
        for (int i = 0; i < 20; i++)
        {
            boss.ChoseNextAttack();
            Assert.NotEqual(2, boss.CurAttack);
            Assert.Equal(boss.attackCD, boss.curAttackCD);
        }

        boss.SetCatchPlayer();
        boss.ChoseNextAttack();
        // Index 2 is the third attack. It comes with no cool-down, and choosing it clears the
        // flag, so one catch gives one follow-up.
        Assert.Equal((2, 0f), (boss.CurAttack, boss.curAttackCD));
        Assert.False(boss.isCatchPlayer);
    }
}
