using Lanestrike.Hero;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The timed flyer: it may move only for its life after it appears, then the view leaves it behind.</summary>
public class AfterShootEnemy : Enemy
{
    public bool isDownState;
    public float life = 10f;
    public float deadTime;
    public bool isTimeOut;
    /// <summary>Whether this life's drop has begun: it drops in untouchable once, and seeks its point again open to hits.</summary>
    public bool isDropBegun;

    public override void InitData()
    {
        isDownState = false;
        isDropBegun = false;
        isTimeOut = false;
        deadTime = World.Time.Time + life;
    }

    public override void SpawnInit(EnemyClass entry)
    {
        base.SpawnInit(entry);
        isBorned = true;
        ChangeState(StateType.FindTarget);
    }

    public override void SubUpdate()
    {
        CheckDeath();
        if (World.Time.Time >= deadTime) isTimeOut = true;
    }

    public void CheckDeath() => ScrollerRules.RemoveBehindView(this);

    public override void DoMove(float speed, bool adjust)
    {
        if (!isTimeOut) base.DoMove(speed, adjust);
    }

    public override bool GetIsCanReceive(AttackParam hit) => !isDownState && ScrollerRules.CanReceive(this);

    public override void GetDefense(AttackParam hit) => isDefense = false;

    public override bool GetIsCanShowHurt(AttackParam hit) => ScrollerRules.ShowHurt(this, hit);
}
