/*
 * Tests how picking a hero in the team list changes the two-slot team in the record. Choose is
 * called directly with the ownership given, and once through Init and OnclickRole, the way a tap
 * reaches it. The chosen slot must be set in curSelectIndex beforehand.
 */
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Game.Tests.Menus.Heroes;

public class RoleItemTests
{
    /// <summary>
    /// An empty slot is -1. Picking hero 2 for slot 1 while he holds slot 0 does nothing if slot 1
    /// is empty, but swaps 2,4 into 4,2 if it is filled. In the last row the hero is not owned: the
    /// slots stay as they were, yet the call returns true, so true does not prove that the team
    /// changed.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 1, 2, true, false, 2, -1)]
    [InlineData(2, 4, 1, 2, true, true, 4, 2)]
    [InlineData(2, 4, 0, 4, true, true, 4, 2)]
    [InlineData(2, -1, 1, 3, true, true, 2, 3)]
    [InlineData(2, -1, 0, 3, false, true, 2, -1)]
    public void Picking_a_hero_fills_the_slot_or_swaps_with_the_other(int slot0, int slot1, int choosing, int picked, bool owned, bool changed, int after0, int after1)
    {
        using var w = new HeroMenuWorld();
        var d = w.Record;
        d.curPlayerArray = [slot0, slot1];
        d.curSelectIndex = choosing;
        d.curPlayerI = slot0;
        var item = new Lanestrike.Engine.Objects.SceneObject("RoleItem").AddComponent<RoleItem>();

        bool acted = item.Choose(d, picked, owned);

        Assert.Equal(changed, acted);
        Assert.Equal(new[] { after0, after1 }, d.curPlayerArray);
        // The current hero must follow slot 0, after a swap as well.
        Assert.Equal(after0, d.curPlayerI);
    }

    [Fact]
    public void The_lent_trial_hero_is_marked_locked_yet_can_be_chosen()
    {
        using var w = new HeroMenuWorld();
        var d = w.Record;
        // Hero 3 is lent through this id, which is what lets the tap choose him although his lock
        // mark stays on.
        d.TryPlayerId = 3;
        d.curPlayerArray = [0, -1];
        d.curSelectIndex = 0;
        var o = new Lanestrike.Engine.Objects.SceneObject("RoleItem");
        var item = o.AddComponent<RoleItem>();
        item.obj_Lock = new Lanestrike.Engine.Objects.SceneObject("Lock");

        item.Init(d._savePlayers[3], 3);
        item.OnclickRole();

        Assert.True(item.obj_Lock.ActiveSelf);
        Assert.Equal(new[] { 3, -1 }, d.curPlayerArray);
    }
}
