/*
 * Hangs shields on the hero of a PetLevel and checks the link between the two, hero.petShield,
 * from both ends. Raise builds a shield while it is switched off and then activates it, which
 * makes the hero take it on. The link is dropped when the shield's life or time is used up, but
 * only if the hero still holds that same shield.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero.Pets;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>The pet shield takes hits in the hero's place until its life or time runs out, and lets go only of its own form.</summary>
public class PetShieldTests
{
    private static PetShield Raise(PetLevel level, float life, float seconds)
    {
        var obj = new SceneObject("Shield");
        // Kept off until life, time and parent are set, because switching it on is what makes it
        // register with the hero and it must be complete by then.
        obj.SetActive(false);
        obj.Transform.SetParent(level.Hero.Transform, false);
        var shield = obj.AddComponent<PetShield>();
        shield.curLife = life;
        shield.ShieldContinueTm = seconds;
        obj.SetActive(true);
        return shield;
    }

    [Fact]
    public void AHitBeyondItsLifeBreaksItAndTheHeroTakesTheRest()
    {
        using var level = new PetLevel(withPet: false);
        var hero = level.Hero;
        var shield = Raise(level, 100f, 20f);
        Assert.Same(shield, hero.petShield);
        float hp = hero.curHp;
        // The hit of 150 meets a shield with 100: the shield absorbs its 100 and breaks, and the
        // remaining 50 come off the hero's life.
        hero.ReceiveAttack(EnemyLevel.Hit(150f));
        Assert.False(shield.SceneObject.ActiveSelf);
        Assert.Null(hero.petShield);
        Assert.Equal(hp - 50f, hero.curHp, 3);
    }

    [Fact]
    public void WhenItsTimeRunsOutItSwitchesOffAndTheHeroLetsGo()
    {
        using var level = new PetLevel(withPet: false);
        var shield = Raise(level, 100f, 0.5f);
        // The extra 0.1 s over the lifetime of 0.5 s keeps the result independent of frame
        // rounding.
        level.StepFor(0.6f);
        Assert.False(shield.SceneObject.ActiveSelf);
        Assert.Null(level.Hero.petShield);
    }

    [Fact]
    public void SwitchedOffAfterTheHeroTookAnotherShieldItLeavesThatOneAlone()
    {
        using var level = new PetLevel(withPet: false);
        var first = Raise(level, 100f, 20f);
        var second = Raise(level, 80f, 20f);
        Assert.Same(second, level.Hero.petShield);
        // The first shield is no longer the hero's when it goes off. If it cleared the link
        // without comparing, the hero would lose the second one.
        first.SceneObject.SetActive(false);
        Assert.Same(second, level.Hero.petShield);
    }
}
