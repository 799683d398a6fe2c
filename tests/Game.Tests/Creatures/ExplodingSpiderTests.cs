/*
 * Covers when a BlewSpider explodes, what its blast does and how it takes hits in flight and while
 * swelling. Walking supplies a spider already in its Move state, and most tests set its walkSpeed
 * to zero so that the chosen gap to the hero holds. The kill counter separates the two endings: a
 * spider that blows itself up adds nothing, and one killed by a hit adds one, whether or not it
 * explodes.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Creatures;

public sealed class ExplodingSpiderTests
{
    private static BlewSpider Walking(CreatureLevel c, float dz)
    {
        var spider = c.Spawn<BlewSpider>(CreatureKinds.SpiderPath, dz);
        spider.ChangeState(Enemy.StateType.Move);
        return spider;
    }

    /// <summary>
    /// A bare board with nothing but an index, enough to put spider and hero on the same board or
    /// on different ones.
    /// </summary>
    private static GroundBoard Board(int index)
    {
        var board = new SceneObject("Board" + index).AddComponent<GroundBoard>();
        board.index = index;
        return board;
    }

    /// <summary>
    /// Gaps 1.9 and 2.1 bracket the radius; in the third row 1.5 would be near enough, but the hero
    /// stands on another board.
    /// </summary>
    [Theory]
    // gap to the hero, same board, explodes
    [InlineData(1.9f, true, true)]
    [InlineData(2.1f, true, false)]
    [InlineData(1.5f, false, false)]
    public void It_blows_up_only_strictly_inside_its_radius_on_the_heros_board(float gap, bool sameBoard, bool explodes)
    {
        using var c = new CreatureLevel();
        var spider = Walking(c, gap);
        spider.walkSpeed = 0f;
        spider.curGroundBoard = Board(0);
        c.Hero.curGroundBoard = sameBoard ? spider.curGroundBoard : Board(1);
        c.Level.Step(2);
        Assert.Equal(explodes, spider.curStateType == Enemy.StateType.Explosion);
    }

    [Fact]
    public void Its_blast_hits_the_hero_once_and_it_is_gone_without_a_kill()
    {
        using var c = new CreatureLevel();
        var spider = Walking(c, 1.5f);
        spider.walkSpeed = 0f;
        float hp = c.Hero.curHp;
        c.Level.StepUntil(() => !spider.SceneObject.ActiveSelf, 200);
        float lost = hp - c.Hero.curHp;
        Assert.True(lost > 0);
        // Further steps after the spider is gone would show a second hit from the same blast.
        c.Level.Step(60);
        Assert.Equal(hp - lost, c.Hero.curHp);
        Assert.Equal(0, c.Level.Level.curLevelEnemyKillCnt);
    }

    [Theory]
    // killed at this gap: blows up (gone at once) or dies the normal way
    [InlineData(1f, true)]
    [InlineData(4f, false)]
    public void Killed_within_its_reach_it_blows_up_at_once(float gap, bool blows)
    {
        using var c = new CreatureLevel();
        var spider = Walking(c, gap);
        spider.walkSpeed = 0f;
        c.Level.Step();
        // At a gap of 1 the spider could already be starting its own explosion, so it is put in
        // Back to make the killing hit the cause of what follows.
        spider.ChangeState(Enemy.StateType.Back);
        float hp = c.Hero.curHp;
        spider.ReceiveAttack(CreatureLevel.Hit(1e7f), null);
        // No step runs between the hit and these checks: within reach, the blast and the switching
        // off happen inside ReceiveAttack.
        Assert.Equal(blows, !spider.SceneObject.ActiveSelf);
        Assert.Equal(blows, c.Hero.curHp < hp);
        Assert.Equal(1, c.Level.Level.curLevelEnemyKillCnt);
    }

    [Fact]
    public void In_flight_it_cannot_be_hit_and_while_it_swells_a_hit_takes_health_but_makes_no_flinch()
    {
        using var c = new CreatureLevel();
        var spider = c.Enter<BlewSpider>(CreatureKinds.SpiderPath, 6f);
        // The push sends it up and along the lane, so the hit below lands while it is still in its
        // entrance.
        spider.AddForce(new System.Numerics.Vector3(0, 5f, 2f));
        c.Level.Step(2);
        Assert.Equal(Enemy.StateType.Come, spider.curStateType);
        float hp = spider.curHp;
        spider.ReceiveAttack(CreatureLevel.Hit(10f), null);
        Assert.Equal(hp, spider.curHp);
        c.Level.StepUntil(() => spider.isBorned, 300);
        Assert.Equal(Enemy.StateType.Move, spider.curStateType);

        spider.ChangeState(Enemy.StateType.Explosion);
        spider.ReceiveAttack(CreatureLevel.Hit(10f), null);
        // The hit in flight left health at hp, so this drop comes from the hit during the
        // explosion alone.
        Assert.True(spider.curHp < hp);
        Assert.Equal(Enemy.StateType.Explosion, spider.curStateType);
        Assert.False(spider.GetIsCanBeAdsorption() || spider.GetIsCanBeGrab() || spider.GetIsCanBeCorrect());
    }
}
