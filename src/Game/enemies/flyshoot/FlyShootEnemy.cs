using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>
/// The main flyer of the riding levels: it flies to a point of the view, keeps pace with the camera for
/// its life, and bobs down to attack and back up, alone or in step with its team.
/// </summary>
public class FlyShootEnemy : Enemy
{
    public bool isReachTarget;
    public float stayTargetTime = 3f;
    public float curStayTargetTime;
    public bool isCanMove;
    public float targetY;
    public bool isTeam;
    public float liftTime = 1f;
    public float life = 10f;
    public float curLife;

    public override void InitData()
    {
        isReachTarget = isCanMove = isTeam = false;
        curStayTargetTime = 0f;
        targetY = 0f;
        curLife = life;
    }

    public override void SpawnInit(EnemyClass entry)
    {
        base.SpawnInit(entry);
        var manager = FlyManager.Get();
        isTeam = entry.isTeam;
        if (!manager.isSet)
        {
            manager.stayTargetTime = stayTargetTime;
            manager.liftTime = liftTime;
            manager.enemyCount = FlyManager.UnsetCount;
            manager.isSet = true;
        }
        manager.Register(this);
        // It has no entrance: it is in play from the moment it appears.
        isBorned = true;
        ChangeState(StateType.FindTarget);
    }

    public override void SubUpdate()
    {
        ScrollerRules.RemoveBehindView(this);
        if (!isReachTarget || curStateType == StateType.Dead) return;
        float dt = World.Time.DeltaTime;
        curLife -= dt;
        moveSpeed = curLife > 0f ? ScrollerRules.PaceSpeed(this) : 0f;
        DoMove(moveSpeed);
        if (!isTeam) CheckStay();
    }

    public override void SubOnDisable()
    {
        // Undoes only what this life's spawn did: a copy switched off before it was ever spawned is not counted.
        if (FlyManager.mInstance is not { } manager || !manager.flyShootEnemies.Contains(this)) return;
        manager.enemyCount--;
        manager.UnRegister(this);
    }

    public override bool GetIsCanReceive(AttackParam hit) => ScrollerRules.CanReceive(this);

    public override void GetDefense(AttackParam hit) => isDefense = false;

    public override bool GetIsCanShowHurt(AttackParam hit) => ScrollerRules.ShowHurt(this, hit);

    public void SetStayTime(float stayTime)
    {
        isCanMove = false;
        curStayTargetTime = stayTime;
    }

    public void SetMove(bool isMove) => isCanMove = isMove;

    public void CheckDeath() => ScrollerRules.RemoveBehindView(this);

    /// <summary>The hover clock of a flyer on its own: when it runs out the flyer may bob.</summary>
    public void CheckStay()
    {
        if (isCanMove || curStayTargetTime <= 0f) return;
        curStayTargetTime -= World.Time.DeltaTime;
        if (curStayTargetTime < 0f) isCanMove = true;
    }
}
