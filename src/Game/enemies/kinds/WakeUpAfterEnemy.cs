/*
 * Picks the state after getting up: health at zero or below outranks the rest and means Dead, a
 * formation member neither escaping nor afraid goes Down, and others call SetBack.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>Up again, a group member goes straight back down.</summary>
public class WakeUpAfterEnemy : WakeUpNormalEnemy
{
    public override void AfterWakeUp(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is not AfterEnemy e) return;
        if (e.curHp <= 0) e.ChangeState(Enemy.StateType.Dead);
        else if (e.isFormation && !e.isEscape && !e.isFear) e.ChangeState(Enemy.StateType.Down);
        else e.SetBack();
    }
}
