using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Hero;

namespace Lanestrike.Bosses.States;

/// <summary>The end of a catching skill: a caught hero is let go and the boss strikes at once, with no pattern change in between.</summary>
public class SkillVortak : SkillNormalEnemy
{
    public Boss? vortak;

    public override void AfterSkill()
    {
        vortak ??= target as Boss;
        if (vortak == null || !vortak.isCatchPlayer)
        {
            base.AfterSkill();
            return;
        }
        Player.Instance?.SetAdsorption(false, null);
        vortak.ChoseNextAttack();
        vortak.ChangeState(Enemy.StateType.Attack);
    }
}
