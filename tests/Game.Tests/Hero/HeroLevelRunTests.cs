/*
 * Plays one long scenario in a single HeroLevel, where each stage starts from the state the one
 * before it left behind, so the blocks cannot be reordered. Commands go to the hero through calls
 * such as SetMove and SetAttack, Step and StepUntil let the level act on them, and the asserts
 * then read the hero's state. Dummy collects the blows it receives, so the combo is checked both
 * by its animation timing and by what reaches an enemy.
 */
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Hero;

/// <summary>The hero's run through the test level: entrance, running, a double jump, the combo, the dash and a skill.</summary>
public class HeroLevelRunTests
{
    private sealed class Dummy : Enemy
    {
        public readonly List<AttackParam> Hits = new();

        /// <summary>
        /// Only records the blow and does not call the base method, so the hit list can be counted
        /// and read in order of arrival.
        /// </summary>
        public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack) => Hits.Add(attackParam);
    }

    [Fact]
    public void EntersRunsJumpsCombosDashesAndCasts()
    {
        using var level = new HeroLevel();
        var hero = level.Hero;
        level.Step();
        Assert.Equal(PlayerStateType.ComeIn, hero.stateType);
        level.Enter();

        float z = hero.Transform.Position.Z;
        level.StepUntil(() =>
        {
            // The move input is given again at each check of the condition, which keeps the hero
            // running until it has gone more than 3 units.
            hero.SetMove(1f);
            return hero.Transform.Position.Z > z + 3f;
        });
        Assert.Equal(MoveState.Run, hero.CurMoveState);
        // Speed and run flag are cleared by hand so that the run does not carry over into the
        // jump.
        hero.CurSpeedZ = 0f;
        hero.isRun = false;

        hero.SetJump();
        level.Step();
        hero.SetJump();
        level.StepUntil(() => hero.jumpCount == 2);
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);

        var dummyObj = new SceneObject("Dummy") { Tag = "Enemy", Layer = Lanestrike.Core.ConstData.EnemyLayer };
        dummyObj.Transform.Position = hero.Transform.Position + new System.Numerics.Vector3(0, 0, 1.4f);
        var cc = dummyObj.AddComponent<CharacterController>();
        cc.Center = new System.Numerics.Vector3(0, 0.9f, 0);
        var dummy = dummyObj.AddComponent<Dummy>();
        level.Step();

        hero.SetAttack();
        level.Step();
        hero.SetAttack();
        hero.SetAttack();
        var volumes = hero.attacks.Select(a => a.SkillSteps[0].skillStepTF!.GetComponent<AttackCollider>()!).ToArray();
        // Holds the animation time at which each blow's volume was first seen active. The null
        // check keeps later frames from overwriting that first reading.
        var firstOn = new float?[3];
        level.StepUntil(() =>
        {
            for (int i = 0; i < 3; i++)
                if (volumes[i].SceneObject.ActiveSelf && firstOn[i] == null && hero.CurrentStateInfo.IsName("Attack" + i))
                    firstOn[i] = hero.CurrentStateInfo.NormalizedTime;
            return hero.stateType == PlayerStateType.Move && hero.CurrentStateInfo.IsName("Move");
        });
        // The volume is sampled between steps, so it may be seen slightly late: a start at 0.3
        // would accept readings from 0.3 to 0.4.
        for (int i = 0; i < 3; i++)
            Assert.InRange(firstOn[i]!.Value, hero.attacks[i].SkillSteps[0].StartWithAnim, hero.attacks[i].SkillSteps[0].StartWithAnim + 0.1f);
        Assert.Equal(3, dummy.Hits.Count);
        Assert.Equal(HurtType.FlyHurt, dummy.Hits[2].hurtType);
        Assert.All(dummy.Hits, h => Assert.True(h.damage > 0f));

        hero.SetAnimation(PlayerStateType.RushAttack);
        level.Step();
        Assert.Equal(PlayerStateType.RushAttack, hero.stateType);
        level.StepUntil(() => hero.stateType == PlayerStateType.Move);

        Assert.True(hero.SetSkill(0));
        var seen = new HashSet<string>();
        level.StepUntil(() =>
        {
            seen.Add(hero.CurrentStateInfo.Name);
            return hero.stateType == PlayerStateType.Move;
        });
        // The first skill is a grab: with nobody in front to seize, its wind-up hands back to Move.
        Assert.Contains("Skill0Pre", seen);
        Assert.DoesNotContain("Skill0Middle", seen);
    }
}
