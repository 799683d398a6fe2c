/*
 * Tests turning the five-card side-mode carousel by its arrows and by taps on cards, and leaving
 * it with the back key. Open boots a world and returns it together with the panel, and each test
 * takes over disposal of that world. A turn clears the highlight at once and sets it again on
 * landing, so the tests step the world to look before and after that moment.
 */
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Older;

/// <summary>The side-mode carousel of five pet cards: turns, the busy guard and taps on side cards.</summary>
public class SideModeTests
{
    private static (Shop.MenuWorld World, PanelParadiseLost Panel) Open()
    {
        var w = OlderMenuWorld.Create(10);
        w.Ui.OpenUI(EnumUIType.PanelParadiseLost);
        w.Step(2);
        return (w, w.Ui.GetUI<PanelParadiseLost>(EnumUIType.PanelParadiseLost)!);
    }

    private static int[] Highlighted(PanelParadiseLost p) => Enumerable.Range(0, 5).Where(i => p.goSelect[i]!.ActiveSelf).ToArray();

    /// <summary>
    /// The panel opens with card 2 in the middle, so next brings 3 there and before brings 1.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void One_turn_brings_the_neighbour_to_the_middle_and_lights_it(bool next, int middle)
    {
        var (w, p) = Open();
        using var _ = w;
        if (next) p.OnClickNext();
        else p.OnClickBefore();
        Assert.Empty(Highlighted(p));
        w.Step(40);
        Assert.Equal(middle, p.MiddleCard);
        Assert.Equal([middle], Highlighted(p));
        // The middle place is a tenth of a card unit right of the centre, not at zero.
        Assert.Equal(0.1f * p.cardUnit, p.tfPetCard[middle]!.AnchoredPosition.X, 1);
    }

    [Fact]
    public void A_second_arrow_within_half_a_second_is_dropped()
    {
        var (w, p) = Open();
        using var _ = w;
        p.OnClickNext();
        // Twenty steps are a third of a second at 60 a second, inside the guard time, so the
        // second arrow is dropped and card 3 stays.
        w.Step(20);
        p.OnClickNext();
        w.Step(40);
        Assert.Equal(3, p.MiddleCard);
    }

    [Fact]
    public void A_tap_on_card_0_turns_twice_and_lights_it_after_about_a_second()
    {
        var (w, p) = Open();
        using var _ = w;
        // Card 0 is two places from the middle and needs two turns: nothing is lit after 50 steps,
        // and card 0 is lit by 70.
        p.OnClickCard(0);
        w.Step(50);
        Assert.Empty(Highlighted(p));
        w.Step(20);
        Assert.Equal(0, p.MiddleCard);
        Assert.Equal([0], Highlighted(p));
    }

    [Fact]
    public void The_middle_card_and_start_do_nothing()
    {
        var (w, p) = Open();
        using var _ = w;
        p.OnClickCard(2);
        p.OnClickStart();
        w.Step(40);
        // The middle card is two past firstIndex, hence 0 and 2 for a carousel that has not moved;
        // changeTime at zero shows that no turn was begun.
        Assert.Equal((0, 2), (p.firstIndex, p.MiddleCard));
        Assert.Equal([2], Highlighted(p));
        Assert.Equal(0f, p.changeTime);
    }

    [Fact]
    public void The_back_key_leaves_for_the_chapter_screen()
    {
        var (w, _) = Open();
        using var __ = w;
        w.PressBack();
        w.Step(2);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelParadiseLost));
        Assert.True(w.Ui.IsOpen(EnumUIType.PanelSelectChapter_New));
    }
}
