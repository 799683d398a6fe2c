/*
 * Checks the speeds a MoveToPlayer lunge works out from the enemy's attack point, its duration
 * moveTm and the distance to stop short. With 0.5 s to cover 2 down and 6 - 1 = 5 along, they are
 * 4 and 10.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class LungeTests
{
    /// <summary>
    /// In the second row the point lies above, so the downward speed is 0 rather than negative; in
    /// the third it is nearer than the stopping distance, so the speed along is 0.
    /// </summary>
    [Theory]
    // attack point relative to the enemy (y, z), stop short by → speed down, speed along the facing
    [InlineData(-2f, 6f, 1f, 2f / 0.5f, 5f / 0.5f)]
    [InlineData(2f, 6f, 1f, 0f, 5f / 0.5f)]
    [InlineData(-2f, 0.5f, 1f, 2f / 0.5f, 0f)]
    public void A_lunge_runs_straight_at_where_the_hero_stood_stopping_short_and_never_rising(float dy, float dz, float shortBy, float down, float along)
    {
        using var k = new KindLevel();
        var enemy = k.Spawn<Enemy>(EnemyTemplates.WalkerPath, 3f);
        enemy.Rotate(MathX.Forward);
        var at = enemy.Transform.Position;
        enemy.attackPoint = at + new Vector3(0, dy, dz);
        var host = new SceneObject("Lunge");
        // Kept inactive until moveTm and addPos are set, because the speeds are expected as soon
        // as the host is activated, without a step.
        host.SetActive(false);
        host.Transform.SetParent(enemy.Transform, false);
        var lunge = host.AddComponent<MoveToPlayer>();
        lunge.moveTm = 0.5f;
        lunge.addPos = new Vector3(0, 0, shortBy);
        host.SetActive(true);
        Assert.Equal(down, lunge.speedY, 3);
        Assert.Equal(along, lunge.speedZ, 3);
        Assert.Equal(along, enemy.curSpeedZ, 3);
        // speedY counts downward as positive, so the enemy receives it with the sign turned.
        Assert.Equal(-down, enemy.curSpeedY, 3);
    }
}
