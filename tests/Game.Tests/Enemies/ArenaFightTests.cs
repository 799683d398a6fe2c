/*
 * Plays one arena fight from the locking of the doors to their opening, with a roll, a burn, a
 * death and a revive on the way. Each wait ends on a state that the next step builds on, so the
 * order of the blocks matters. The kill, wave and revive counts checked at the end add up over the
 * whole run.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public class ArenaFightTests
{
    [Fact]
    public void AnArenaFightFromLockToOpenDoorsWithARollABurnADeathAndARevive()
    {
        // Two waves of two entries, one from each side, make the 2 beaten waves and 4 kills
        // expected at the end.
        var waves = new[]
        {
            new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { ArenaLevel.Entry(0.5f), ArenaLevel.Entry(0.5f, left: true) } },
            new EnemyCreat.Wave { creatDelayTm = 1f, Enemys = new[] { ArenaLevel.Entry(0.5f), ArenaLevel.Entry(0.5f, left: true) } },
        };
        // The arena's z of -1 lies behind the hero, so it starts by itself within the two steps
        // below, without a walk into its volume.
        using var a = new ArenaLevel(-1f, waves);
        var level = a.Level;
        var hero = level.Hero!;
        var kit = FightKit.Open(level.World, level.Data);
        level.Data.savePassChapterI = 5;
        hero.DodgeRate = 0f;
        level.Step(2);
        Assert.True(a.LeftDoor.SceneObject.ActiveSelf && a.RightDoor.SceneObject.ActiveSelf);

        // An enemy winds up a swing; the hero rolls through it in slow motion.
        level.StepUntil(() => level.World.FindObjectsOfType<ChongFeng>().Any(c => c.IsActiveAndEnabled), 60 * 20);
        // The roll is put in place directly, not through input, once an enemy's ChongFeng is
        // active, so that there is a swing to roll through.
        hero.isStartRoll = true;
        hero.SetAnimation(PlayerStateType.RushAttack);
        float hp = hero.curHp;
        level.StepUntil(() => hero.isRollDrog, 60 * 3);
        // The dodge slows the world to the panel's timeSlow and costs no health. The scale must be
        // back at 1 when the roll ends, or the rest of the fight would run slowed.
        Assert.Equal(kit.Panel.timeSlow, level.World.Time.TimeScale, 3);
        Assert.Equal(hp, hero.curHp);
        level.StepUntil(() => !hero.isStartRoll, 60 * 3);
        Assert.Equal(1f, level.World.Time.TimeScale);

        // The hero burns one of them.
        var burnt = level.Level.LevelEnemys.First(e => e.isBorned);
        // The hit does 1 damage and serves only to carry the burn; an enemy still making its
        // entrance is not chosen.
        burnt.ReceiveAttack(EnemyLevel.Hit(1f, HurtType.NormalHurt, h => h.setAttackBuff(AttackBuff.AttackFire)));
        Assert.True(burnt.curEnemyDeBuff.ContainsKey(AttackBuff.AttackFire));

        // A hit takes the hero to zero; it falls, waits, and is revived.
        hero.curHp = 1f;
        // One point of health is left, so the next blow that lands is fatal. The enemies must land
        // it themselves within 30 seconds of steps.
        level.StepUntil(() => hero.stateType == PlayerStateType.Dead, 60 * 30);
        level.StepUntil(() => hero.stateType == PlayerStateType.WillDead, 60 * 5);
        hero.SetRelive(true);
        Assert.True(hero.isInvincible);
        level.StepUntil(() => hero.stateType == PlayerStateType.Move, 60 * 3);

        // The hero fights on until the arena is cleared and the doors open.
        level.StepUntil(() =>
        {
            var target = level.Level.LevelEnemys.Where(e => e.IsExist).OrderBy(e => MathF.Abs(e.Transform.Position.Z - hero.Transform.Position.Z)).FirstOrDefault();
            // Refilling the health on each step keeps blows from adding up to a second death,
            // which would spoil the revive count of 1.
            hero.curHp = hero.HP;
            if (target != null)
            {
                float dz = target.Transform.Position.Z - hero.Transform.Position.Z;
                // Beyond 1.4 units the hero walks toward the nearest living enemy; within that it
                // stops, turns to it and strikes.
                if (MathF.Abs(dz) > 1.4f) hero.SetMove(MathF.Sign(dz));
                else
                {
                    hero.SetMove(0f);
                    hero.ChangeRotation(dz > 0);
                    hero.SetAttack();
                }
            }
            return a.Creat.isModeOver;
        }, 60 * 120);
        Assert.Equal(2, level.Level.curKillEnemyWaveNum);
        Assert.Equal(4, level.Level.curLevelEnemyKillCnt);
        Assert.False(a.LeftDoor.SceneObject.ActiveSelf || a.RightDoor.SceneObject.ActiveSelf);
        Assert.Equal(1, level.Level.curReviveNum);
    }
}
