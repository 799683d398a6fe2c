using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>A walker crowded well off its lane goes back to it, where the hero's swings and its own blows reach.</summary>
public sealed class OffLaneWalkerTests
{
    [Theory]
    [InlineData(2.3f)]
    [InlineData(-2.3f)]
    public void With_a_walker_set_two_units_beside_its_lane_it_walks_back_to_the_lane_after_its_next_action(float aside)
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        hero.HP = hero.curHp = 1e6f;
        var walker = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 3f);
        Assert.True(walker.isOnTrack);

        walker.Transform.SetPositionX(walker.trackX + aside);

        level.StepUntil(() => MathF.Abs(walker.Transform.Position.X - walker.trackX) < 0.3f, 60 * 15);
    }
}
