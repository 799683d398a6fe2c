/*
 * Checks how an enemy chooses between attacking, casting, retreating, wandering and searching.
 * Duel brings a walker and the hero face to face, then halts the walker so that only the test's
 * own calls make choices. Tests write the fields a choice depends on, call it directly and read
 * the resulting state. The last test lets the walker act freely, since it is about a hit that
 * breaks into a running retreat.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public class EnemyActionChoiceTests
{
    /// <summary>An enemy in play with the hero at a distance, facing as asked; its own behaviours are kept from acting.</summary>
    private static (EnemyLevel Level, Enemy Enemy) Duel(float distance, bool facingHero, int seed = 1)
    {
        var level = new EnemyLevel(withHero: true, seed: seed);
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        var enemy = level.Spawn(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + distance);
        level.StepUntil(() => enemy.isBorned && enemy.isOnTrack);
        enemy.SetInterrupt(1000f, true);
        // The enemy stands on the hero's +z side, so looking along -z faces the hero and +z turns
        // its back.
        enemy.Rotate(facingHero ? -MathX.Forward : MathX.Forward);
        // The distance is measured by hand, as no step follows before the test asks for a choice.
        enemy.GetDistance();
        return (level, enemy);
    }

    [Theory]
    // distance, faces the hero, cool-down left, ignores cool-downs, other board → attacks
    [InlineData(1f, true, 0f, false, false, true)]
    [InlineData(1f, false, 0f, false, false, false)]
    [InlineData(1f, true, 0.5f, false, false, false)]
    [InlineData(1f, true, 0.5f, true, false, true)]
    [InlineData(5f, true, 0f, false, false, false)]
    [InlineData(1f, true, 0f, false, true, false)]
    public void AnAttackNeedsReachFacingCooldownAndTheSameBoard(float distance, bool facing, float cd, bool ignoreCd, bool otherBoard, bool attacks)
    {
        var (level, enemy) = Duel(distance, facing);
        using var _ = level;
        // A reach of 1.6 takes in the enemy at distance 1 and rules out the one at 5; the other
        // rows each change one further condition.
        enemy.attackRadius = 1.6f;
        enemy.curAttackCD = cd;
        enemy.isIgnoreCd = ignoreCd;
        var own = new Lanestrike.Engine.Objects.SceneObject("B0").AddComponent<GroundBoard>();
        var other = new Lanestrike.Engine.Objects.SceneObject("B1").AddComponent<GroundBoard>();
        other.index = 1;
        enemy.curGroundBoard = own;
        // Boards with index 0 and 1 stand for different ground. An enemy in reach, facing and
        // ready must still hold back across them.
        level.Hero!.curGroundBoard = otherBoard ? other : own;
        Assert.Equal(attacks, enemy.SetAttack());
        Assert.Equal(attacks, enemy.curStateType == Enemy.StateType.Attack);
    }

    [Fact]
    public void WithoutAttacksOrSkillsTheCooldownsNeverRunOut()
    {
        var (level, enemy) = Duel(1f, true);
        using var _ = level;
        enemy.attacks = Array.Empty<Lanestrike.Hero.Skills.NormalSkill>();
        enemy.ChoseNextAttack();
        enemy.ChoseNextSkill();
        // With nothing to choose from, both cool-downs are set to 100000, far longer than a fight,
        // so neither an attack nor a skill comes due.
        Assert.Equal(100000f, enemy.curAttackCD);
        Assert.Equal(100000f, enemy.curSkillCD);
        Assert.False(enemy.SetSkill());
    }

    [Fact]
    public void IgnoringCooldownsNeverCastsAndGoesBackToTheAttackRun()
    {
        var (level, enemy) = Duel(1f, true);
        using var _ = level;
        enemy.isIgnoreCd = true;
        // The skill is ready and its radius of 5 covers the distance of 1, so the refusal can only
        // come from isIgnoreCd.
        enemy.curSkillCD = 0f;
        enemy.skillRadius = 5f;
        Assert.False(enemy.SetSkill());
        enemy.SetBack();
        Assert.Equal(Enemy.StateType.MoveToAttack, enemy.curStateType);
    }

    [Fact]
    public void RollsFollowTheirRatesWithASeededRandom()
    {
        // Counts how many of 400 rolls start a retreat. Each call opens its own duel with the
        // given seed, so equal seeds must give equal counts.
        int Retreats(float backRate, int seed)
        {
            var (level, enemy) = Duel(1f, true, seed);
            using var _ = level;
            enemy.backRate = backRate;
            int n = 0;
            for (int i = 0; i < 400; i++)
            {
                // The flag is cleared before each roll; otherwise one success would be counted for
                // the rest of the loop.
                enemy.isRetreat = false;
                MoveNormalEnemy.SetRetreat(enemy);
                if (enemy.isRetreat) n++;
            }
            return n;
        }

        Assert.Equal(0, Retreats(0f, 2));
        // A rate of 1.01 lies above any roll between 0 and 1, so all 400 succeed, and a rate of 0
        // gives none.
        Assert.Equal(400, Retreats(1.01f, 2));
        Assert.Equal(Retreats(0.3f, 4), Retreats(0.3f, 4));
        // At 0.3 about 120 of 400 are expected. The band of 30 either way is a little over three
        // standard deviations of 9.2.
        Assert.InRange(Retreats(0.3f, 4), 90, 150);
    }

    [Fact]
    public void TheRetreatPointsAwayAndTheWanderRollKeepsTheModeOnZero()
    {
        var (level, enemy) = Duel(1f, true);
        using var _ = level;
        enemy.backRate = 1.01f;
        MoveNormalEnemy.SetRetreat(enemy);
        // The hero is on the enemy's -z side: away is +z.
        Assert.Equal(Enemy.MoveMode.Right, enemy.moveMode);

        var seen = new HashSet<Enemy.MoveMode>();
        for (int i = 0; i < 300; i++)
        {
            // Each turn starts from Stop with the timer run out, so a new roll is due, and a roll
            // that keeps the mode is seen as Stop.
            enemy.moveMode = Enemy.MoveMode.Stop;
            enemy.curMoveSelectCd = 0f;
            enemy.minMoveSelectCd = 1f;
            enemy.maxMoveSelectCd = 2f;
            MoveNormalEnemy.ChoiceMoveMode(enemy);
            seen.Add(enemy.moveMode);
            Assert.InRange(enemy.curMoveSelectCd, 1f, 2f);
        }
        Assert.Equal(3, seen.Count);
        enemy.moveMode = Enemy.MoveMode.Left;
        // The last turn left 1 to 2 seconds on the timer, so this call may not choose again and
        // Left must stand.
        MoveNormalEnemy.ChoiceMoveMode(enemy);
        Assert.Equal(Enemy.MoveMode.Left, enemy.moveMode);
    }

    [Theory]
    // distance, searching before → searching after (max 5, min 1.5)
    [InlineData(6f, false, true)]
    [InlineData(3f, true, true)]
    [InlineData(3f, false, false)]
    [InlineData(1.2f, true, false)]
    public void SearchingHasHysteresis(float distance, bool before, bool after)
    {
        var (level, enemy) = Duel(1f, true);
        using var _ = level;
        enemy.DistanceToPlayer = distance;
        enemy.isSearforPlayer = before;
        enemy.isRetreat = true;
        // Beyond 5 a search begins and below 1.5 it ends; in between the earlier answer holds.
        // That is why a distance of 3 gives true after true and false after false.
        MoveNormalEnemy.SetSelectMove(enemy);
        Assert.Equal(after, enemy.isSearforPlayer);
        // Searching goes before the retreat flag set above: the enemy moves Left, toward the hero
        // on its -z side.
        if (after) Assert.Equal(Enemy.MoveMode.Left, enemy.moveMode);
    }

    [Fact]
    public void AStopAlreadyInPlaceIsNotExtended()
    {
        var (level, enemy) = Duel(1f, true);
        using var _ = level;
        float end = enemy.endInterruptTm;
        level.Step(10);
        // The stop from Duel is still running, so this longer one must leave its end time as it
        // was.
        enemy.SetInterrupt(5000f, true);
        Assert.Equal(end, enemy.endInterruptTm);
    }

    [Fact]
    public void AHitThatCutsARetreatShortEndsTheRetreat()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 3f);
        enemy.isRetreat = true;
        // The retreat has 5 seconds to run, so after ten steps only the hit can end it.
        enemy.backTime = 5f;
        enemy.ChangeState(Enemy.StateType.Back);
        level.Step(10);
        Assert.Equal(Enemy.StateType.Back, enemy.curStateType);

        enemy.ReceiveAttack(EnemyLevel.Hit(1f), null);
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Hurt);
        // Two more steps give a leftover retreat the chance to pull the enemy out of Hurt again,
        // which must not happen.
        level.Step(2);
        Assert.Equal(Enemy.StateType.Hurt, enemy.curStateType);
        // A retreat left standing would keep the enemy in its retreat mode for good.
        Assert.False(enemy.isRetreat);
    }
}
