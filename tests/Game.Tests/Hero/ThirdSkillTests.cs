/*
 * Casts the third skill from its key and samples the scene after each frame, since most of what
 * matters, such as a hidden body or a shaking camera, is gone by the end. Watch reduces 240 frames
 * to one Cast record, and the tests judge that record together with the hero's final state. The
 * last test skips the key and the HUD: it starts the skill directly in a fight, to measure the
 * damage done to an enemy.
 */
using Lanestrike.Content.Heroes;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Hero;

/// <summary>The third skill cast from its key, watched frame by frame until the hero is back on his feet.</summary>
public sealed class ThirdSkillTests
{
    /// <summary>What one cast did to the hero, frame by frame.</summary>
    private sealed record Cast(bool BodyHidden, bool BodyBack, float Highest, bool Landed, bool FlashWentOutEarly,
        bool CrescentFacedTheScreen, bool DustStayedAtHisFeet, bool CameraHeld, bool CameraShook, bool Sparkled, bool Froze, bool TrailShown, List<PlayerStateType> States);

    /// <summary>
    /// Leaves the hero as he is after the last frame, so callers can also check where he ended up.
    /// The optional key is a direction held while the cast starts.
    /// </summary>
    private static Cast Watch(SkillKeyTests.Run run, Key? stick = null)
    {
        var hero = run.Hero;
        var timeline = hero.skills[2].MidSkill!.Transform;
        // Not every hero's skill has these parts, so a missing one gives null and its flag keeps
        // its starting value. A test should assert such a flag only for a hero whose timeline has
        // the part.
        var flash = timeline.Find("Flash")?.SceneObject;
        var crescent = timeline.Find("Crescent")?.SceneObject;
        var dust = timeline.Find("Dust")?.SceneObject;
        var sparkle = hero.Transform.Find("Skills/HealSparkle")?.SceneObject;
        var camera = Level.World.WorldRig.Build(run.F.World);
        var trail = hero.Transform.Find("Skills/LeapTrail")?.SceneObject;
        bool cameraHeld = false, shook = false, sparkled = false, froze = false, trailShown = false;
        float ground = hero.Transform.Position.Y;
        bool hidden = false, dustWasOn = false, flashOutEarly = false, crescentTurned = false, dustAtFeet = true, landed = false;
        float highest = ground;
        var states = new List<PlayerStateType>();
        // Pressed before the tap and released after it, so the direction is down for the tap's two
        // frames and up for the 240 that are watched.
        if (stick is { } held) run.F.Game.Platform.PressKey(held);
        run.Tap(Key.O);
        if (stick is { } release) run.F.Game.Platform.ReleaseKey(release);
        for (int i = 0; i < 240; i++)
        {
            run.F.Step();
            var body = hero.bodyObjs[0];
            if (!body.ActiveSelf) hidden = true;
            highest = MathF.Max(highest, hero.Transform.Position.Y);
            if (hero.CurrentStateInfo.IsName("JumpDownGround")) landed = true;
            // Counts as early only while the timeline is still on and the Skill2 animation is
            // playing; a flash that goes off together with the skill does not set it.
            if (flash != null && !flash.ActiveSelf && timeline.SceneObject.ActiveSelf && hero.CurrentStateInfo.IsName("Skill2")) flashOutEarly = true;
            // Facing the screen means a forward X of -1, within 0.01. The value is overwritten on
            // each frame the crescent is visible, so the last such frame decides.
            if (crescent is { ActiveInHierarchy: true })
                crescentTurned = MathF.Abs(crescent.Transform.Forward.X + 1f) < 0.01f;
            // From its second frame on: the listener moves it in its update.
            if (dust is { ActiveInHierarchy: true } && dustWasOn && (dust.Transform.Position - hero.Transform.Position).Length() > 0.01f) dustAtFeet = false;
            // Updated after the check above it, so it still describes the previous frame when that
            // check reads it.
            dustWasOn = dust is { ActiveInHierarchy: true };
            // Or-ing keeps a flag set once any frame has shown the effect, however short it was.
            cameraHeld |= camera.isStop;
            shook |= camera.isShake;
            sparkled |= sparkle is { ActiveSelf: true };
            froze |= hero.BeInterruptTime;
            trailShown |= trail is { ActiveSelf: true };
            // Repeats are folded, so Skill, Skill, RushAttack, Move is stored as Skill,
            // RushAttack, Move, and neighbours in the list are real changes of state.
            if (states.Count == 0 || states[^1] != hero.stateType) states.Add(hero.stateType);
        }
        // The height is a rise above the starting ground, not a world position, while the body's
        // return is read from the last frame alone.
        return new Cast(hidden, hero.bodyObjs[0].ActiveSelf, highest - ground, landed, flashOutEarly, crescentTurned, dustAtFeet, cameraHeld, shook, sparkled, froze, trailShown, states);
    }

    [Fact]
    public void TheLeapVanishesInAFlashDivesBackStandsTheHeroUpAndHealsHim()
    {
        using var run = new SkillKeyTests.Run(stars: 3, role: RolesId.AnYingVyrnak);
        var hero = run.Hero;
        // Starting at half health leaves room for the heal to show; the end value must be half
        // plus HealShare of full health.
        hero.curHp = hero.HP * 0.5f;
        var cast = Watch(run);

        Assert.True(cast.BodyHidden, "the hero never vanished");
        Assert.True(cast.BodyBack, "the hero stayed hidden");
        Assert.True(cast.Highest > 1f, $"the leap rose only {cast.Highest}");
        Assert.True(cast.Landed, "the dive never landed");
        Assert.True(cast.FlashWentOutEarly, "the flash lasted as long as the skill");
        Assert.True(cast.CrescentFacedTheScreen, "the crescent kept the hero's facing");
        Assert.True(cast.DustStayedAtHisFeet, "the dust ring left the hero");
        Assert.True(cast.CameraHeld, "the camera never held still for the leap");
        Assert.True(cast.CameraShook, "the landing did not shake the camera");
        Assert.True(cast.Sparkled, "the heal showed nothing");
        Assert.True(cast.Froze, "the landing did not freeze him for a beat");
        Assert.True(cast.TrailShown, "no trail streaked the leap");
        Assert.False(hero.Transform.Find("Skills/LeapTrail")!.SceneObject.ActiveSelf, "the trail outlived the leap");
        Assert.Equal(PlayerStateType.Move, hero.stateType);
        Assert.True(hero.isGround);
        Assert.Equal(hero.HP * (0.5f + HeroThirdSkills.HealShare), hero.curHp, 2);
        Assert.True(hero.isLookRight, "with no push on the stick he keeps his facing");
    }

    [Fact]
    public void AStickPushedAsTheLeapStartsTurnsTheHeroThatWay()
    {
        using var run = new SkillKeyTests.Run(stars: 3, role: RolesId.VreKal);
        // The hero starts facing right, so a left-facing finish can be put down to the held key.
        Watch(run, Key.A);
        Assert.False(run.Hero.isLookRight);
    }

    [Fact]
    public void GoldVreKalFadesOutReappearsTurnedAboutAndRollsAway()
    {
        using var run = new SkillKeyTests.Run(stars: 3, role: RolesId.GoldVreKal);
        var cast = Watch(run);
        Assert.True(cast.BodyHidden, "he never faded out");
        Assert.True(cast.BodyBack, "he never came back");
        Assert.True(cast.CameraHeld, "the camera never closed in on him");
        Assert.False(Lanestrike.Level.CameraManager.Instance!.isStop, "the camera did not go back to following");
        Assert.False(run.Hero.isLookRight, "he did not turn about");
        int skill = cast.States.IndexOf(PlayerStateType.Skill);
        // The state straight after the first Skill must be the roll. The index test comes first
        // because a missing Skill gives -1, and -1 + 1 would wrongly inspect the first state.
        Assert.True(skill >= 0 && cast.States.ElementAtOrDefault(skill + 1) == PlayerStateType.RushAttack,
            "the skill did not end in a roll: " + string.Join(", ", cast.States));
    }

    [Fact]
    public void GoldVreKalsBackBlowStrikesTheEnemyThatStoodBehindHim()
    {
        var (level, hero) = SkillFight.Open(RolesId.GoldVreKal);
        using var _ = level;
        var behind = SkillFight.At(level, hero, new System.Numerics.Vector3(0f, 0f, -3.4f))[0];
        // Health far above the blow's damage keeps the enemy alive, and a round figure makes any
        // loss easy to see.
        behind.HP = behind.curHp = 10000f;

        Assert.True(hero.SetThirdSkill());
        // Stops at the first loss of health, within 90 frames, so the comparison measures the
        // first blow and not a total.
        level.StepUntil(() => behind.curHp < 10000f, 90);
        Assert.Equal(10000f - HeroThirdSkills.BackBlowDamage, behind.curHp, 0);
    }
}
