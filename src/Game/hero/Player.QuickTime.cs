using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>
/// The hero's side of a boss quick-time event: the HUD starts and ends it and passes the taps; the
/// quick-time state behaviour lifts the hero and the boss to the sky stage and brings them back.
/// </summary>
public partial class Player
{
    public const float SpeedLinePause = 0.8f;

    public QTESkills qteSkills = new();
    public float qteHeight = 1000f;
    public float qteDownHeight = 5f;
    public QTE CurQTEs = new();
    public bool BeStartQTE;
    public bool isSetQteUp;
    public float curDamageTM;
    public AnimaPoint qteDamage = new();
    public QTECamera? qteCameraAnimator;

    /// <summary>The speed lines of the sky stage; their animation restarts on each leap.</summary>
    public Animator? whiteLine;

    /// <summary>Begins (true) or ends (false) the event; the quick-time state plays its start or its end.</summary>
    public void SetQTEStart(bool beStart)
    {
        BeStartQTE = beStart;
        if (beStart)
        {
            CurQTEState = QTEStateType.QTEStart;
            GetQTEBoss();
            isSetQteUp = false;
            pointBeforeQte = Transform.Position;
            rotationBeforeQte = Transform.Rotation;
            AddForce(Vector3.Zero);
            CameraManager.Instance?.SetStopCamera(true);
            if (SoundManager.self is { } sound) sound.SetPlayBgAC(sound.bg_Qte);
        }
        else
        {
            CurQTEState = QTEStateType.QTEEnd;
            qteCamera?.SceneObject.GetComponent<Animator>()?.Play("qteEnd");
            CurQTEs.CurQTEBoss?.SetQte(false);
        }
        specialAnimatorSpeed = 1f;
        SetAnimation(PlayerStateType.QTE);
    }

    /// <summary>One tap: a hit of the quick-time damage point on the boss, its sound and a camera shake.</summary>
    public void SetAttackQTEBoss()
    {
        var boss = CurQTEs.CurQTEBoss;
        if (!boss.IsAlive()) return;
        var point = qteDamage;
        bool critical = GetDamageIsCritical();
        var hit = new AttackParam
        {
            isbounded = point.isBound,
            force = Vector3.Zero,
            isCrit = critical,
            attackbuff = point.attackbuff,
            hurtType = point.hurtType,
            damage = GetDamage(CurQTEs.AttackArgument, CurQTEs.Value, critical),
            hurtEffectType = point.hurtEffectType,
            hurtEffectI = point.hurtEffectI,
            isSkill = point.isSkill,
            isPercentDamage = point.isPercentDamage,
            percentDamage = point.percentDamage,
            curProptyType = roleProptyType,
        };
        boss!.ReceiveAttack(hit);
        if (!string.IsNullOrEmpty(point.hitAC)) SoundManager.self?.SetEffectAC(World.Assets.Load<AudioClip>(point.hitAC));
        qteCameraAnimator?.Shake();
    }

    /// <summary>Adds to or sets the quick-time animation speed, never below 1; the boss follows.</summary>
    public void SetQTEAniSpeed(float addSpeed, bool isAdd)
    {
        float speed = isAdd ? specialAnimatorSpeed + addSpeed : addSpeed;
        specialAnimatorSpeed = MathF.Max(speed, 1f);
        CurQTEs.CurQTEBoss?.SetAnimatorSpeedAdd(addSpeed, isAdd);
    }

    public void GetQTEBoss() => CurQTEs.CurQTEBoss?.SetQte(true);

    public void SetQTEBoss(Enemy? boss) => CurQTEs.CurQTEBoss = boss;

    public bool BeQTERun() => CurQTEState == QTEStateType.QTERun;

    /// <summary>The damage interval's clock while the run loops play.</summary>
    public void UpdateQTE()
    {
        if (!BeStartQTE || CurQTEState != QTEStateType.QTERun) return;
        curDamageTM += World.Time.DeltaTime;
        if (curDamageTM > CurQTEs.DamageIntervalTime) curDamageTM = 0f;
    }

    /// <summary>Up to the sky stage or back down; on the way back the camera follows again.</summary>
    public void SetQteMove(bool isMoveToSky)
    {
        if (!isMoveToSky)
        {
            CameraManager.Instance?.SetStopCamera(false);
            qteCamera?.SceneObject.SetActive(false);
        }
        QteMove(isMoveToSky);
        CurQTEs.CurQTEBoss?.QteMove(isMoveToSky);
        if (isMoveToSky && qteCamera != null && CurQTEs.CurQTEBoss is { } boss) DuelFrame.Fit(qteCamera, SceneObject, boss.SceneObject);
    }

    public override void QteMove(bool isMoveToSky)
    {
        if (isMoveToSky)
        {
            isGravity = false;
            curSpeedZ = 0f;
            Transform.Position += new Vector3(0f, qteHeight, 0f);
            ChangeRotation(true);
            DebugUtil.Info("PLAYER位置：" + Transform.Position);
            return;
        }
        Transform.Position = pointBeforeQte + new Vector3(0f, qteDownHeight, 0f);
        ChangeRotation(Vector3.Transform(MathX.Forward, rotationBeforeQte).Z >= 0f);
        isGravity = true;
        pointBeforeQte = Vector3.Zero;
    }

    /// <summary>The hero faces forward and the boss takes its place beside it.</summary>
    public void SetBossPos()
    {
        ChangeRotation(true);
        CurQTEs.CurQTEBoss?.SetBossPos();
    }

    /// <summary>Restarts the speed lines' animation after a short real-time pause.</summary>
    public void QteSpeedLine()
    {
        if (whiteLine == null) return;
        whiteLine.Enabled = false;
        Tool.SetCoroutine(this, () => { if (whiteLine.IsAlive()) whiteLine!.Enabled = true; }, SpeedLinePause, true);
    }
}
