using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class HitVolumeTests
{
    private static AttackCollider Volume(EnemyLevel level, bool still, float interval)
    {
        var obj = new SceneObject("Volume") { Layer = ConstData.DefaultLayer };
        obj.SetActive(false);
        obj.Transform.Position = new Vector3(0, 1f, 6f);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 3f, 6f);
        var volume = obj.AddComponent<AttackCollider>();
        volume.StillSecondTime = 1.2f;
        volume.BeStillAttack = still;
        volume.StillAttackIntervalTime = interval;
        volume.damagePoint = new AnimaPoint { Value = 5f, hurtType = HurtType.None };
        return volume;
    }

    [Theory]
    [InlineData(false, 0f, 2)]
    // Two enemies inside for 1.2 s: two entries, or one strike per half second for the whole volume.
    [InlineData(true, 0.5f, 3)]
    public void A_volume_strikes_on_entry_once_or_one_enemy_per_interval(bool still, float interval, int strikes)
    {
        using var level = new EnemyLevel(withHero: true);
        level.Step(5);
        var a = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        var b = level.SpawnInPlay(EnemyTemplates.WalkerPath, 7f);
        a.HP = a.curHp = b.HP = b.curHp = 100000f;
        var volume = Volume(level, still, interval);

        volume.SceneObject.SetActive(true);
        level.Step(90);

        Assert.Equal(strikes, volume.HitCount);
        Assert.False(volume.beAttackControl);
        Assert.True(a.curHp < 100000f || b.curHp < 100000f);
    }

    [Fact]
    public void The_hero_walks_through_an_enemy_on_its_lane_and_both_keep_their_lanes()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.Level.layerXs = new[] { 0f, 0f, 0f };
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 2f);
        enemy.SetInterrupt(100f, true);

        level.StepUntil(() =>
        {
            hero.SetMove(1f);
            return hero.Transform.Position.Z > enemy.Transform.Position.Z + 1f;
        }, 60 * 3);
        Assert.Equal(0f, hero.Transform.Position.X, 3);
        Assert.Equal(enemy.trackX, enemy.Transform.Position.X, 3);
    }
}
