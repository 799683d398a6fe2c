/*
 * Covers three small parts around the hero: a delayed switch of his visibility, a healing pickup
 * and the Biont record. The first two act only as the level's world steps, while the record is a
 * plain object that needs no level.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Hero;

public sealed class HeroSmallStepTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 30)]
    public void The_visibility_step_acts_after_its_delay_even_when_switched_off_meanwhile(float delay, int framesHidden)
    {
        using var level = new HeroLevel();
        level.World.Step(HeroLevel.Dt);
        var hero = level.Hero;
        var body = hero.bodyObjs[0];
        var obj = new SceneObject("Hide");
        // The object stays inactive until isShow and delay are set, so the component does not
        // start with its default values.
        obj.SetActive(false);
        obj.Transform.SetParent(hero.Transform, false);
        var step = obj.AddComponent<SetPlayerVisible>();
        step.isShow = false;
        step.delay = delay;

        obj.SetActive(true);
        obj.SetActive(false);

        int frames = 0;
        // The limit of 60 frames ends the loop even if the body never disappears, and the assert
        // below then fails.
        while (body.ActiveSelf && frames < 60)
        {
            level.World.Step(HeroLevel.Dt);
            frames++;
        }
        Assert.False(body.ActiveSelf);
        // A delay of 0.5 seconds is expected to take 30 frames, and two more are allowed for the
        // steps in which it starts and acts.
        Assert.InRange(frames, framesHidden, framesHidden + 2);
    }

    [Fact]
    public void A_healing_pickup_heals_the_hero_up_to_its_maximum_and_goes()
    {
        using var level = new HeroLevel();
        var hero = level.Hero;
        level.World.Step(HeroLevel.Dt);
        // Only 30 health is missing while the pickup offers 500, so an uncapped heal would end 470
        // above the maximum.
        hero.curHp = hero.HP - 30f;
        var pickup = new SceneObject("HpAdd");
        // The trigger box is 2 units wide and centred one unit above the hero's position, so it
        // overlaps him without any movement.
        pickup.Transform.Position = hero.Transform.Position + new Vector3(0f, 1f, 0f);
        var box = pickup.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(2f, 2f, 2f);
        pickup.AddComponent<HpAdd>().hpAdd = 500;

        for (int i = 0; i < 5; i++) level.World.Step(HeroLevel.Dt);

        Assert.Equal(hero.HP, hero.curHp);
        Assert.False(pickup.ActiveSelf);
    }

    /// <summary>Nothing in the game reads the record; this drives it.</summary>
    [Fact]
    public void The_body_record_hands_back_its_centre_and_invincibility()
    {
        var record = new Biont { bodyCenterV3 = new Vector3(1f, 2f, 3f), isinvincible = true };
        record.SetShadow();
        Assert.Equal(new Vector3(1f, 2f, 3f), record.getbodyCenterV3());
        Assert.True(record.getisinvincible());
    }
}
