/*
 * Switches two skill steps on by hand in a bare enemy level and checks what each does to the
 * objects around it. Every step is built inactive, parented and configured, and only then
 * activated, because activation starts its work. The freeze test then runs frames until time gives
 * the animator back, while the effect test steps no frames and calls the skill's interruption
 * directly.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>
/// Two steps of enemy skills no content places, driven here: the freeze of the character that owns the
/// step, and the effect switch an interruption sets right.
/// </summary>
public sealed class EnemySkillStepTests
{
    [Fact]
    public void A_freeze_step_stops_its_enemy_s_animation_for_its_time_and_the_enemy_moves_again_after()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        level.StepUntil(() => enemy.isBorned, 300);
        var step = new SceneObject("Freeze");
        step.SetActive(false);
        step.Transform.SetParent(enemy.Transform, false);
        step.AddComponent<SetEnemyInterrupt>().interruptTm = 0.5f;

        step.SetActive(true);
        Assert.True(enemy.isStopAnimator);
        Assert.False(enemy.animator!.Enabled);
        // Twenty frames are about a third of a second, inside the 0.5 s freeze; the wait that
        // follows has thirty more to see it end.
        level.Step(20);
        Assert.False(enemy.animator.Enabled);
        level.StepUntil(() => enemy.animator.Enabled, 30);
        Assert.False(enemy.isStopAnimator);
    }

    [Fact]
    public void An_effect_switch_shows_its_effect_with_the_skill_and_the_skill_s_interruption_hides_it_again()
    {
        using var level = new EnemyLevel();
        var skillObj = new SceneObject("Skill");
        var skill = skillObj.AddComponent<NormalSkill>();
        var effect = new SceneObject("Glow");
        effect.SetActive(false);
        var shown = new SceneObject("Halo");
        var step = new SceneObject("Switch");
        step.SetActive(false);
        step.Transform.SetParent(skillObj.Transform, false);
        var control = step.AddComponent<ControlObjInBody>();
        control.effectCtls =
        [
            new ControlObjInBody.EffectCtl { effect = effect, show = true },
            // Already as wanted: left alone and tied to nothing.
            new ControlObjInBody.EffectCtl { effect = shown, show = true },
        ];

        step.SetActive(true);
        Assert.True(effect.ActiveSelf);
        // The switch finds the skill on its parent object, so it must be parented before it is
        // activated. Only an entry that really changed its effect gets a link back to the skill,
        // and that link lets the interruption undo it.
        Assert.Same(skill, Assert.IsType<SkillControl>(control.effectCtls[0].skillCtl).skill);
        Assert.Null(control.effectCtls[1].skillCtl);

        skill.InterruptSkill();
        Assert.False(effect.ActiveSelf);
        Assert.True(shown.ActiveSelf);
    }
}
