using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Hero.Skills;

/// <summary>The hop of the kick skills: the hero vanishes and, a tenth of a second later, stands on its kick target.</summary>
public static class KickHop
{
    /// <summary>
    /// Hides the hero and, 0.1 s later, puts it on the target and enters the kick; a target gone in
    /// the meantime ends in <paramref name="whenTargetGone"/> with the body shown.
    /// </summary>
    public static void OntoTarget(Player hero, PlayerStateType whenTargetGone)
    {
        hero.SetBody(false);
        Tool.SetCoroutine(hero, () =>
        {
            hero.SetBody(true);
            var target = hero.kickTarget;
            if (!target.IsAlive() || !target!.SceneObject.ActiveInHierarchy || target.isDead)
            {
                hero.SetAnimation(whenTargetGone);
                return;
            }
            var own = hero.Transform.Position;
            var at = target.Transform.Position;
            hero.Transform.Position = new System.Numerics.Vector3(own.X, at.Y + 0.1f, at.Z);
            hero.curKickNum++;
            hero.SetAnimation(PlayerStateType.SpecialSkill);
        }, 0.1f, false);
    }
}
