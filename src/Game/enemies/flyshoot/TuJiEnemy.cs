using Lanestrike.Hero;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The charger: it flies to its point of the view, attacks, then stands until the view leaves it behind.</summary>
public class TuJiEnemy : Enemy
{
    public override void SpawnInit(EnemyClass entry)
    {
        base.SpawnInit(entry);
        isBorned = true;
        ChangeState(StateType.FindTarget);
    }

    public override void SubUpdate() => CheckDeath();

    public void CheckDeath() => ScrollerRules.RemoveBehindView(this);

    public override bool GetIsCanReceive(AttackParam hit) => ScrollerRules.CanReceive(this);

    public override void GetDefense(AttackParam hit) => isDefense = false;

    public override bool GetIsCanShowHurt(AttackParam hit) => ScrollerRules.ShowHurt(this, hit);
}
