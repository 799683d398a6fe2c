/*
 * Covers the blue dog, which prowls hidden, shows itself when its time is up or it is hit in the
 * right way, and can rush the hero or pull him in with its tongue. Prowling spawns it and waits
 * for SneakWalk, so tests begin with its entrance over. Being hidden and looking hidden are
 * separate: isHide decides whether hits land, while Tint reads the colour on the skin. Cool-downs
 * are set by hand to choose or hold back its strikes.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Creatures;

public sealed class BlueDogTests
{
    private static readonly EnemyClass Entry = new() { isElite = true, enemyCome = EnemyComeAnimation.ComeAnimation };

    private static BlueDog Prowling(CreatureLevel c, float dz)
    {
        var dog = c.Spawn<BlueDog>(CreatureKinds.BlueDogPath, dz, Entry);
        // The entrance animation plays first; the dog must be prowling before its hiding can be
        // tested.
        c.Level.StepUntil(() => dog.curStateType == Enemy.StateType.SneakWalk, 600);
        return dog;
    }

    private static Color Tint(Enemy dog) => dog.skinAbout[0].bodyskinnes!.Emission;

    [Fact]
    public void Hidden_for_its_hiding_time_only_percentage_hits_land_and_the_first_shows_it()
    {
        using var c = new CreatureLevel();
        var dog = Prowling(c, 4f);
        Assert.True(dog.isHide);
        Assert.Equal(dog.hideColor, Tint(dog));
        Assert.False(dog.GetIsCanBeAdsorption() || dog.GetIsCanBeGrab());
        float hp = dog.curHp;
        dog.ReceiveAttack(CreatureLevel.Hit(50f), null);
        Assert.Equal(hp, dog.curHp);
        // The damage is 0, so the loss of health can come only from the percentage flag.
        dog.ReceiveAttack(CreatureLevel.Hit(0f, percent: true), null);
        Assert.True(dog.curHp < hp);
        Assert.False(dog.isHide);
    }

    [Fact]
    public void After_its_hiding_time_it_shows_itself_and_backs_off()
    {
        using var c = new CreatureLevel();
        var dog = Prowling(c, 4f);
        dog.curSkillCD = dog.curAttackCD = 1000f;
        // Stops half a second before the hiding time ends; the next 0.7 seconds carry it about 0.2
        // past the end.
        c.Hold(dog.hideEndTm - c.Level.World.Time.Time - 0.5f);
        Assert.True(dog.isHide);
        c.Hold(0.7f);
        Assert.False(dog.isHide);
        Assert.NotEqual(dog.hideColor, Tint(dog));
        Assert.Contains(dog.curStateType, new[] { Enemy.StateType.Back, Enemy.StateType.Idle, Enemy.StateType.Move });
    }

    [Theory]
    // its skill keeps the hidden tint though it can be hit again; an attack shows it
    [InlineData(true)]
    [InlineData(false)]
    public void Striking_from_hiding_a_skill_keeps_the_tint_and_an_attack_drops_it(bool skill)
    {
        using var c = new CreatureLevel();
        var dog = Prowling(c, 1f);
        dog.mutexDistance = 0f;
        // Only one of the two cool-downs is ready, which settles whether the dog uses its skill or
        // attacks.
        dog.curSkillCD = skill ? 0f : 1000f;
        dog.curAttackCD = skill ? 1000f : 0f;
        c.Level.StepUntil(() => dog.curStateType is Enemy.StateType.Skill or Enemy.StateType.Attack, 300);
        Assert.Equal(skill ? Enemy.StateType.Skill : Enemy.StateType.Attack, dog.curStateType);
        Assert.False(dog.isHide);
        // Both strikes end the hiding, but the hidden colour stays on for the skill alone.
        Assert.Equal(skill, Tint(dog) == dog.hideColor);
    }

    [Fact]
    public void A_shown_dog_that_would_guard_fades_and_rushes_the_hero_for_its_skill()
    {
        using var c = new CreatureLevel();
        var dog = Prowling(c, 4f);
        dog.SetHide(false);
        // A rate of 1 has the dog choose to guard on the next hit, which a shown blue dog turns
        // into a sneak and a rush.
        dog.defenseRate = 1f;
        dog.curSkillCD = 1000f;
        dog.ReceiveAttack(CreatureLevel.Hit(5f), null);
        Assert.Equal(Enemy.StateType.SneakStart, dog.curStateType);
        c.Level.StepUntil(() => dog.curStateType == Enemy.StateType.MoveToPlayer, 300);
        // During the rush the skin must not be back in the level's normal colour.
        Assert.NotEqual(DataTint(c), Tint(dog));
        c.Level.StepUntil(() => dog.curStateType == Enemy.StateType.Skill, 300);
    }

    private static Color DataTint(CreatureLevel c) => c.Level.Data.normalColor;

    [Fact]
    public void A_rush_that_overshoots_the_hero_turns_back_to_him()
    {
        using var c = new CreatureLevel();
        // The dog stands at lower z than the hero, so facing backward turns it away from him.
        var dog = Prowling(c, -3f);
        dog.curSkillCD = 1000f;
        // Past the hero and facing away from him.
        dog.Rotate(-MathX.Forward);
        dog.ChangeState(Enemy.StateType.MoveToPlayer);
        c.Level.Step(2);
        // Turned away again in case the first frames of the rush already faced it to the hero.
        dog.Rotate(-MathX.Forward);
        c.Level.StepUntil(() => dog.curStateType == Enemy.StateType.Skill, 300);
        // The skill must start beside the hero, within 0.3 on either side, and not where the dog
        // had run to.
        Assert.InRange(dog.Transform.Position.Z - c.HeroZ, -0.3f, 0.3f);
    }

    [Fact]
    public void Out_of_view_it_closes_in_at_twice_its_run_speed()
    {
        // The level is widened to 60 each way so that a dog 40 from the hero still stands inside
        // it.
        using var c = new CreatureLevel(-60f, 60f);
        c.Level.World.Find("Main Camera")!.AddComponent<Lanestrike.Level.CameraManager>();
        var dog = Prowling(c, 40f);
        dog.curSkillCD = dog.curAttackCD = 1000f;
        c.Level.StepUntil(() => dog.curStateType == Enemy.StateType.SneakWalk && dog.isSearforPlayer, 300);
        c.Level.Step();
        Assert.Equal(2f * dog.runSpeed, dog.moveSpeed, 3);
    }

    [Theory]
    // the hero's place from the dog: in front within reach he is pulled, behind or too far not
    [InlineData(-3f, true)]
    [InlineData(3f, false)]
    [InlineData(-6f, false)]
    public void The_tongue_pulls_a_hero_in_front_and_within_reach_and_starts_the_bite(float heroFromDog, bool pulled)
    {
        using var c = new CreatureLevel();
        // The sign is flipped because Prowling places the dog relative to the hero: -3 puts the
        // dog at +3, and turned backward it has him in front.
        var dog = Prowling(c, -heroFromDog);
        dog.curSkillCD = dog.curAttackCD = 1000f;
        dog.Rotate(-MathX.Forward);
        c.Level.Step();
        var tongue = new SceneObject("Tongue");
        // Kept inactive until it hangs under the dog, so the tongue attack first becomes active
        // with its parent in place.
        tongue.SetActive(false);
        tongue.Transform.SetParent(dog.Transform, false);
        tongue.AddComponent<TongueAttack>();
        tongue.SetActive(true);
        // The dog's flag is already settled on activation, before a frame is stepped; the hero's
        // state is read two frames later.
        Assert.Equal(pulled, dog.isFlutter);
        c.Level.Step(2);
        Assert.Equal(pulled, c.Hero.stateType == PlayerStateType.Adsorption);
    }
}
