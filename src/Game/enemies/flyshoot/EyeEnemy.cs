using Lanestrike.Engine.Maths;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The eye: it keeps pace with the view facing the hero, forward or backing, and attacks whenever it can.</summary>
public class EyeEnemy : Enemy
{
    public override void SpawnInit(EnemyClass entry)
    {
        base.SpawnInit(entry);
        isBorned = true;
        ChangeState(StateType.Move);
    }

    public override void SubUpdate()
    {
        CheckDeath();
        CheckPlayerZ();
    }

    public void CheckDeath() => ScrollerRules.RemoveBehindView(this);

    /// <summary>Behind the hero it turns forward and moves; level with or ahead of him it turns back and backs off.</summary>
    public void CheckPlayerZ()
    {
        if (target == null) return;
        bool behind = Transform.Position.Z < target.Transform.Position.Z;
        if (behind && !IsLookRight)
        {
            Rotate(MathX.Forward);
            ChangeState(StateType.Move);
        }
        else if (!behind && IsLookRight)
        {
            Rotate(-MathX.Forward);
            ChangeState(StateType.Back);
        }
    }

    public override bool GetIsCanReceive(AttackParam hit) => ScrollerRules.CanReceive(this);

    public override void GetDefense(AttackParam hit) => isDefense = false;

    public override bool GetIsCanShowHurt(AttackParam hit) => ScrollerRules.ShowHurt(this, hit, resumableFlash: true);
}
