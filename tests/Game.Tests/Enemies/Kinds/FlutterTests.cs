/*
 * Drives Flutter, the trigger volume of a dog's lunge, against the hero, and checks the damage and
 * whether the dog goes on to bite. The dog, an optional wall and the lunge box are built by hand
 * around the hero of a KindLevel, then SetInit hands over attacker, target and attack data. Two
 * steps let the trigger meet the hero.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class FlutterTests
{
    [Theory]
    // strong dog (boss), a wall pressed to the hero → bites, hurts
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_lunge_always_hurts_and_bites_only_for_a_strong_dog_with_room_round_the_hero(bool strong, bool wall, bool bites)
    {
        using var k = new KindLevel();
        var hero = k.Hero;
        var dogObj = new SceneObject("Dog");
        // The dog stands two units along +Z from the hero and is turned to face back at him.
        dogObj.Transform.Position = hero.Transform.Position + new Vector3(0, 0, 2f);
        var dog = dogObj.AddComponent<Dog>();
        dog.roleBaseType = strong ? RoleBaseType.Boss : RoleBaseType.NormalEnemy;
        dog.AttackBase = 30;
        dog.Rotate(-Lanestrike.Engine.Maths.MathX.Forward);
        if (wall)
        {
            var w = new SceneObject("Wall") { Layer = ConstData.GroundLayer };
            // The wall is 0.2 thick and centred 0.4 behind the hero, on the side away from the
            // dog, so its near face is 0.3 from his position.
            w.Transform.Position = hero.Transform.Position + new Vector3(0, 1f, -0.4f);
            w.AddComponent<BoxCollider>().Size = new Vector3(4f, 3f, 0.2f);
        }
        var lunge = new SceneObject("Flutter") { Layer = ConstData.DefaultLayer };
        // Kept off while the collider and Flutter are added, so that both are in place when it is
        // switched on.
        lunge.SetActive(false);
        lunge.Transform.Position = hero.Transform.Position + new Vector3(0, 1f, 0);
        var box = lunge.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1f, 2f, 1f);
        var flutter = lunge.AddComponent<Flutter>();
        lunge.SetActive(true);
        float hp = hero.curHp;
        flutter.SetInit(dog, hero, new AnimaPoint { AttackArgument = 1f, hurtType = HurtType.NormalHurt },
            new SpecialAttack { type = SpecialType.BeBitten, specialObj = dogObj, continueTm = 2f, maxClickNum = 5 });
        k.Level.Step(2);
        Assert.True(hero.curHp < hp);
        Assert.Equal(bites, dog.isFlutter);
        // The lunge is spent after its hit and switches itself off, whether or not it bit.
        Assert.False(lunge.ActiveSelf);
    }
}
