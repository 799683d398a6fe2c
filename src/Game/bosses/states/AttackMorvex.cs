using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>Morvex's swing: the enemy attack, with the combo pick its violence bends.</summary>
public class AttackMorvex : AttackNormalEnemy
{
    public Morvex? morvex;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => morvex = target as Morvex;

    /// <summary>The follow-up of a combo, −1 for none: a violent boss always carries on.</summary>
    public int GetBatterI()
    {
        if (morvex == null) return -1;
        var random = morvex.World.Random;
        switch (morvex.CurAttack)
        {
            case 0 or 1:
                int r = random.Range(morvex.isViolent ? 1 : 0, 3);
                return r == 1 ? 2 : r == 2 ? 3 : -1;
            case 2 or 3:
                return morvex.isViolent || random.Range(0, 2) == 1 ? 4 : -1;
            default:
                return -1;
        }
    }
}
