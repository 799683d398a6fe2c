/*
 * Plays pointer gestures against a real stone page and checks both the picture and the record
 * behind it. Most tests grant stones through StoneWorld, find a tile or socket on screen, drag
 * between their centres with Drag, and then compare Held, which lists what the viewed weapon
 * carries as (socket, stone id) pairs. Sockets filled only as a setup are filled by a direct call
 * to the page, so that the drag under test is the one gesture that can fail. Refusals are
 * recognised by an unchanged Held together with a tip.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Game.Tests.Menus.Stones;

/// <summary>The stone page as a finger meets it: the store grid, drags onto sockets and back, and its tips.</summary>
public class StonePageTests
{
    private static Vector2 CentreOf(SceneObject o) => ScreenRects.Of(o).Center;

    /// <summary>
    /// Presses, moves in ten equal parts with a frame after each, releases, then gives the page 30
    /// frames to settle. From x = 0 to x = 100 the moves land on 10, 20 and so on to 100, so the
    /// pointer already rests on the target when it is released.
    /// </summary>
    private static void Drag(StoneWorld w, Vector2 from, Vector2 to)
    {
        var screen = w.Gear.Menus.Platform;
        screen.PointerDown(from);
        w.Gear.Step();
        for (int i = 1; i <= 10; i++)
        {
            screen.MovePointer(Vector2.Lerp(from, to, i / 10f));
            w.Gear.Step();
        }
        screen.PointerUp(to);
        w.Gear.Step(30);
    }

    /// <summary>
    /// Compares both id and index, because stones of one kind share the id. The obj_isHave check
    /// skips tiles that show no stone, and First throws when the stone isn't in the store.
    /// </summary>
    private static StoneItem TileOf(StoneWorld w, EnergyStone stone)
        => w.Page.ListStoneItem.First(t => t.curStone != null && t.curStone.stoneId == stone.stoneId && t.curStone.index == stone.index && t.obj_isHave!.ActiveSelf);

    /// <summary>
    /// An empty or locked socket must have a tile too, since the tests use it as the drop target.
    /// </summary>
    private static SceneObject SocketTile(StoneWorld w, int socket) => w.Page.Slot(socket)!.curItem!.SceneObject;

    /// <summary>
    /// Sorted by socket number, because a dictionary promises no order and the tests compare whole
    /// arrays.
    /// </summary>
    private static (int, int)[] Held(StoneWorld w) => w.Sockets.OrderBy(e => e.Key).Select(e => (e.Key, e.Value.stoneId)).ToArray();

    /// <summary>
    /// Four tiles make a row: 23 stones need 23 / 4 = 5.75, so 6 rows, while 3 stones leave the
    /// grid at its minimum of 20 tiles in 5 rows.
    /// </summary>
    [Theory]
    [InlineData(23, 23, 6)]
    [InlineData(3, 20, 5)]
    public void The_store_grows_only_past_its_twenty_tiles(int stones, int tiles, int rows)
    {
        using var w = new StoneWorld();
        w.Grant(ItemIdEnum.AttackStone01, stones);
        Assert.Equal(tiles, w.Page.ListStoneItem.Count);
        Assert.Equal(rows, w.Page.GridRows);
        Assert.Equal(stones, w.Page.ListStoneItem.Count(t => t.obj_isHave!.ActiveSelf));
    }

    /// <summary>
    /// In these cases socket 3 needs one star and socket 4 needs two, so one star opens 3 and
    /// leaves 4 locked. Socket 2 is open without stars.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 3, false)]
    [InlineData(1, 4, true)]
    [InlineData(2, 4, false)]
    [InlineData(0, 2, false)]
    public void Sockets_from_3_on_open_with_the_weapons_stars(int stars, int socket, bool locked)
    {
        using var w = new StoneWorld(stars);
        Assert.Equal(locked, w.Page.Slot(socket)!.IsLocked);
    }

    [Fact]
    public void A_store_stone_dragged_onto_socket_0_is_socketed_and_leaves_the_store()
    {
        using var w = new StoneWorld();
        var stone = w.Grant(ItemIdEnum.AttackStone01).Single();
        Drag(w, CentreOf(TileOf(w, stone).SceneObject), CentreOf(SocketTile(w, 0)));

        Assert.Equal([(0, 86)], Held(w));
        // Asks a second object with the same id and index, so the answer comes from the record and
        // not from the instance that was dragged.
        Assert.Equal(1, new EnergyStone(86, stone.index, 0).isEquip);
        Assert.DoesNotContain(w.Page.ListStoneItem, t => t.obj_isHave!.ActiveSelf);
        Assert.True(SocketTile(w, 0).ActiveSelf);
        Assert.False(w.Page.GetComponent<Lanestrike.Ui.SetParentForDragItem>()!.isDraging);
    }

    [Fact]
    public void A_drop_on_an_occupied_socket_swaps_and_a_socketed_stone_moves_and_comes_back_out()
    {
        using var w = new StoneWorld();
        var first = w.Grant(ItemIdEnum.AttackStone01).Single();
        var second = w.Grant(ItemIdEnum.LifeStone01).Single();
        w.Page.Socket(first, 0, w.WeaponId);

        Drag(w, CentreOf(TileOf(w, second).SceneObject), CentreOf(SocketTile(w, 0)));
        // The dropped stone 101 takes the socket; the next two checks make sure the displaced 86
        // is marked as unequipped and exists once, neither lost nor doubled.
        Assert.Equal([(0, 101)], Held(w));
        Assert.Equal(0, new EnergyStone(86, first.index, -1).isEquip);
        Assert.Single(w.Record.GetAllStone(false), s => s.stoneId == 86);

        // A move between sockets must empty the one it came from, which is why the whole list is
        // compared and not just socket 2.
        Drag(w, CentreOf(SocketTile(w, 0)), CentreOf(SocketTile(w, 2)));
        Assert.Equal([(2, 101)], Held(w));

        Drag(w, CentreOf(SocketTile(w, 2)), CentreOf(w.Page.unUsedStoneArea!.SceneObject));
        Assert.Empty(Held(w));
        Assert.Equal(2, w.Record.GetAllStone(false).Count);
    }

    /// <summary>
    /// The socket is filled beforehand so that a refusal that came too late, after the occupant had
    /// been taken out, would show up in Held. The drag picture must vanish on a refused drop as
    /// well.
    /// </summary>
    [Fact]
    public void Another_heros_exclusive_stone_is_refused_and_the_occupant_stays()
    {
        using var w = new StoneWorld();
        var occupant = w.Grant(ItemIdEnum.AttackStone01).Single();
        var exclusive = w.Grant(ItemIdEnum.ZhuanShuStone03).Single();
        w.Page.Socket(occupant, 0, w.WeaponId);

        Drag(w, CentreOf(TileOf(w, exclusive).SceneObject), CentreOf(SocketTile(w, 0)));

        Assert.Equal([(0, 86)], Held(w));
        Assert.Contains(PanelEnergyStone.OtherHerosStone, w.Tips);
        Assert.False(w.Page.GetComponent<Lanestrike.Ui.SetParentForDragItem>()!.dragImage!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The same locked socket answers differently by where the stone comes from: a store stone gets
    /// the general tip, a socketed one gets the tip naming the two stars socket 4 needs. In the
    /// second case the stone stays in socket 1.
    /// </summary>
    [Fact]
    public void Locked_sockets_answer_drops_with_their_tips()
    {
        using var w = new StoneWorld();
        var stone = w.Grant(ItemIdEnum.AttackStone01).Single();
        Drag(w, CentreOf(TileOf(w, stone).SceneObject), CentreOf(SocketTile(w, 4)));
        Assert.Empty(Held(w));
        Assert.Contains("卡槽未解锁", w.Tips);

        w.Page.Socket(stone, 1, w.WeaponId);
        Drag(w, CentreOf(SocketTile(w, 1)), CentreOf(SocketTile(w, 4)));
        Assert.Equal([(1, 86)], Held(w));
        Assert.Contains("卡槽2星解锁", w.Tips);
    }

    [Theory]
    [InlineData(1, "一星解锁")]
    [InlineData(3, "三星解锁")]
    [InlineData(4, null)]
    public void The_lock_tip_names_one_to_three_stars_only(int stars, string? tip)
        => Assert.Equal(tip, WeaponSlot.LockTip(stars));

    [Fact]
    public void Socketing_by_button_says_when_the_sockets_are_full_or_the_next_is_locked()
    {
        using var w = new StoneWorld();
        var stones = w.Grant(ItemIdEnum.AttackStone01, 4);
        // Without stars, sockets 0 to 2 take three stones and the fourth meets a locked one. With
        // three stars six fit, so the seventh fails because the sockets are full, and the tip
        // differs accordingly.
        for (int i = 0; i < 3; i++) Assert.True(w.Page.SocketFirstFree(stones[i], w.WeaponId));
        Assert.False(w.Page.SocketFirstFree(stones[3], w.WeaponId));
        Assert.Contains(PanelEnergyStone.SocketLocked, w.Tips);

        using var starred = new StoneWorld(3);
        var more = starred.Grant(ItemIdEnum.AttackStone01, 7);
        for (int i = 0; i < 6; i++) Assert.True(starred.Page.SocketFirstFree(more[i], starred.WeaponId));
        Assert.False(starred.Page.SocketFirstFree(more[6], starred.WeaponId));
        Assert.Contains(PanelEnergyStone.SocketsFull, starred.Tips);
    }
}
