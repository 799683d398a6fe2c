using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class EnemyFightTests
{
    [Fact]
    public void Three_enemies_walk_to_their_lanes_and_fall_to_the_heros_combos_for_coins_kills_and_combo()
    {
        using var level = new EnemyLevel(withHero: true, seed: 2);
        var hero = level.Hero!;
        level.Level.layerXs = new[] { 0f, -0.4f, 0.4f };
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround && hero.CurrentStateInfo.IsName("Move"));
        int goldBefore = Payment.Instance.GetItem(ItemIdEnum.JinBi)!.Count;

        var enemies = new[]
        {
            level.Spawn(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 1.5f, x: 2f),
            level.Spawn(EnemyTemplates.LancerPath, hero.Transform.Position.Z + 2.2f, x: -2f),
            level.Spawn(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 2.9f, x: 2.5f),
        };
        level.StepUntil(() => enemies.All(e => e.curStateType == Enemy.StateType.Move));
        Assert.All(enemies, e => Assert.True(e.isOnTrack && e.isBorned));
        Assert.All(enemies, e => Assert.InRange(e.Transform.Position.X, e.trackX - 0.2f, e.trackX + 0.2f));

        bool sawNumber = false, sawBar = false, sawKnockDown = false;
        level.StepUntil(() =>
        {
            var alive = enemies.Where(e => e.IsExist).ToList();
            if (alive.Count == 0) return true;
            float nearest = alive.Min(e => e.Transform.Position.Z - hero.Transform.Position.Z);
            if (nearest > 1.6f) hero.SetMove(1f);
            else hero.SetAttack();
            sawNumber |= level.Shown<Damage>().Count > 0;
            sawBar |= enemies.Any(e => e.myHp != null);
            sawKnockDown |= enemies.Any(e => e.curStateType == Enemy.StateType.WakeUp || (e.curStateType == Enemy.StateType.Hurt && e.curHurtI >= 2));
            return false;
        }, 60 * 60);

        Assert.True(sawNumber);
        Assert.True(sawBar);
        Assert.True(sawKnockDown);
        Assert.Equal(3, level.Level.curLevelEnemyKillCnt);
        Assert.True(level.Level.curPlayerMaxComboNum >= 3);

        int dropped = enemies.Sum(e => e.dropAmount);
        Assert.True(dropped > 0);
        level.StepUntil(() => enemies.All(e => !e.SceneObject.ActiveSelf), 60 * 10);
        Assert.Equal(dropped, level.Coins);
        // The hero walks over the coins that burst out; each one picked up is one gold in the wallet.
        level.StepUntil(() =>
        {
            var coin = level.World.FindObjectsOfType<Coin>().FirstOrDefault();
            if (coin == null) return true;
            float dz = coin.Transform.Position.Z - hero.Transform.Position.Z;
            hero.SetMove(MathF.Abs(dz) < 0.2f ? 0f : MathF.Sign(dz));
            return false;
        }, 60 * 10);
        Assert.True(level.Data.coinsGetInGame > 0);
        Assert.Equal(goldBefore + level.Data.coinsGetInGame, Payment.Instance.GetItem(ItemIdEnum.JinBi)!.Count);
        Assert.Empty(level.Level.LevelEnemys);
    }
}
