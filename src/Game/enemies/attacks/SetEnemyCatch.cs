using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>The fatal skill takes hold of the enemy it caught: the pull ends quietly and the enemy is moved by the skill.</summary>
public sealed class SetEnemyCatch : Behaviour
{
    protected override void OnEnable()
    {
        if (Player.Instance is not { } hero) return;
        hero.isGravity = true;
        // Without a caught enemy only the gravity changes.
        if (hero.catchEnemy is not { } caught) return;
        caught.SetAdsorption(false, null, true);
        caught.catchedType = ConstData.EnemyFatalCatchedType;
        caught.SetControlledCurve(hero.skills.FirstOrDefault()?.MidSkill?.SkillAnimSpeed);
        caught.ChangeStateOut(Enemy.StateType.Controlled);
    }
}
