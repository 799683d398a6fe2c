using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Enemies;

/// <summary>Taunt rolls, and what the hero's skills, black holes and quick-time sequences do to an enemy.</summary>
public partial class Enemy
{
    public BlackHole? blackHole;

    /// <summary>The countdown taunt roll: a super elite makes the whole level taunt, any other enemy taunts itself.</summary>
    public bool CheckProvocative()
    {
        if (curProvocativeTime > 0) return false;
        curProvocativeTime = provocativeCD;
        return RollProvocative(provocativeRate);
    }

    public bool ProvocativeAfterSkill() => RollProvocative(provocativeRateAfterSkill);

    private bool RollProvocative(float rate)
    {
        if (World.Random.Value >= rate) return false;
        if (isSuperElite) LevelManger.Instance?.SetEnemyProvocative();
        else ChangeState(StateType.Provocative);
        return true;
    }

    public void SetAdsorption(bool start, Transform? to) => SetAdsorption(start, to, false);

    /// <summary>A pull toward <paramref name="to"/>; a pull without its own effect drops the enemy into its hurt at the end.</summary>
    public void SetAdsorption(bool start, Transform? to, bool showEffect)
    {
        isAdsorptionState = start;
        isShowAdsorptionEffect = showEffect;
        adsorptionTF = to;
        if (start)
        {
            isNormalDizzinessOver = false;
            RemoveBuff(AttackBuff.Dizziness);
            bool wasInSkill = curStateType == StateType.Skill;
            ChangeState(StateType.Adsorption);
            if (showEffect && wasInSkill) CleanSkillEffect();
            return;
        }
        if (showEffect) return;
        ReceiveAttack(EmptyNormalHit(), null);
    }

    /// <summary>The adsorb skill: lifted without gravity, then set down on the target's lane facing it and thrown up.</summary>
    public void SetTriggerAdsorption(bool start, Vector3 force)
    {
        isAdsorptionState = start;
        if (start)
        {
            isGravity = false;
            isNormalDizzinessOver = false;
            RemoveBuff(AttackBuff.Dizziness);
            SetCharacterController(false);
            ChangeState(StateType.Adsorption);
            return;
        }
        isGravity = true;
        SetCharacterController(true);
        Transform.SetParent(parentTF, true);
        if (target != null)
        {
            Transform.SetPositionX(TargetLaneX());
            LookTarget();
        }
        var hit = new AttackParam();
        hit.SetDamage(0);
        hit.SetForce(force);
        hit.SetHurtType(HurtType.InFlyHurt);
        ReceiveAttack(hit, null);
    }

    /// <summary>
    /// The lane an enemy is set down in beside its target: the target's own x, but the hero's for the
    /// guarded ship, which stands behind the lanes. Set down at the ship's depth the enemy was out of the
    /// hero's swings while its own blows, measured along the road, still reached him and the ship.
    /// </summary>
    public float TargetLaneX()
    {
        if (target is { roleBaseType: RoleBaseType.SpaceShip } && Player.Instance is { } hero) return hero.Transform.Position.X;
        return target?.Transform.Position.X ?? Transform.Position.X;
    }

    /// <summary>Held in a black hole, turned away from it; released with health it walks back to its lane.</summary>
    public void SetAttract(BlackHole? hole, bool attract, float holeRadius, float attractRadius)
    {
        if (isAttract == attract) return;
        if (attract)
        {
            if (!GetIsCanBeAdsorption()) return;
            isAttract = true;
            blackHole = hole;
            this.holeRadius = holeRadius;
            this.attractRadius = attractRadius;
            float away = hole == null || hole.Transform.Position.Z <= Transform.Position.Z ? 1f : -1f;
            Rotate(MathX.LookRotation(new Vector3(0, 0, away)) * Quaternion.CreateFromAxisAngle(MathX.Right, 30f * MathF.PI / 180f));
            ChangeState(StateType.Holdout);
            return;
        }
        isAttract = false;
        if (curHp > 0)
        {
            ChangeState(StateType.MoveToTrack);
            return;
        }
        isGround = false;
        ReceiveAttack(EmptyNormalHit());
    }

    /// <summary>
    /// The hold is over: a held enemy drops into its hurt, pushed by <paramref name="force"/>, with gravity, so
    /// it lands and fights on. Needed for a boss, whose hits never switch it to its hurt by themselves.
    /// </summary>
    public void ReleaseHold(Vector3 force)
    {
        if (curStateType != StateType.Controlled) return;
        isGravity = true;
        isGround = false;
        AddForce(force);
        ChangeState(StateType.Hurt);
    }

    /// <summary>Whether the hero still holds this enemy: it is his caught enemy and he is in the skill that holds it.</summary>
    public bool IsHeldByHero()
        => Player.Instance is { } hero && hero.IsAlive() && hero.catchEnemy == this
           && hero.stateType is PlayerStateType.Skill or PlayerStateType.FatalSkill;

    public virtual bool GetIsCanBeAdsorption()
        => isBorned && curHp > 0 && OnTargetBoard && !isGuiding && !(isSuperElite && curStateType == StateType.Skill);

    public virtual bool GetIsCanBeGrab()
        => isBorned && curHp > 0 && OnTargetBoard && !isGuiding && !IsIced && isOnTrack;

    public bool GetIsCanBeKicked() => isBorned && !isNoHp && !isComeIdle && !isGuiding;

    /// <summary>Whether there is more than <paramref name="distance"/> of room toward the arena's left or right end.</summary>
    public bool JudgeIsCanBeKicked(bool left, float distance)
    {
        var end = doorTFs.Length >= 2 ? doorTFs[left ? 0 : 1] : null;
        if (end == null) return true;
        return MathF.Abs(Transform.Position.Z - end.Position.Z) > distance;
    }

    private bool OnTargetBoard => IsOnSameBoard(target?.curGroundBoard);

    public void SetControlledCurve(Curve? curve) => controledCurve = curve;

    /// <summary>The start or end of a quick-time sequence against this enemy.</summary>
    public void SetQte(bool start)
    {
        if (start)
        {
            pointBeforeQte = Transform.Position;
            rotationBeforeQte = Transform.Rotation;
            ChangeState(StateType.QteNormalA);
            isInQteA = true;
            // The offer is taken: a boss's quick-time hold ends here, so its next level can be offered.
            isCanSetQte = false;
        }
        else
        {
            isQteOver = true;
            isBeAttakInQte = false;
            ChangeState(StateType.QteNormalC);
        }
        specialStateSpeed = 1f;
    }

    public void SetQteB()
    {
        if (curStateType != StateType.QteNormalB) ChangeState(StateType.QteNormalB);
    }

    public void SetAnimatorSpeedAdd(float speed, bool add)
        => specialStateSpeed = MathF.Max(1f, add ? specialStateSpeed + speed : speed);

    /// <summary>Lifted to the quick-time stage beside the hero, or set back down above where it stood.</summary>
    public override void QteMove(bool isMoveToSky)
    {
        if (isMoveToSky)
        {
            isGravity = false;
            isBeAttakInQte = true;
            if (target != null) qtePos = target.Transform.TransformPoint(qtePosWithPlayer);
            Transform.Position = qtePos;
            Transform.Rotation = MathX.LookRotation(-MathX.Forward);
            isInQteA = false;
            ChangeState(StateType.Adsorption);
            DebugUtil.Info("BOSS位置：" + qtePos);
            return;
        }
        Transform.Position = pointBeforeQte + new Vector3(0, qteDownHeight, 0);
        // Restored outright: the lift turned it, also the bosses that ignore the fight's turns.
        Transform.Rotation = rotationBeforeQte;
        pointBeforeQte = Vector3.Zero;
        rotationBeforeQte = Quaternion.Identity;
        qteCamera?.SetActive(false);
    }

    public void SetCamera()
    {
        qteCamera?.SetActive(true);
        Player.Instance?.qteCamera?.SceneObject.SetActive(false);
    }

    public void SetBossComeCamera()
    {
        if (comeCamera == null) return;
        comeCamera.SetActive(true);
        UIManager.mInstance.panelGame?.HideAllUI(true);
    }
}
