/*
 * Checks that the hero block's portrait and name line describe the same hero: after a redraw, the
 * portrait sprite's label must begin the first word of the name, whether the lead or the partner
 * is in play.
 */
using Lanestrike.Hud;
using Xunit;

namespace Lanestrike.Game.Tests.Hud;

public class HeroBlockTests
{
    [Theory]
    [InlineData(0, -1, false)]
    [InlineData(2, -1, false)]
    [InlineData(4, -1, false)]
    [InlineData(1, 3, false)]
    [InlineData(3, 4, true)]
    public void ThePortraitShowsTheInitialsOfTheHeroWhoseNameIsShown(int lead, int partner, bool partnerInPlay)
    {
        using var f = new HudFixture();
        f.Data.curPlayerArray = new[] { lead, partner };
        f.Data.curPlayerI = lead;
        // A partner of -1 is an empty slot and must not be used as an index into the saved
        // players.
        foreach (int h in new[] { lead, partner }) if (h >= 0) f.Data._savePlayers[h].isHave = true;
        f.SpawnHero();
        var hud = f.OpenHud();
        f.Level.CurIsUsePet = partnerInPlay;
        hud.UpdateDisplay();
        f.Step();
        string name = hud.textHeroName!.Content.Split(' ')[0];
        string? initials = hud.imgHeadZvn[0]!.Sprite?.Label;
        Assert.False(string.IsNullOrEmpty(initials));
        Assert.StartsWith(initials, name);
    }
}
