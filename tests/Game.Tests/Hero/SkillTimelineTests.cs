/*
 * Steps a hero's attacks and skills and checks how their timelines switch child objects on and
 * off. Steps start by the animation's normalized time and advance CurSkillStepI, while
 * InterruptSkill and SkillReduction end things early. The tests reach into the hero's own attack
 * and skill lists and change them, so each opens its own level.
 */
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Hero;

public class SkillTimelineTests
{
    /// <summary>Steps the first combo attack, noting at which normalized time each step object went on and off.</summary>
    [Fact]
    public void StepsSwitchAtTheirTimesAndTheTimelineSwitchesItselfOff()
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        var attack = hero.attacks[2];
        var step = attack.SkillSteps[0];
        hero.CurAttack = 1;
        hero.curatkTime = 1f;
        hero.SetAttack();
        level.Step();
        float? on = null, off = null;
        // The condition doubles as a recorder: on every frame it notes the first time the step is
        // seen on and the first time it is seen off after that. Stepping ends once the attack's
        // own object is inactive.
        level.StepUntil(() =>
        {
            float t = hero.CurrentStateInfo.NormalizedTime;
            bool active = step.skillStepTF!.SceneObject.ActiveSelf;
            if (active && on == null) on = t;
            if (!active && on != null && off == null) off = t;
            return !attack.SceneObject.ActiveSelf;
        });
        // Times are sampled once a frame, so a switch is seen at or a little after its set time;
        // 0.1 of the animation is the slack for that.
        Assert.InRange(on!.Value, step.StartWithAnim, step.StartWithAnim + 0.1f);
        Assert.InRange(off!.Value, step.HideWithAnim, step.HideWithAnim + 0.1f);
        Assert.True(hero.CurrentStateInfo.NormalizedTime >= step.HideWithAnim);
    }

    [Fact]
    public void TwoStepsDueTogetherStartOnConsecutiveFrames()
    {
        using var level = new HeroLevel();
        level.Enter();
        var hero = level.Hero;
        var mid = hero.skills[0].MidSkill!;
        // Giving both steps the same start time makes them due on one frame. The index must still
        // pass through 1, with the second object off, and reach 2 a frame later.
        mid.SkillSteps[1].StartWithAnim = mid.SkillSteps[0].StartWithAnim;
        hero.CurSkill = 0;
        hero.stateType = PlayerStateType.Skill;
        hero.PlayAnimation("Skill0Middle");
        level.StepUntil(() => mid.CurSkillStepI == 1);
        Assert.False(mid.SkillSteps[1].skillStepTF!.SceneObject.ActiveSelf);
        level.Step();
        Assert.Equal(2, mid.CurSkillStepI);
    }

    [Fact]
    public void InterruptHidesRegisteredEffectsOnce()
    {
        using var level = new HeroLevel();
        var skill = level.Hero.attacks[0];
        var effect = new Engine.Objects.SceneObject("Effect");
        var control = effect.AddComponent<SkillControl>();
        control.Init(skill, true);
        skill.InterruptSkill();
        Assert.False(effect.ActiveSelf);
        Assert.Empty(skill.skillCtls);
        // Switched on again by hand: the first interrupt emptied the list, so a second one must
        // leave this effect alone.
        effect.SetActive(true);
        skill.InterruptSkill();
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void SkillReductionCutsOnlySkillsWithARunningPart()
    {
        using var level = new HeroLevel();
        level.Step();
        var hero = level.Hero;
        var running = hero.skills[0];
        // Only the middle part runs, with the first part off, so the cut has to notice a skill by
        // either part.
        running.MidSkill!.SceneObject.SetActive(true);
        running.PreSkill!.SceneObject.SetActive(false);
        hero.attacks[1].SceneObject.SetActive(true);
        hero.SkillReduction();
        Assert.False(running.MidSkill.SceneObject.ActiveSelf);
        Assert.False(hero.attacks[1].SceneObject.ActiveSelf);
        Assert.False(hero.skills[1].MidSkill!.SceneObject.ActiveSelf);
    }
}
