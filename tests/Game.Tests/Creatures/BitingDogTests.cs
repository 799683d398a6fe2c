/*
 * Exercises the red dog's bite on the hero in a level that runs without the HUD. Biting sets up a
 * hold by hand: the hero receives the holding attack, then the dog is put into its Bite state. The
 * tests then step frames and watch both sides, since the dog's state and the hero's special type
 * must end together. The later tests empty the hero's health at different moments of a hold and
 * require that he dies instead of walking on.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Creatures;

/// <summary>The dogs' hold without the HUD: its hits, the model's mirroring, a late arrival, and its end.</summary>
public sealed class BitingDogTests
{
    private static readonly EnemyClass SuperElite = new() { isElite = true, enemyCome = EnemyComeAnimation.Attack };

    /// <summary>The hero held by the dog, the dog on him (on his high-z side unless told) and biting; held, he turns to it.</summary>
    private static RedDog Biting(CreatureLevel c, bool lowSide = false)
    {
        var dog = c.InMove<RedDog>(CreatureKinds.RedDogPath, 0.1f, SuperElite);
        // No skills and very long cool-downs keep the dog from choosing another action during the
        // test.
        dog.skills = Array.Empty<CommonSkill>();
        dog.curSkillCD = dog.curAttackCD = 1000f;
        // The side matters: the held hero turns to the dog, so a dog on the low-z side makes him
        // face back.
        dog.Transform.Position = c.Hero.Transform.Position + new Vector3(0, 0, lowSide ? -0.05f : 0.05f);
        // The hold lands on the hero before the dog enters Bite, so the bite starts on a hero
        // already held.
        c.Hero.ReceiveAttack(new AttackParam(), CreatureParts.BiteHold(dog.SceneObject));
        dog.ChangeState(Enemy.StateType.Bite);
        return dog;
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(3f)]
    public void The_bite_hurts_on_its_first_frame_then_once_a_second_each_time_by_the_same_amount(float hold)
    {
        using var c = new CreatureLevel();
        // Far more health than the bites can take, so the hero lives through the whole hold.
        c.Hero.curHp = c.Hero.HP = 1e6f;
        var dog = Biting(c);
        var losses = new List<float>();
        float last = c.Hero.curHp;
        // The animator enters the bite on the next frame; its first frame bites.
        c.Level.Step(2);
        Assert.True(c.Hero.curHp < last, "no bite on the bite's first frame");
        losses.Add(last - c.Hero.curHp);
        last = c.Hero.curHp;
        // One pass per frame; a drop in health between two frames is recorded as one bite.
        for (float t = 0; t < hold; t += Enemies.EnemyLevel.Dt)
        {
            c.Level.Step();
            if (c.Hero.curHp < last) losses.Add(last - c.Hero.curHp);
            last = c.Hero.curHp;
        }
        Assert.Equal(Enemy.StateType.Bite, dog.curStateType);
        // Holding for 2 seconds gives 2 or 3 bites, the first one included, since the last may
        // fall on either side of the loop's end.
        Assert.InRange(losses.Count, (int)hold, (int)hold + 1);
        Assert.All(losses, l => Assert.Equal(losses[0], l, 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dog_is_mirrored_while_the_hero_faces_back_and_set_right_when_it_lets_go(bool heroFacesBack)
    {
        using var c = new CreatureLevel();
        var dog = Biting(c, lowSide: heroFacesBack);
        // Confirms the setup: an angle of 90 degrees or more from forward counts as facing back.
        Assert.Equal(heroFacesBack, MathX.Angle(c.Hero.Transform.Forward, MathX.Forward) >= 90f);
        c.Level.Step(3);
        Assert.Equal(heroFacesBack, dog.animatorTF!.LocalScale.X < 0);
        dog.SetBiteOver();
        c.Level.Step(3);
        // Letting go has begun, but the mirroring must last through it; the scale is set right by
        // the time the dog has reached Provocative.
        Assert.Equal(heroFacesBack, dog.animatorTF.LocalScale.X < 0);
        c.Level.StepUntil(() => dog.curStateType == Enemy.StateType.Provocative, 300);
        c.Level.Step(2);
        Assert.True(dog.animatorTF.LocalScale.X > 0);
    }

    [Fact]
    public void Without_the_hud_the_end_of_a_bite_still_frees_every_enemy_and_ends_the_countdown()
    {
        using var c = new CreatureLevel();
        var walker = c.InMove<Enemy>(EnemyTemplates.WalkerPath, 6f);
        var dog = Biting(c);
        c.Level.Step(2);
        Assert.True(walker.isPlayerBite);
        // Ends the bite from the dog's side. The walker took no part in the bite, yet its
        // isPlayerBite flag must be cleared as well as the dog's.
        dog.SetBiteHurt();
        c.Level.Step(2);
        Assert.False(walker.isPlayerBite);
        Assert.False(dog.isPlayerBite);
        Assert.Null(c.Hero.tr);
        c.Level.StepUntil(() => dog.curStateType == Enemy.StateType.Move, 300);
    }

    [Fact]
    public void A_dog_whose_bite_landed_on_a_hero_freed_before_it_arrives_walks_on()
    {
        using var c = new CreatureLevel();
        var dog = c.InMove<RedDog>(CreatureKinds.RedDogPath, 3f, SuperElite);
        dog.curSkillCD = dog.curAttackCD = 1000f;
        // The dog is sent to its target as if its bite had landed, while the hero is not held by
        // anything.
        dog.isFindTarget = true;
        dog.ChangeState(Enemy.StateType.FindTarget);
        c.Level.StepUntil(() => dog.curStateType != Enemy.StateType.FindTarget, 300);
        Assert.Equal(Enemy.StateType.Move, dog.curStateType);
        Assert.False(dog.isFindTarget);
        // The dog must have reached the hero before giving up, not turned away on the road.
        Assert.InRange(MathF.Abs(dog.Transform.Position.Z - c.HeroZ), 0f, 0.45f);
        // It stops facing against the hero.
        Assert.NotEqual(MathX.Angle(dog.Transform.Forward, MathX.Forward) < 90f, MathX.Angle(c.Hero.Transform.Forward, MathX.Forward) < 90f);
    }

    [Fact]
    public void A_hero_whose_health_a_hit_empties_while_the_dog_lets_go_dies_once_the_hold_is_over()
    {
        using var c = new CreatureLevel();
        c.Hero.curHp = c.Hero.HP = 1e6f;
        Biting(c);
        c.Level.StepUntil(() => c.Hero.CurrentStateInfo.IsName("StruggleOver"), 60 * 10);
        // The hold still counts while StruggleOver plays, so the hit below lands on a hero who is
        // bitten.
        Assert.Equal(SpecialType.BeBitten, c.Hero.curSpecialType);

        // Twice his health of 1e6, so this hit alone empties it.
        c.Hero.ReceiveAttack(new AttackParam { damage = 2e6f, hurtType = HurtType.NormalHurt }, null);
        Assert.True(c.Hero.curHp <= 0f);

        // Waits for whichever comes first, death or walking; reaching Move first would mean he
        // survived with no health.
        c.Level.StepUntil(() => c.Hero.stateType is PlayerStateType.Dead or PlayerStateType.WillDead or PlayerStateType.Move, 60 * 3);
        Assert.NotEqual(PlayerStateType.Move, c.Hero.stateType);
    }

    [Fact]
    public void A_hero_whose_health_a_hit_empties_while_a_bite_misses_him_dies_once_the_bite_is_over()
    {
        using var c = new CreatureLevel();
        var dog = c.InMove<RedDog>(CreatureKinds.RedDogPath, 3f, SuperElite);
        dog.curSkillCD = dog.curAttackCD = 1000f;
        // The bite takes hold of the hero, but the dog stays out of reach: it misses.
        c.Hero.ReceiveAttack(new AttackParam(), CreatureParts.BiteHold(dog.SceneObject));
        c.Level.Step(2);
        Assert.True(c.Hero.CurrentStateInfo.IsName("BittenStart"));

        c.Hero.ReceiveAttack(new AttackParam { damage = 1e7f, hurtType = HurtType.NormalHurt }, null);
        Assert.True(c.Hero.curHp <= 0f);

        c.Level.StepUntil(() => c.Hero.stateType is not PlayerStateType.BeBitten, 60 * 3);
        // Leaving BeBitten and dying need not fall on the same frame, so two more are allowed.
        c.Level.Step(2);
        Assert.True(c.Hero.stateType is PlayerStateType.Dead or PlayerStateType.WillDead, $"the hero lives on at no health, {c.Hero.stateType}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bite_whose_state_is_left_by_force_lets_go_and_a_hero_at_no_health_dies(bool noHealth)
    {
        using var c = new CreatureLevel();
        c.Hero.curHp = c.Hero.HP = 1e6f;
        var dog = Biting(c);
        c.Level.Step(2);
        if (noHealth) c.Hero.ReceiveAttack(new AttackParam { damage = 2e6f, hurtType = HurtType.NormalHurt }, null);
        // Breaks the hold from the hero's side, without the dog letting go or the struggle being
        // played out.
        c.Hero.SetAnimation(PlayerStateType.Move);

        c.Level.Step(3);
        Assert.Equal(SpecialType.None, c.Hero.curSpecialType);
        Assert.NotEqual(Enemy.StateType.Bite, dog.curStateType);
        // Guards both ways: a hero with no health must die, and one with health left must not.
        Assert.Equal(noHealth, c.Hero.stateType is PlayerStateType.Dead or PlayerStateType.WillDead);
    }
}
