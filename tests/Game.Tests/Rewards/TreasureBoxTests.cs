/*
 * Follows a treasure box from the weighted draw to the reward. Pick is tested alone with chosen
 * numbers, then a super elite's death decides whether a box drops. BoxNearHero places a box at a
 * given z for the pick-up and expiry tests, and a successful pick-up opens GameBoxPanel and pauses
 * the game. From there the player watches the video for one drawn item or confirms leaving without
 * it, and both ways must close the panel and release the pause.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Rewards;
using Lanestrike.Core;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Rewards;

public class TreasureBoxTests
{
    /// <summary>
    /// Ids count up from 1 in list order, so the id of the drawn item tells which entry was chosen.
    /// </summary>
    private static List<DropItem> Weights(params float[] weights)
        => weights.Select((w, i) => new DropItem { dropId = i + 1, dropNum = 1, dropWeight = w }).ToList();

    /// <summary>
    /// Weights 1, 3 and 6 add up to the bounds 1, 4 and 10. A draw of 3.9 lies below 4 and takes
    /// the second entry, while exactly 4.0 moves on to the third. A draw equal to the total, 10,
    /// has no entry left to move on to and takes the last.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(3.9f, 2)]
    [InlineData(4.0f, 3)]
    [InlineData(10f, 3)]
    public void A_draw_walks_the_weights_in_order_and_the_whole_total_takes_the_last_entry(float r, int chosen)
        => Assert.Equal(chosen, GameBoxPanel.Pick(Weights(1, 3, 6), r)!.dropId);

    [Fact]
    public void A_list_without_positive_weight_gives_nothing_and_zero_weights_are_never_drawn()
    {
        Assert.Null(GameBoxPanel.Pick(Weights(), 0f));
        Assert.Null(GameBoxPanel.Pick(Weights(0, 0), 0f));
        // The draw equals the total of 2. It must fall to the last entry with a positive weight,
        // not to the zero entry behind it.
        Assert.Equal(2, GameBoxPanel.Pick(Weights(0, 2, 0), 2f)!.dropId);
    }

    private static BoxItem[] Boxes(EnemyLevel level) => level.World.FindObjectsOfType<BoxItem>();

    /// <summary>
    /// Each failing case removes one condition: the video, the super elite mark or the drop list.
    /// The list defaults to present, so only the fourth case empties it.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false, false)]
    public void A_super_elite_drops_a_box_only_while_a_video_can_be_offered_and_its_list_can_give(bool video, bool elite, bool drops, bool withList = true)
    {
        using var level = new EnemyLevel();
        RewardsContent.Register(level.World);
        RewardsContent.AssignBox(level.World, level.Data);
        // The list is emptied after AssignBox, which would otherwise fill it again. An empty list
        // must also log an error, whereas the other refusals are silent.
        if (!withList) level.Data.boxDrops = [];
        level.Data.isTestAd = video;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        var enemy = level.Spawn(EnemyTemplates.WalkerPath, 5f);
        enemy.isSuperElite = elite;

        enemy.SetDeadEffect();

        Assert.Equal(drops, Boxes(level).Any(b => b.SceneObject.ActiveSelf));
        Assert.Equal(!withList, level.Logged.Any(e => e.Level == LogLevel.Error && e.Message.Contains("drop list")));
    }

    /// <summary>
    /// The box stands at x 2, off to the side, with its z and height chosen by the caller. The
    /// caller disposes the returned fixture.
    /// </summary>
    private static (HudFixture F, BoxItem Box) BoxNearHero(float dz, float height = 0f)
    {
        var f = new HudFixture();
        RewardsContent.Register(f.World);
        f.SpawnHero();
        var box = f.World.Instantiate(f.World.Assets.Load<Template>("Prefab/Drop/Box")!, new Vector3(2f, height, dz)).GetComponent<BoxItem>()!;
        return (f, box);
    }

    [Fact]
    public void A_box_high_above_the_hero_on_another_lane_is_picked_up_by_z_alone_and_opens_the_panel_paused()
    {
        var (f, box) = BoxNearHero(0.4f, height: 3f);
        using var _ = f;
        f.Step(2);

        Assert.False(box.SceneObject.ActiveSelf);
        Assert.True(f.Ui.IsOpen(EnumUIType.GameBoxPanel));
        Assert.True(TimeScale.GetCurIsPause());
    }

    [Fact]
    public void A_pick_up_is_refused_while_the_game_is_paused()
    {
        // 0.2 is nearer than the 0.4 that gets picked up in the test above, so only the pause can
        // be holding the box back.
        var (f, box) = BoxNearHero(0.2f);
        using var _ = f;
        TimeScale.SetPause(true);
        f.Step(5);
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.False(f.Ui.IsOpen(EnumUIType.GameBoxPanel));
        TimeScale.SetPause(false);
    }

    [Fact]
    public void A_box_never_approached_is_gone_five_seconds_after_it_stops_floating()
    {
        var (f, box) = BoxNearHero(6f);
        using var _ = f;
        // The lifetime counts from the end of the floating phase that this call starts. At 60
        // frames a second the box is still there 4.8 seconds after that phase, and the 30 extra
        // frames bring it to 5.3, past the limit of five.
        box.CoinExplode();
        f.Step((int)((box.WaitForMoveTm + 4.8f) * 60));
        Assert.True(box.SceneObject.ActiveSelf);
        f.Step(30);
        Assert.False(box.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_watched_video_grants_one_drawn_item_through_the_record_and_gives_the_game_back()
    {
        var (f, _) = BoxNearHero(0.3f);
        using var __ = f;
        f.Step(2);
        // Together these two settings let the video complete without a real advertisement.
        f.Data.isTestAd = true;
        Lanestrike.Level.InitSet.DeveloperMode = true;
        var panel = f.Ui.GetUI<GameBoxPanel>(EnumUIType.GameBoxPanel)!;
        // With a single entry the draw has only one outcome, so the exact gain of 20 diamonds can
        // be checked.
        panel.listDrop = [new DropItem { dropId = (int)ItemIdEnum.ZuanShi, dropNum = 20, dropWeight = 1 }];
        int diamonds = Payment.Instance.GetItem(ItemIdEnum.ZuanShi)!.Count;

        panel.OnclickVideo();
        f.Step(2);

        Assert.Equal(diamonds + 20, Payment.Instance.GetItem(ItemIdEnum.ZuanShi)!.Count);
        Assert.False(f.Ui.IsOpen(EnumUIType.GameBoxPanel));
        Assert.False(TimeScale.GetCurIsPause());
        Assert.True(f.Ui.IsOpen(EnumUIType.PanelGetNew));
    }

    [Fact]
    public void Leaving_through_the_confirmation_forfeits_the_box_and_staying_keeps_the_offer()
    {
        var (f, _) = BoxNearHero(0.3f);
        using var __ = f;
        f.Step(2);
        var panel = f.Ui.GetUI<GameBoxPanel>(EnumUIType.GameBoxPanel)!;
        int diamonds = Payment.Instance.GetItem(ItemIdEnum.ZuanShi)!.Count;

        // Runs the most recently registered panel action, as the back key would. It only opens the
        // confirmation, and cancelling brings the offer back. Leaving takes both OnClickExit and
        // OnclickSure.
        f.Ui.PanelAction[^1]();
        Assert.True(panel.obj_MakeSureExit!.ActiveSelf);
        panel.OnclickCancel();
        Assert.True(panel.obj_BoxPanel!.ActiveSelf);
        panel.OnClickExit();
        panel.OnclickSure();
        f.Step(2);

        Assert.False(f.Ui.IsOpen(EnumUIType.GameBoxPanel));
        Assert.False(TimeScale.GetCurIsPause());
        Assert.Equal(diamonds, Payment.Instance.GetItem(ItemIdEnum.ZuanShi)!.Count);
    }
}
