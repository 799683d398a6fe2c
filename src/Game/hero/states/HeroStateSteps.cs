using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.States;

/// <summary>The two steps every timeline-driven hero state runs each frame: one hit-stop per entry, then the speed curve.</summary>
internal static class HeroStateSteps
{
    /// <summary>Fires the timeline's hit-stop once when its time has passed; returns the updated flag.</summary>
    public static bool HitStop(Player player, NormalSkill? skill, float t, bool beInterrupt)
    {
        if (beInterrupt || skill == null) return beInterrupt;
        if (skill.interruptAnima > 0f && skill.interruptAnima < t)
        {
            player.SetInterrupt(skill.interruptTime, true);
            return true;
        }
        return false;
    }

    public static void Speed(Animator animator, NormalSkill? skill, float t, float factor = 1f)
    {
        if (skill != null) animator.Speed = skill.SkillAnimSpeed.Evaluate(t) * factor;
    }

    public static void Activate(NormalSkill? skill) => skill?.SceneObject.SetActive(true);

    /// <summary>A timeline is finished once it has switched itself off.</summary>
    public static bool Finished(NormalSkill? skill) => skill == null || !skill.SceneObject.ActiveSelf;
}
