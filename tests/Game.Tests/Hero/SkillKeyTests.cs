/*
 * Presses real keys against a HUD, a hero and a strip of ground, then checks the hero's state, the
 * HUD's cooldowns and the visible buttons. Run builds that scene from a star count, a passed
 * chapter and a role, and owns the fixture until it is disposed. A test usually taps a key, checks
 * the state the hero entered, and calls BackToMove before the next tap, because a hero still busy
 * would blur whether a cooldown or his state refused the key.
 */
using System.Numerics;
using Lanestrike.Content.Heroes;
using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Hero;
using Lanestrike.Hud;

namespace Lanestrike.Game.Tests.Hero;

/// <summary>The skill and roll keys as a player meets them: the HUD's buttons, their unlocks and their cooldowns.</summary>
public sealed class SkillKeyTests
{
    /// <summary>
    /// Shared with the third skill's tests, which need the same hero, HUD and key handling.
    /// </summary>
    internal sealed class Run : IDisposable
    {
        public readonly HudFixture F;
        public readonly GamePanel Hud;
        public readonly Player Hero;
        public readonly List<string> Tips = new();

        /// <summary>
        /// The save data is filled before the hero and the HUD exist, so both start from the
        /// requested role, stars and progress. Setting them afterwards would test a change during
        /// play instead.
        /// </summary>
        public Run(int stars, int passed = 0, RolesId role = RolesId.VreKal)
        {
            F = new HudFixture();
            int h = (int)role;
            F.Data.curPlayerI = h;
            F.Data.curPlayerArray = [h, -1];
            F.Data._savePlayers[h].isHave = true;
            F.Data._savePlayers[h].stageI = stars;
            F.Data.savePassChapterI = passed;
            Lanestrike.Ui.UiRequests.ShowWordTipsHandler = Tips.Add;
            ProjectLayers.Apply();
            var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            // A box one unit high centred at -0.5 puts its top face at height 0, where the hero is
            // spawned.
            ground.AddComponent<BoxCollider>().Size = new Vector3(6f, 1f, 200f);
            var template = F.World.Assets.Load<Template>(HeroTemplates.PathOf(role))!;
            Hero = F.World.Instantiate(template, Vector3.Zero).GetComponent<Player>()!;
            Hud = F.OpenHud();
            // Waits for the state, the ground contact and the Move animation together, for at most
            // 600 frames. Running out does not throw here; the assertion after it checks the
            // ground contact alone.
            for (int i = 0; i < 600 && !(Hero.stateType == PlayerStateType.Move && Hero.isGround && Hero.CurrentStateInfo.IsName("Move")); i++) F.Step();
            Assert.True(Hero.isGround);
        }

        /// <summary>
        /// Two frames pass in a tap, one with the key down and one with it up, so a cooldown has
        /// already run for a moment when a test reads it.
        /// </summary>
        public void Tap(Key key)
        {
            F.Game.Platform.PressKey(key);
            F.Step();
            F.Game.Platform.ReleaseKey(key);
            F.Step();
        }

        /// <summary>
        /// Gives up quietly after 600 frames, so a hero who is stuck shows up in the caller's next
        /// assertion.
        /// </summary>
        public void BackToMove()
        {
            for (int i = 0; i < 600 && Hero.stateType != PlayerStateType.Move; i++) F.Step();
        }

        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void AOneStarHeroCastsSkillOneWithItsCooldownWhileTheLockedSlotsStayQuiet()
    {
        using var run = new Run(stars: 1);
        var buttons = run.F.Buttons.btnSkill;
        Assert.True(buttons[0]!.ActiveSelf);
        Assert.False(buttons[1]!.ActiveSelf);

        run.Tap(Key.K);
        Assert.Equal(PlayerStateType.Skill, run.Hero.stateType);
        Assert.True(run.Hud.skillCD[0] > 5f, "skill 1 started without a cooldown");
        run.BackToMove();
        // The hero is free again by now, so what keeps him in Move is the cooldown left from the
        // first cast.
        run.Tap(Key.K);
        Assert.Equal(PlayerStateType.Move, run.Hero.stateType);

        run.Tap(Key.L);
        Assert.Equal(PlayerStateType.Move, run.Hero.stateType);
        run.Tap(Key.I);
        Assert.Equal(PlayerStateType.Move, run.Hero.stateType);
        // Comparing the whole list proves that the four taps gave one message between them:
        // neither the cooling skill nor the locked second slot said anything.
        Assert.Equal(new[] { GamePanel.PetLockedTip }, run.Tips);
    }

    [Fact]
    public void ATwoStarHeroCastsSkillTwoFromItsKey()
    {
        using var run = new Run(stars: 2);
        Assert.True(run.F.Buttons.btnSkill[1]!.ActiveSelf);
        run.Tap(Key.L);
        Assert.Equal(PlayerStateType.Skill, run.Hero.stateType);
        Assert.Equal(1, run.Hero.CurSkill);
        Assert.True(run.Hud.skillCD[1] > 7f);
    }

    [Theory]
    [InlineData(RolesId.VreKal)]
    [InlineData(RolesId.RoVesh)]
    [InlineData(RolesId.Vyrnak)]
    [InlineData(RolesId.AnYingVyrnak)]
    [InlineData(RolesId.GoldVreKal)]
    public void AThreeStarHeroCastsEachOfItsThreeSkillsFromItsKeys(RolesId role)
    {
        using var run = new Run(stars: 3, role: role);
        // Each entry holds the key, the HUD slot and the hero's skill index. Slot and skill agree
        // for the first two but are kept apart for the third, whose button sits at ThirdSkillSlot
        // while the hero counts it as skill 2.
        var keys = new[] { (Key.K, 0, 0), (Key.L, 1, 1), (Key.O, GamePanel.ThirdSkillSlot, 2) };
        foreach (var (key, slot, skill) in keys)
        {
            Assert.True(run.F.Buttons.btnSkill[slot]!.ActiveInHierarchy, $"{role}: no button for skill {skill}");
            run.Tap(key);
            Assert.Equal(PlayerStateType.Skill, run.Hero.stateType);
            Assert.Equal(skill, run.Hero.CurSkill);
            Assert.True(run.Hud.skillCD[slot] > 0f, $"{role}: skill {skill} started without its cooldown");
            run.BackToMove();
        }
    }

    [Fact]
    public void TheThirdSkillWaitsForTheThirdStarAndNeverCastsThePetsSkill()
    {
        using (var run = new Run(stars: 2))
        {
            Assert.False(run.F.Buttons.btnSkill[GamePanel.ThirdSkillSlot]!.ActiveSelf);
            run.Tap(Key.O);
            Assert.Equal(PlayerStateType.Move, run.Hero.stateType);
        }
        using (var run = new Run(stars: 3))
        {
            // With a pet present, the key must still cast the hero's skill 2. The cooldown at HUD
            // index 2 staying at 0 shows that the pet's slot was not used.
            run.F.Data.curPetI = 0;
            run.Hud.isHasPet = true;
            run.Tap(Key.O);
            Assert.Equal(2, run.Hero.CurSkill);
            Assert.Equal(0f, run.Hud.skillCD[2]);
        }
    }

    [Fact]
    public void TheFirstLevelsSkillButtonAppearsWithItsTutorialOnceTheHeroCanBeInterrupted()
    {
        using var run = new Run(stars: 1, passed: -1);
        var button = run.F.Buttons.btnSkill[0]!;
        Assert.False(button.ActiveSelf);
        run.Tap(Key.K);
        Assert.Equal(PlayerStateType.Move, run.Hero.stateType);

        // The tutorial is asked for while the hero is in RushAttack, so the button must hold back
        // until he returns to Move.
        run.Hero.SetAnimation(PlayerStateType.RushAttack);
        run.F.Step();
        run.Hud.SetSkill0Teach();
        Assert.False(button.ActiveSelf);
        run.BackToMove();
        run.F.Step();
        Assert.True(button.ActiveSelf);
        run.Tap(Key.K);
        Assert.Equal(PlayerStateType.Skill, run.Hero.stateType);
    }

    [Fact]
    public void TheRollKeyRollsOnceAndThenWaitsForItsCooldown()
    {
        using var run = new Run(stars: 1);
        // Set by hand so the bound is known: a tap uses two frames of the 3 seconds, which leaves
        // well over 2.5.
        run.Hud.RollCdTime = 3f;
        run.Tap(Key.Space);
        Assert.True(run.Hud.curRollTime > 2.5f);
        Assert.Equal(PlayerStateType.RushAttack, run.Hero.stateType);
        run.BackToMove();
        run.Tap(Key.Space);
        Assert.Equal(PlayerStateType.Move, run.Hero.stateType);
    }
}
