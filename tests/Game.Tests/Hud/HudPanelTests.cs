/*
 * Exercises the battle panel's behaviour: opening, the charge and name lines, cooldowns, the dash
 * gauge, the pad switch, the KO word and refusal tips. Each test spawns a hero, opens the panel
 * through HudFixture, writes to the panel, level or save data, and steps frames so the panel
 * redraws from that state. Calls such as OnClickSwitchPad and isEnergyEnough act at once and are
 * checked without a step.
 */
using Lanestrike.Hud;
using Lanestrike.Level;
using Xunit;

namespace Lanestrike.Game.Tests.Hud;

public class HudPanelTests
{
    [Fact]
    public void OpensFromItsTemplateWithTheSchemesPadAndTheHeroBlock()
    {
        using var f = new HudFixture();
        // Scheme 2 shows the pad at index 1 and hides the one at index 0.
        f.Data.controlKind = 2;
        var hero = f.SpawnHero(hp: 200f);
        hero.curHp = 50f;
        var hud = f.OpenHud();

        Assert.Same(hud, f.Ui.panelGame);
        Assert.False(hud.controlPad[0]!.ActiveSelf);
        Assert.True(hud.controlPad[1]!.ActiveSelf);
        // 50 of 200 health gives a quarter bar.
        Assert.Equal(0.25f, hud.imgHp!.FillAmount, 3);
        Assert.Equal(0, f.Data.curReviveNum);
        Assert.Single(f.Ui.PanelAction);
    }

    /// <summary>
    /// The charge is a percentage, so 37.5 fills 0.375 of the image. Charges above 100 are capped
    /// in both the text and the fill.
    /// </summary>
    [Theory]
    [InlineData(37.5f, "37.5%", 0.375f)]
    [InlineData(150f, "100%", 1f)]
    [InlineData(0f, "0%", 0f)]
    public void ShowsTheFinishingSkillCharge(float charge, string text, float fill)
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        f.Level.CurDodgeRate = charge;
        f.Step();
        Assert.Equal(text, hud.textKO!.Content);
        Assert.Equal(fill, hud.imgKO!.FillAmount, 3);
    }

    [Fact]
    public void TheChargeAndTheNameLineFollowEachChangeFrameByFrame()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        // The sequence repeats a value, rises, falls to zero and overshoots, so text that is only
        // refreshed on change must still follow each step.
        foreach (var (charge, text) in new[] { (10f, "10%"), (10f, "10%"), (55f, "55%"), (0f, "0%"), (120f, "100%") })
        {
            f.Level.CurDodgeRate = charge;
            f.Step();
            Assert.Equal(text, hud.textKO!.Content);
        }
        int hero = f.Data.curPlayerI;
        foreach (int level in new[] { 2, 7, 2 })
        {
            f.Data._savePlayers[hero].level = level;
            f.Step();
            Assert.EndsWith("等级:" + level, hud.textHeroName!.Content);
        }
    }

    [Fact]
    public void SkillMasksAndDigitsCountInGameTimeAndTheRollInRealTime()
    {
        using var f = new HudFixture();
        f.SpawnHero(100f, 4f, 0f);
        var hud = f.OpenHud();
        hud.skillCD[0] = 4f;
        hud.skillCD[1] = 0f;
        // The remaining and the full time are set together, because the display shows one as a
        // share of the other.
        hud.curRollTime = hud.RollCdTime = 3f;
        hud.changeCd = hud.changeRoleCd = 5f;
        f.Step();
        Assert.Equal(1f, hud.imgSkillCD[0]!.FillAmount, 2);
        Assert.Equal("4", hud.textSkillCD[0]!.Content);
        Assert.Equal(0f, hud.imgSkillCD[1]!.FillAmount);

        // Pausing separates the clocks: skill and hero-change cooldowns lose only the frame before
        // the pause, while the roll drops from 3 to about 2.
        TimeScale.SetPause(true);
        f.Seconds(1f);
        Assert.InRange(hud.skillCD[0], 3.98f, 4f);
        Assert.InRange(hud.changeCd, 4.98f, 5f);
        Assert.InRange(hud.curRollTime, 1.95f, 2.05f);
        TimeScale.SetPause(false);

        // About 0.48 s of the first skill is left. Its digit is already blank, yet the mask still
        // fills about 0.12 of the icon, which is 0.48 of 4.
        f.Seconds(3.5f);
        Assert.InRange(hud.skillCD[0], 0.45f, 0.55f);
        Assert.Equal("", hud.textSkillCD[0]!.Content);
        Assert.True(hud.imgSkillCD[0]!.FillAmount > 0.1f);
        f.Step(2);
        // The roll had about 2 s left and 3.5 s have passed, so it must stop at exactly zero and
        // not go negative.
        Assert.Equal(0f, hud.curRollTime);
        Assert.Equal("", hud.textRollCD!.Content);
    }

    [Fact]
    public void TheSecondMemberKeepsItsOwnSkillCooldownsWhileThePetSkillIsShared()
    {
        using var f = new HudFixture();
        f.SpawnHero(100f, 10f, 10f, 10f);
        var hud = f.OpenHud();
        // With the partner in play, slot 0 reads skillPetCD and shows empty, while slot 2 still
        // reads skillCD and shows 5 of 10.
        f.Level.CurIsUsePet = true;
        hud.skillCD[0] = 5f;
        hud.skillCD[2] = 5f;
        hud.skillPetCD[0] = 0f;
        f.Step();
        Assert.Equal(0f, hud.imgSkillCD[0]!.FillAmount, 2);
        Assert.Equal(0.5f, hud.imgSkillCD[2]!.FillAmount, 2);
        Assert.True(hud.skillCD[0] < 5f, "the first member's cooldown keeps running");
    }

    /// <summary>
    /// A dash costs 0.35. A gauge holding exactly that much is enough, and a refused dash at 0.3
    /// spends nothing but still brings the gauge into view.
    /// </summary>
    [Theory]
    [InlineData(0.35f, true, 0f)]
    [InlineData(0.5f, true, 0.15f)]
    [InlineData(0.3f, false, 0.3f)]
    public void ADashSpendsItsShareOfTheGauge(float fill, bool granted, float left)
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        hud.consumePersent = 0.35f;
        hud.imgEnergyBar!.FillAmount = fill;
        Assert.Equal(granted, hud.isEnergyEnough());
        Assert.Equal(left, hud.imgEnergyBar.FillAmount, 3);
        Assert.True(hud.gObjEnergyBar!.ActiveSelf);
    }

    [Fact]
    public void RegenerationDuringTheShowAfterASpendArrivesWhenTheGaugeHides()
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        // The spend leaves 0.15, which stays on display for about two seconds. Regeneration of 0.1
        // per second collects meanwhile and adds about 0.2 when the gauge hides.
        hud.addBarPersent = 0.1f;
        hud.imgEnergyBar!.FillAmount = 0.5f;
        Assert.True(hud.isEnergyEnough());
        f.Seconds(1.9f);
        Assert.Equal(0.15f, hud.imgEnergyBar.FillAmount, 3);
        f.Seconds(0.2f);
        Assert.False(hud.gObjEnergyBar!.ActiveSelf);
        Assert.InRange(hud.imgEnergyBar.FillAmount, 0.34f, 0.37f);
    }

    /// <summary>
    /// Scheme 2 goes to 1, schemes 0 and 1 go to 2, and scheme 3 keeps its value with the second
    /// pad showing.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, true)]
    [InlineData(1, 2, false, true)]
    [InlineData(2, 1, true, false)]
    [InlineData(3, 3, false, true)]
    public void ThePadSwitchTogglesTheSchemeWithoutSaving(int kind, int after, bool pad0, bool pad1)
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        f.Data.controlKind = kind;
        hud.controlPad[0]!.SetActive(false);
        hud.controlPad[1]!.SetActive(true);
        hud.OnClickSwitchPad();
        Assert.Equal(after, f.Data.controlKind);
        Assert.Equal(pad0, hud.controlPad[0]!.ActiveSelf);
        Assert.Equal(pad1, hud.controlPad[1]!.ActiveSelf);
    }

    /// <summary>
    /// A delay of 3.5 still shows the word and a delay of 4 does not.
    /// </summary>
    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(4f, false)]
    public void TheKoWordShowsOnlyForShortDelays(float delay, bool shown)
    {
        using var f = new HudFixture();
        f.SpawnHero();
        var hud = f.OpenHud();
        hud.koWordDelayTime = delay;
        hud.KOWord();
        // The other widgets disappear within the call, before the delay runs, and return only
        // through HideKoWorld.
        Assert.All(hud.AllUI, o => Assert.False(o!.ActiveSelf));
        f.Seconds(delay + 0.1f);
        Assert.Equal(shown, hud.effectKO[0]!.ActiveSelf);
        hud.HideKoWorld();
        Assert.All(hud.AllUI, o => Assert.True(o!.ActiveSelf));
    }

    [Fact]
    public void LockedFinishingSkillAndMissingPetAnswerWithTips()
    {
        using var f = new HudFixture();
        var tips = new List<string>();
        // Replacing the handler collects the tips in order instead of showing them.
        Lanestrike.Ui.UiRequests.ShowWordTipsHandler = tips.Add;
        f.Data._savePlayers[0].stageI = 2;
        // Three skills are needed because index 2 is the pet skill.
        f.SpawnHero(100f, 1f, 1f, 1f);
        var hud = f.OpenHud();
        // The charge is full, so the refusal can only come from the stage set above.
        f.Level.CurDodgeRate = 100f;
        hud.OnClickKO();
        hud.OnClickSkill(2);
        Assert.Equal(new[] { GamePanel.FatalLockedTip, GamePanel.PetLockedTip }, tips);
    }
}
