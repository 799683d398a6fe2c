using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// The burrower: it goes down out of reach, travels under the road and comes up near the hero, or three
/// units behind it to strike at once. All burrowers of a level form one group.
/// </summary>
public class AfterEnemy : Enemy
{
    public const float RejoinTm = 10f;

    public bool isDownState;
    public Vector3 formationTarget;
    public bool isFormation;
    public bool isReachTarget;
    public float formationCD = -1f;
    public SceneObject? downWalkEffect;

    /// <summary>No group point has been given yet; until one is, a member approaches the hero.</summary>
    public bool HasFormationTarget { get; private set; }

    public override void InitData()
    {
        isDownState = isFormation = isReachTarget = false;
        formationCD = -1f;
        formationTarget = Vector3.Zero;
        HasFormationTarget = false;
    }

    public override void SubOnDisable() => AfterEnemyManager.mInstance?.UnRegister(this);

    public override void SubUpdate()
    {
        var manager = AfterEnemyManager.mInstance;
        if (manager == null || !manager.isFormation || formationCD <= 0) return;
        formationCD -= World.Time.DeltaTime;
        if (formationCD > 0) return;
        formationCD = -1f;
        isFormation = true;
        manager.Register(this);
        ChangeStateOut(StateType.Down);
    }

    public override void SpawnInit(EnemyClass entry)
    {
        base.SpawnInit(entry);
        var manager = AfterEnemyManager.mInstance ?? AfterEnemyManager.Create();
        isFormation = true;
        if (!manager.isSet) manager.SetEnemyCount(AfterEnemyManager.UnsetCount);
        manager.Register(this);
    }

    public override bool GetIsCanBeAdsorption() => !isDownState && base.GetIsCanBeAdsorption();

    public override void SetComeAnimation()
    {
        switch (enemyComeAnimation)
        {
            case EnemyComeAnimation.ComeAnimation:
                ChangeStateOut(StateType.Down);
                break;
            case EnemyComeAnimation.DefaultIdle:
                ChangeStateOut(StateType.ComeIdle);
                break;
            case EnemyComeAnimation.Provoke:
                isNeedProvoke = true;
                ChangeStateOut(StateType.MoveToTrack);
                break;
            case EnemyComeAnimation.Attack:
                ChangeStateOut(StateType.MoveToTrack);
                break;
        }
    }

    /// <summary>Out of the group for a while; it rejoins after ten seconds.</summary>
    public void UnRegister()
    {
        isFormation = false;
        AfterEnemyManager.mInstance?.UnRegister(this);
        formationCD = RejoinTm;
    }

    public void SetFormationTarget(Vector3 point)
    {
        formationTarget = point;
        HasFormationTarget = true;
        isReachTarget = false;
    }

    public void SetSkillAfterFormation()
    {
        isFormation = isReachTarget = false;
        formationCD = -1f;
        if (curStateType != StateType.Skill) ChangeStateOut(StateType.Skill);
    }
}
