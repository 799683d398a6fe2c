using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies.States;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Enemies.Creatures;

/// <summary>
/// The hold: the dog hangs on the hero, hurting him every interval, with its bite effect and looped
/// sound; the first dog of a hold also brings the struggle prompt, the countdown and the bite notice.
/// </summary>
public sealed class BiteDog : StateMachineBehaviour
{
    public Dog? target;
    public Template? biteEffect;
    public SceneObject? biteObj;
    public Vector3 addPos;
    public Vector3 spawnPos;
    public float ShowTm;
    public bool isShowOnce;
    public float animatorClipLength;
    public float nextShowTm;
    public AnimaPoint? damage;
    public AttackParam? attackParam;
    public float attackCD = 1f;
    public float nextAttackTm;
    public AudioClip? biteAC;
    private float baseDamage;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as Dog;
        if (target == null) return;
        var e = target;
        isShowOnce = false;
        spawnPos = e.Transform.Position + Vector3.Transform(addPos, e.Transform.Rotation);
        animatorClipLength = info.Length;
        attackParam = damage != null ? new AttackParam(e, damage) : null;
        baseDamage = attackParam?.damage ?? 0f;
        nextAttackTm = 0f;
        biteObj = null;
        DogFacing.MirrorToHero(e);
        if (biteAC != null) SoundManager.self?.SetPlayloopAC(biteAC);
        var panel = UIManager.mInstance.panelGame;
        if (panel?.objStruggleTip is { ActiveSelf: true }) return;
        panel?.SetStruggleTip(true);
        e.specialAttackCameraGoTf?.SceneObject.SetActive(true);
        (e.target as Player)?.SpawnTimeReduce();
        e.specialStateSpeed = 1f;
        LevelManger.Instance?.NoticeEnemyBite(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.Bite) return;
        animator.Speed = e.specialStateSpeed;
        float now = e.World.Time.Time;
        if (!isShowOnce && info.NormalizedTime >= ShowTm)
        {
            isShowOnce = true;
            nextShowTm = now + animatorClipLength;
            ShowEffect();
        }
        else if (isShowOnce && now >= nextShowTm)
        {
            nextShowTm = now + animatorClipLength;
            ShowEffect();
        }
        if (now <= nextAttackTm || attackParam == null || e.target == null) return;
        nextAttackTm = now + attackCD;
        // Each bite starts from the record's own damage: the hero's counter adjustment is per hit.
        attackParam.damage = baseDamage;
        e.target.ReceiveAttack(attackParam, null);
    }

    /// <summary>The effect and sound always stop; the hold's countdown, camera, speed and notice end whether or not the HUD is up.</summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        biteObj?.SetActive(false);
        biteObj = null;
        SoundManager.self?.SetPlayloopAC(false);
        if (target == null) return;
        var e = target;
        if (UIManager.mInstance.IsOpen(EnumUIType.GamePanel)) UIManager.mInstance.panelGame?.SetStruggleTip(false);
        e.specialAttackCameraBackTf?.SceneObject.SetActive(true);
        (e.target as Player)?.HideTimeReduce();
        animator.Speed = 1f;
        LevelManger.Instance?.NoticeEnemyBite(false);
    }

    private void ShowEffect()
    {
        if (biteEffect == null) return;
        biteObj = ResourcePool.Instance.Spawn(biteEffect, spawnPos, Quaternion.Identity).SceneObject;
    }
}
