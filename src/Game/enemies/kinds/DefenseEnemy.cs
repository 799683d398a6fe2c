/*
 * Holds the shield bearer's guard data and the rules for hits, commands and timing around it. The
 * guard state sets isDefenseState, the shield's life and its time; SubUpdate counts that time
 * down, and HurtSpecial takes blows off the life. When either runs out, OverDefense drops the
 * shield, starts the cooldown and releases the commander. A ranged enemy's command enters through
 * SetBeCommand and ends through SetOverCommand, which several paths may reach.
 */
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// The shield bearer: struck, it plants a shield in front of itself and fights from behind it; hits
/// from the shield's far side wear the shield down. A ranged enemy may send it to guard near the hero.
/// </summary>
public class DefenseEnemy : Enemy
{
    public Transform? defenseObj;
    public float curDefenseTime;
    public float curDefenseLife;
    public bool isDefenseDestory;
    public bool isFirstBeAttack = true;
    public bool isEnterDefenseState;
    public AudioClip? showAC;
    public AudioClip? hideAC;
    public bool isBeCommand;
    public SceneObject? defenseEffect;
    public float canSetDefenseCD = 30f;
    public float curCanSetDefenseCD;
    public bool isCanSetDefense;
    public float setDefenseFromWallDistance = 5f;
    public RemoteEnemy? remoteEnemy;

    public override void InitData()
    {
        isDefenseState = isBeCommand = isDefenseDestory = isCanSetDefense = isEnterDefenseState = false;
        remoteEnemy = null;
        defenseObj = null;
        // A zero cooldown makes isCanSetDefense true on the first SubUpdate outside a guard, so a
        // fresh bearer needn't wait the 30 seconds.
        curCanSetDefenseCD = 0f;
        isFirstBeAttack = true;
    }

    public override void HaveToChange() => ChangeState(isDefenseState ? StateType.DefenseState : StateType.Move);

    /// <summary>
    /// Runs one of two clocks: the guard's remaining time while guarding, the cooldown to the next
    /// guard otherwise. The cooldown therefore stands still during a guard.
    /// </summary>
    public override void SubUpdate()
    {
        float dt = World.Time.DeltaTime;
        if (isDefenseState)
        {
            if (curDefenseTime > 0)
            {
                curDefenseTime -= dt;
                return;
            }
            if (defenseObj != null && defenseObj.SceneObject.ActiveSelf)
            {
                // backTime is set before the change of state, so the Back state finds its duration
                // ready.
                backTime = backStateTime;
                ChangeState(StateType.Back);
                OverDefense();
            }
            return;
        }
        curCanSetDefenseCD -= dt;
        if (curCanSetDefenseCD <= 0) isCanSetDefense = true;
    }

    /// <summary>
    /// The shield takes the hit only while guarding, with life left and the shield between bearer
    /// and target; otherwise the hit isn't special.
    /// </summary>
    public override bool GetIsHurtSpecial(AttackParam hit) => isDefenseState && curDefenseLife > 0 && JudgeAttackShield();

    /// <summary>The shield takes the blow; spent, it breaks and the bearer backs off.</summary>
    public override void HurtSpecial(AttackParam hit)
    {
        // Between entering the guard and planting the shield, a blow costs the shield nothing.
        if (isEnterDefenseState) return;
        float damage = hit.isPercentDamage ? GetDamageValue(hit) : hit.damage;
        curDefenseLife -= damage;
        var shield = defenseObj?.SceneObject.GetComponent<Shield>();
        shield?.SetHurtEffect();
        // With a shield life of 30 and hits of 20, the first leaves 10 and returns here; the
        // second leaves -10 and goes on to break it.
        if (curDefenseLife > 0) return;
        if (hideAC != null) SoundManager.self?.SetEffectAC(hideAC);
        // The break must be shown before OverDefense, which deactivates the shield object and
        // clears defenseObj.
        shield?.ShowDestory();
        isDefenseDestory = true;
        OverDefense();
        backTime = backStateTime;
        ChangeStateOut(StateType.Back);
    }

    public override void GetDefense(AttackParam hit)
    {
        // While guarding, the ordinary block is switched off, leaving defence to the shield check.
        if (isDefenseState) isDefense = false;
        else base.GetDefense(hit);
    }

    public override void SetRealHurt(AttackParam hit)
    {
        base.SetRealHurt(hit);
        // Only a hit that kills a guarding bearer goes further: it ends the guard and frees the
        // commander, while the shield itself is dropped by the death steps.
        if (curHp > 0 || !isDefenseState) return;
        isDefenseState = false;
        curCanSetDefenseCD = canSetDefenseCD;
        SetOverCommand();
    }

    /// <summary>
    /// A living bearer isn't interrupted in Attack, Skill or WakeUp; at zero health the hurt
    /// animation is allowed in any state.
    /// </summary>
    public override bool GetIsCanSetHurtAnimation(AttackParam hit)
        => !(curHp > 0 && curStateType is StateType.Attack or StateType.Skill or StateType.WakeUp);

    public override void SetHurtAnimation(AttackParam hit)
    {
        base.SetHurtAnimation(hit);
        if (isDefenseState) AddForce(System.Numerics.Vector3.Zero);
        defenseEffect?.SetActive(false);
    }

    /// <summary>
    /// Accepts a command only when born, off cooldown, not guarding and not already under one, so
    /// two commanders can't share a bearer.
    /// </summary>
    public override bool GetIsCanBeCommand()
        => enemyType == EnemyType.OskaVrel && isBorned && !isDefenseState && isCanSetDefense && !isBeCommand;

    public override bool GetIsCanBeAdsorption() => !isDefenseState && base.GetIsCanBeAdsorption();

    public override void SetAwayWhenBite(bool bitten)
    {
        if (isDefenseState) isPlayerBite = bitten;
        else base.SetAwayWhenBite(bitten);
    }

    public override void SetDeadEffect()
    {
        DropShield();
        base.SetDeadEffect();
    }

    public void SetBeCommand(RemoteEnemy commander)
    {
        // Both fields are set before the state changes, because the FindTarget run reads
        // remoteEnemy to pick its side of the hero.
        isBeCommand = true;
        remoteEnemy = commander;
        ChangeStateOut(StateType.FindTarget);
    }

    /// <summary>
    /// Clears the reference after telling the commander, so a second call, such as OverDefense
    /// after the run has arrived, doesn't notify it again.
    /// </summary>
    public void SetOverCommand()
    {
        isBeCommand = false;
        if (remoteEnemy == null) return;
        remoteEnemy.SetOverCommond();
        remoteEnemy = null;
    }

    public void OverDefense()
    {
        DropShield();
        isDefenseState = false;
        curCanSetDefenseCD = canSetDefenseCD;
        SetOverCommand();
        // Zero life also makes GetIsHurtSpecial refuse further hits until a new guard refills it.
        curDefenseLife = 0;
        defenseEffect?.SetActive(false);
    }

    /// <summary>
    /// May be called repeatedly: once defenseObj is null, nothing happens.
    /// </summary>
    public void DropShield()
    {
        defenseObj?.SceneObject.SetActive(false);
        defenseObj = null;
    }

    /// <summary>Far enough from the wall it faces to plant a shield; with fewer than two doors, always.</summary>
    public bool JudgeCanSetDefense()
    {
        if (doorTFs.Length < 2 || doorTFs[0] == null || doorTFs[1] == null) return true;
        float z = Transform.Position.Z;
        // Measures to the door on the side it faces. Facing right at z 16 with that door at 20
        // gives 4, too close for the default 5; at z 15 the gap is 5 and passes.
        float gap = IsLookRight ? doorTFs[1]!.Position.Z - z : z - doorTFs[0]!.Position.Z;
        return gap >= setDefenseFromWallDistance;
    }

    /// <summary>The shield stands between the bearer and its target (not the attacker: a hit from behind the target's side is still caught).</summary>
    public bool JudgeAttackShield()
    {
        if (defenseObj == null || target == null) return false;
        float s = defenseObj.Position.Z, e = Transform.Position.Z, t = target.Transform.Position.Z;
        // The product is negative only when target and bearer lie on opposite sides of the shield.
        // Shield 5, bearer 4, target 8 gives 3 * -1 = -3, true; target 2 gives -3 * -1 = 3, false.
        return (t - s) * (e - s) < 0;
    }
}
