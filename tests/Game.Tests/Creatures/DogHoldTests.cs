/*
 * Plays a red dog's bite in a full BossLevelRun, so that dog, hero and game panel are checked
 * together. SuperEliteDog puts a dog beside the hero, and each test steps the run until the bite
 * state is reached. From there one test taps the hero free and checks that prompt, countdown and
 * special state are all cleared, while the other starts a second bite during the hold and compares
 * the hero's countdown, clock and health with values noted just before it.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Bosses;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Creatures;

/// <summary>A red dog's hold in a page-two level of the game, HUD and all: the struggle prompt, the countdown and the taps that break free.</summary>
public sealed class DogHoldTests
{
    private const int PageTwoLevel = 6;

    /// <summary>
    /// Takes the dog from the resource pool at dz from the hero and initialises it by hand, with no
    /// arena involved. A test that wants an idle dog raises the cool-downs after this returns,
    /// since the dog comes back ready to lunge.
    /// </summary>
    private static RedDog SuperEliteDog(BossLevelRun run, float dz)
    {
        var template = run.Game.World.Assets.Load<Template>(CreatureKinds.RedDogPath)!;
        var at = run.Hero.Transform.Position + new Vector3(0, 0, dz);
        var dog = ResourcePool.Instance.Spawn(template, at, MathX.Euler(0, 180, 0)).GetComponent<RedDog>()!;
        dog.SpawnInit(new EnemyClass { isElite = true, enemyCome = EnemyComeAnimation.Attack });
        // Ready to lunge at once.
        dog.curSkillCD = 0f;
        return dog;
    }

    [Fact]
    public void A_super_elite_red_dog_bites_with_the_prompt_up_and_the_tapping_hero_throws_it_off()
    {
        using var run = new BossLevelRun(PageTwoLevel);
        var hero = run.Hero;
        // No dodging, so that the outcome of a bite does not hang on chance.
        hero.DodgeRate = 0f;
        var dog = SuperEliteDog(run, 3f);
        var panel = UIManager.mInstance.panelGame!;
        run.StepUntil(() =>
        {
            hero.curHp = hero.HP;
            return dog.curStateType == Enemy.StateType.Bite;
        }, 20f, "the bite");
        run.Seconds(0.2f);
        Assert.True(panel.objStruggleTip!.ActiveSelf);
        Assert.NotNull(hero.tr);
        Assert.Equal(SpecialType.BeBitten, hero.curSpecialType);

        // One tap per check; the dog must enter BiteHurt before the limit of 3 runs out.
        run.StepUntil(() =>
        {
            hero.QuickClick();
            return dog.curStateType == Enemy.StateType.BiteHurt;
        }, 3f, "breaking free");
        // Noted as the throw begins. Both distances below are measured from the hero's final
        // position, so his own movement cannot pass for a throw.
        float z = dog.Transform.Position.Z;
        run.StepUntil(() => dog.curStateType == Enemy.StateType.Move, 5f, "the dog back on its feet");
        Assert.True(MathF.Abs(dog.Transform.Position.Z - hero.Transform.Position.Z) > MathF.Abs(z - hero.Transform.Position.Z), "the dog was not thrown back");
        Assert.False(panel.objStruggleTip.ActiveSelf);
        Assert.Null(hero.tr);
        Assert.Equal(SpecialType.None, hero.curSpecialType);
    }

    [Fact]
    public void A_second_dog_biting_during_a_hold_bites_too_but_brings_no_second_countdown_or_notice()
    {
        using var run = new BossLevelRun(PageTwoLevel);
        var hero = run.Hero;
        hero.DodgeRate = 0f;
        var first = SuperEliteDog(run, 3f);
        var bystander = SuperEliteDog(run, 8f);
        // Cool-downs this long keep the bystander from attacking; it is here to show through
        // isPlayerBite whether a notice went out.
        bystander.curSkillCD = bystander.curAttackCD = 1000f;
        run.StepUntil(() =>
        {
            hero.curHp = hero.HP;
            return first.curStateType == Enemy.StateType.Bite;
        }, 20f, "the first bite");
        var second = SuperEliteDog(run, -0.1f);
        // The second dog must not bite by itself, as its bite is started by hand once the values
        // to compare have been noted.
        second.curSkillCD = second.curAttackCD = 1000f;
        run.StepUntil(() => second.isBorned, 5f, "the second dog's arrival");
        run.Seconds(0.3f);
        var countdown = hero.tr;
        float left = hero.curSpecialStateContinueTm;
        float hp = hero.curHp;
        // Told of the first bite already; a second notice would tell it again.
        bystander.isPlayerBite = false;
        second.ChangeState(Enemy.StateType.Bite);
        run.Seconds(0.15f);
        Assert.Equal(Enemy.StateType.Bite, second.curStateType);
        Assert.Same(countdown, hero.tr);
        // The clock was noted at least 0.3 into the hold. Had the second bite restarted it, just
        // 0.15 or so would have run off by now and it would read more than before.
        Assert.True(hero.curSpecialStateContinueTm < left, "the second bite restarted the hold's clock");
        Assert.True(hero.curHp < hp, "the second dog did not hurt the hero");
        Assert.False(bystander.isPlayerBite, "the second bite sent another notice");
    }
}
