/*
 * Checks the shield bearer: when it plants its shield, which blows the shield takes, and how it
 * guards a ranged enemy. InPlay brings a bearer through its entrance, after which the tests strike
 * it, or set isDefenseState, curDefenseLife and defenseObj themselves to reach one rule without
 * the full sequence. While the shield holds, a caught blow comes off curDefenseLife and leaves
 * curHp alone. Two tests spawn the Shield from the pool by itself, for its push on the hero and
 * its hit effects.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class ShieldBearerTests
{
    /// <summary>
    /// Waits for both birth and the Move state, so that a test doesn't act on a bearer still in its
    /// entrance.
    /// </summary>
    private static DefenseEnemy InPlay(KindLevel k, float dz)
    {
        var bearer = k.Spawn<DefenseEnemy>(KindTemplates.BearerPath, dz);
        k.Level.StepUntil(() => bearer.isBorned && bearer.curStateType == Enemy.StateType.Move, 900);
        return bearer;
    }

    [Fact]
    public void Struck_far_from_a_wall_the_bearer_plants_its_shield_and_blows_from_beyond_it_wear_the_shield()
    {
        using var k = new KindLevel();
        var bearer = InPlay(k, 3f);
        bearer.ReceiveAttack(KindLevel.Hit(10f));
        // The first blow only makes the bearer react; the shield appears some steps later.
        k.Level.StepUntil(() => bearer.defenseObj != null, 600);
        Assert.True(bearer.isDefenseState);
        Assert.Equal(bearer.shieldValue, bearer.curDefenseLife);
        var shieldZ = bearer.defenseObj!.Position.Z;
        // The two differences have opposite signs just when the shield lies between hero and
        // bearer, which makes the product negative.
        Assert.True((k.HeroZ - shieldZ) * (bearer.Transform.Position.Z - shieldZ) < 0, "the shield stands between them");

        float hp = bearer.curHp;
        bearer.ReceiveAttack(KindLevel.Hit(30f));
        Assert.Equal(hp, bearer.curHp);
        Assert.Equal(bearer.shieldValue - 30f, bearer.curDefenseLife);
        Assert.Empty(k.Level.Errors);
    }

    /// <summary>
    /// The blow is absorbed when the two offsets have opposite signs. In the first row the hero is
    /// 3 before the shield and the bearer 1 beyond it; in the third both are on the same side.
    /// </summary>
    [Theory]
    // hero z relative to the shield, bearer z relative to the shield → absorbed
    [InlineData(-3f, 1f, true)]
    [InlineData(3f, -1f, true)]
    [InlineData(3f, 1f, false)]
    [InlineData(-3f, -1f, false)]
    public void The_side_test_reads_the_bearers_target_not_the_attacker(float heroFromShield, float bearerFromShield, bool absorbed)
    {
        using var k = new KindLevel();
        var bearer = InPlay(k, 3f);
        var shield = new SceneObject("Shield");
        // The shield is placed relative to the hero, who stays where the level settled him.
        float s = k.HeroZ - heroFromShield;
        shield.Transform.Position = new Vector3(0, 0, s);
        bearer.defenseObj = shield.Transform;
        bearer.SetCharacterController(false);
        bearer.Transform.Position = bearer.Transform.Position with { Z = s + bearerFromShield };
        Assert.Equal(absorbed, bearer.JudgeAttackShield());
        bearer.isDefenseState = true;
        bearer.curDefenseLife = 100;
        // Whoever strikes (a pet behind the bearer, the hero) the shield catches it when the hero stands beyond.
        Assert.Equal(absorbed, bearer.GetIsHurtSpecial(KindLevel.Hit(1f)));
    }

    [Fact]
    public void A_percentage_blow_on_the_shield_counts_as_the_bearers_damage_value()
    {
        using var k = new KindLevel();
        var bearer = InPlay(k, 3f);
        bearer.isDefenseState = true;
        // Far more life than the blow can take, so the shield doesn't break and the exact loss can
        // be read.
        bearer.curDefenseLife = 1e6f;
        var hit = KindLevel.Hit(0.5f, percent: true);
        bearer.HurtSpecial(hit);
        // HurtSpecial writes the converted damage back into the hit itself: the 0.5 passed in
        // becomes twice the bearer's HP, and the same amount comes off the shield.
        Assert.Equal(bearer.HP * 2f, hit.damage);
        Assert.Equal(1e6f - bearer.HP * 2f, bearer.curDefenseLife);
    }

    /// <summary>
    /// A gap of exactly 5 is enough, 4.9 is not. The wall behind the bearer is put 50 away so that
    /// only the faced one can decide.
    /// </summary>
    [Theory]
    [InlineData(true, 4.9f, false)]
    [InlineData(true, 5f, true)]
    [InlineData(false, 4.9f, false)]
    [InlineData(false, 8f, true)]
    public void No_shield_is_planted_nearer_than_five_to_the_wall_it_faces(bool facesPlusZ, float gap, bool can)
    {
        using var k = new KindLevel();
        var bearer = InPlay(k, 3f);
        float z = bearer.Transform.Position.Z;
        bearer.Rotate(facesPlusZ ? MathX.Forward : -MathX.Forward);
        var left = new SceneObject("L");
        left.Transform.Position = new Vector3(0, 0, facesPlusZ ? z - 50f : z - gap);
        var right = new SceneObject("R");
        right.Transform.Position = new Vector3(0, 0, facesPlusZ ? z + gap : z + 50f);
        bearer.doorTFs = new Transform?[] { left.Transform, right.Transform };
        Assert.Equal(can, bearer.JudgeCanSetDefense());
        // Without doors there is no wall to be near, so planting is allowed.
        bearer.doorTFs = Array.Empty<Transform?>();
        Assert.True(bearer.JudgeCanSetDefense());
    }

    [Fact]
    public void A_shield_planted_on_the_hero_pushes_it_off_once_until_planted_again()
    {
        using var k = new KindLevel();
        var template = k.Level.World.Assets.Load<Template>(ProjectileTemplates.ShieldPath)!;
        var shield = ResourcePool.Instance.Spawn(template, k.Hero.Transform.Position, Quaternion.Identity).GetComponent<Shield>()!;
        k.Level.Step();
        Assert.True(shield.isSetForceToPlayer);
        // Switching the pooled shield off and on stands for planting it again: the push flag is
        // cleared and dun is back at its starting height.
        shield.SceneObject.SetActive(false);
        shield.SceneObject.SetActive(true);
        Assert.False(shield.isSetForceToPlayer);
        Assert.Equal(new Vector3(0, 1.1f, 0), shield.dun!.Transform.LocalPosition);
    }

    [Fact]
    public void Hits_show_on_the_shield_at_its_two_points_in_turn()
    {
        using var k = new KindLevel();
        var template = k.Level.World.Assets.Load<Template>(ProjectileTemplates.ShieldPath)!;
        var shield = ResourcePool.Instance.Spawn(template, new Vector3(0, 0, k.HeroZ + 10f), Quaternion.Identity).GetComponent<Shield>()!;
        var at = new List<Vector3>();
        for (int i = 0; i < 3; i++)
        {
            shield.SetHurtEffect();
            // The position is read right after each hit, because the next hit moves the effect to
            // the other point.
            at.Add(shield.hurtEffect!.Transform.Position);
        }
        Assert.Equal(shield.hurtPoints[0]!.Position, at[0]);
        Assert.Equal(shield.hurtPoints[1]!.Position, at[1]);
        Assert.Equal(shield.hurtPoints[0]!.Position, at[2]);
    }

    /// <summary>
    /// The bearer starts 3 behind the hero and the shooter 9 ahead, so to guard it the bearer has
    /// to cross to the far side.
    /// </summary>
    [Fact]
    public void A_ranged_enemy_sends_a_free_bearer_to_guard_three_from_the_hero_on_its_side()
    {
        using var k = new KindLevel();
        var bearer = InPlay(k, -3f);
        var shooter = k.Spawn<RemoteEnemy>(KindTemplates.RangedPath, 9f);
        k.Level.StepUntil(() => bearer.isBeCommand || bearer.isDefenseState, 60 * 8);
        // An unset remoteEnemy passes here, since the wait may also end on isDefenseState; what
        // this rejects is a link to some other enemy.
        Assert.Same(shooter, bearer.remoteEnemy ?? shooter);
        k.Level.StepUntil(() => bearer.isDefenseState, 60 * 10);
        // The offset is signed: about 3 on the shooter's side passes, 3 on the starting side
        // doesn't.
        Assert.InRange(bearer.Transform.Position.Z - k.HeroZ, 2f, 4f);
    }
}
