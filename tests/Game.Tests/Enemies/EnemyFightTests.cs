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
    public static TheoryData<int> Seeds => new(Enumerable.Range(1, 24));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Three_enemies_walk_to_their_lanes_and_fall_to_the_heros_combos_for_coins_kills_and_combo(int seed)
    {
        using var level = new EnemyLevel(withHero: true, seed: seed);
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
        level.StepUntil(() => enemies.All(e => e.isBorned && e.isOnTrack));
        Assert.All(enemies, e => Assert.True(e.isOnTrack && e.isBorned));
        Assert.All(enemies, e => Assert.InRange(e.Transform.Position.X, e.trackX - 0.2f, e.trackX + 0.2f));
        // Tough enough that a lucky pair of critical hits cannot end a fight before a combo's last swing lands.
        foreach (var e in enemies) e.HP = e.curHp = 3 * e.HP;

        bool sawNumber = false, sawBar = false, sawKnockDown = false;
        level.StepUntil(() =>
        {
            var alive = enemies.Where(e => e.IsExist).ToList();
            if (alive.Count == 0) return true;
            // The nearest either side: an enemy thrown behind the hero is turned on, not left out.
            float nearest = alive.Select(e => e.Transform.Position.Z - hero.Transform.Position.Z).MinBy(MathF.Abs);
            if (MathF.Abs(nearest) > 1.6f) hero.SetMove(MathF.Sign(nearest));
            else
            {
                hero.SetMove(0f);
                if (hero.stateType == PlayerStateType.Move) hero.ChangeRotation(nearest > 0f);
                hero.SetAttack();
            }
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
        // The hero walks over the coins that burst out while the fallen fade; each one picked up is one gold in the wallet.
        level.StepUntil(() =>
        {
            var coin = level.World.FindObjectsOfType<Coin>().FirstOrDefault();
            if (coin == null) return enemies.All(e => !e.SceneObject.ActiveSelf);
            float dz = coin.Transform.Position.Z - hero.Transform.Position.Z;
            hero.SetMove(MathF.Abs(dz) < 0.2f ? 0f : MathF.Sign(dz));
            return false;
        }, 60 * 10);
        // Pooled coins go back and are reused, so fewer may have been made than dropped.
        Assert.InRange(level.Coins, 1, dropped);
        Assert.Equal(dropped, level.Data.coinsGetInGame);
        Assert.Equal(goldBefore + level.Data.coinsGetInGame, Payment.Instance.GetItem(ItemIdEnum.JinBi)!.Count);
        Assert.Empty(level.Level.LevelEnemys);
    }
}
