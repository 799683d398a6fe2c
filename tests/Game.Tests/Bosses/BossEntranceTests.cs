using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Bosses.States;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The last page's boss comes facing the screen and holds still on its name plate before it fights.</summary>
public sealed class BossEntranceTests
{
    [Fact]
    public void The_last_boss_rises_facing_the_screen_holds_on_its_name_plate_and_then_walks_on_to_fight()
    {
        using var run = new BossLevelRun(BossKinds.HodrainBoss.PageEndLevel);
        var boss = run.WalkUntilBossComes();
        Assert.IsType<HodrainBoss>(boss);
        run.StepUntil(() => boss.curStateType == Enemy.StateType.Come, 5f, "the entrance");
        run.Game.Step(1, BossLevelRun.Dt);
        // The entrance's timings as its animation set holds them.
        var entrance = boss.animator!.Controller!.Layers.SelectMany(l => l.States).SelectMany(st => st.Behaviours).OfType<ComeFaceScreen>().Single();
        Assert.True(entrance.isHaveInterput);

        // Behind the road, turned across the lanes towards the hero and the camera.
        float heroX = run.Hero.Transform.Position.X;
        Assert.Equal(heroX - ComeFaceScreen.DepthBehindHero, boss.Transform.Position.X, 2);
        Assert.True(Vector3.Dot(boss.Transform.Forward, Vector3.UnitX) > 0.95f, $"the boss faces {boss.Transform.Forward}, not the screen");
        Assert.False(boss.isBorned);

        var panel = UIManager.mInstance.panelGame!;
        run.StepUntil(() => boss.isStopAnimator, 10f, "the name-plate pause");
        float pausedAt = run.Game.World.Time.Time;
        Assert.True(panel.ginsengOn!.ActiveSelf, "no name plate with the pause");
        Assert.False(boss.animator.Enabled);
        float heldAt = boss.animator.GetCurrentAnimatorStateInfo(0).NormalizedTime;
        Assert.True(heldAt >= entrance.animatorInterputTm, $"paused at {heldAt}, before {entrance.animatorInterputTm}");

        // Part-way through the pause the plate has filled and shows the boss's name, the entrance still held.
        run.Seconds(entrance.interputTm * 0.6f);
        Assert.True(boss.isStopAnimator);
        Assert.Equal(heldAt, boss.animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        Assert.True(panel.monsterName[GamePanel.NamePicture(EnemyType.HodrainBoss)]!.ActiveSelf, "the plate shows no name");
        Assert.Equal(Enemy.StateType.Come, boss.curStateType);

        run.StepUntil(() => !boss.isStopAnimator, entrance.interputTm, "the end of the pause");
        Assert.InRange(run.Game.World.Time.Time - pausedAt, entrance.interputTm - 0.05f, entrance.interputTm + 0.1f);
        Assert.True(boss.animator.Enabled);
        run.StepUntil(() => boss.isBorned && boss.curStateType is Enemy.StateType.Move or Enemy.StateType.MoveToTrack, 10f, "the walk on after the entrance");
        Assert.False(panel.ginsengOn.ActiveSelf, "the plate outstayed the entrance");
        // Only once its entrance is over may it be struck.
        Assert.True(boss.GetIsCanReceive(Enemies.EnemyLevel.Hit(1f, HurtType.None)));
    }
}
