using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>
/// Enemy holds on the hero (bitten, stunned, frozen, pulled, carried), the struggle taps that shorten
/// them and the hold timer bar. The hold states play them out and release the hero.
/// </summary>
public partial class Player
{
    public Transform[] IceBody = Array.Empty<Transform>();
    public Transform? ParabolaMoveTF;
    public Animator? IceShakeAnimator;
    public AudioClip? beIceAudioClip;
    public AudioClip? removeIceAudioClip;
    public Vector3 SpecialTypeOriPos;
    public Transform? nuvrela;
    public bool BeBinded;
    public SceneObject? BindObjEffect;
    public float bindTM;
    public float curBindTm;
    public int clickNum;
    public int CurMaxClickNum;
    public int timeAddClickNum;
    public TimeReduce? tr;
    public float lastClickTm;
    public float clickSpeedAdd;
    public float clickTimeAdd;
    public float biteStartTm;
    public float delayNuvRilaDivorceTm;
    public float NuvRilaDivorceDropTm = 0.5f;
    public float specialAnimatorSpeed = 1f;
    public bool isPlayerDivorce;

    /// <summary>The swallowing boss whose mouth holds the hero, if the hold is hers.</summary>
    public Nuvrela? SwallowingBoss => curSpecialAttack?.specialObj?.GetComponent<Nuvrela>();

    /// <summary>Begins the hold a hit carries.</summary>
    public void SetSpecialAttack(SpecialAttack sa)
    {
        curSpecialAttack = sa;
        var controlling = Instance ?? this;
        switch (sa.type)
        {
            case SpecialType.BeBitten:
                curSpecialType = SpecialType.BeBitten;
                SetAnimation(PlayerStateType.BeBitten);
                curSpecialStateContinueTm = sa.continueTm;
                if (sa.specialObj != null) ChangeRotation(sa.specialObj.Transform.Position.Z >= Transform.Position.Z);
                CurMaxClickNum = 0;
                controlling.jumpCount = 0;
                break;
            case SpecialType.Stun:
                curSpecialType = SpecialType.Stun;
                SetAnimation(PlayerStateType.Stun);
                curSpecialStateContinueTm = sa.continueTm;
                controlling.jumpCount = 0;
                break;
            case SpecialType.Ice:
                if (DataManager.Instance?.curPlayerI == (int)RolesId.RoVesh) return;
                SetIceShown(true);
                curDrag = drag * 2f;
                curGravity = gravity * 2f;
                if (animator != null) animator.Speed = 0f;
                LevelManger.Instance?.SetEnemyIgnoreCd(true);
                curSpecialType = SpecialType.Ice;
                if (IceShakeAnimator != null)
                {
                    IceShakeAnimator.Enabled = true;
                    IceShakeAnimator.Speed = 0f;
                }
                curSpecialStateContinueTm = sa.continueTm;
                if (beIceAudioClip != null) SoundManager.self?.SetEffectAC(beIceAudioClip);
                UIManager.mInstance.panelGame?.SetStruggleTip(true);
                break;
            case SpecialType.Attract:
                curSpecialType = SpecialType.Attract;
                SetAnimation(PlayerStateType.WindAttract);
                curSpecialStateContinueTm = sa.continueTm;
                controlling.jumpCount = 0;
                break;
            case SpecialType.Bind when curSpecialType == SpecialType.BindStart:
                // The grab has taken hold: from here the carried hold runs on the record's time.
                curSpecialType = SpecialType.Bind;
                curSpecialStateContinueTm = sa.continueTm;
                CurMaxClickNum = 0;
                break;
        }
    }

    /// <summary>Releases the hold's effects and clears it.</summary>
    public void InitSpecialAttack()
    {
        switch (curSpecialType)
        {
            case SpecialType.Bind:
                BindObjEffect?.SetActive(false);
                ChangeRotation(true);
                break;
            case SpecialType.Attract:
                CameraManager.Instance?.SetStopCamera(false);
                ChangeRotation(true);
                if (curSpecialAttack?.specialObj != null) Transform.Position = curSpecialAttack.specialObj.Transform.Position;
                break;
            case SpecialType.Ice:
                SetIceShown(false);
                curDrag = drag;
                curGravity = gravity;
                if (animator != null) animator.Speed = 1f;
                LevelManger.Instance?.SetEnemyIgnoreCd(false);
                if (IceShakeAnimator != null)
                {
                    IceShakeAnimator.Speed = 0f;
                    IceShakeAnimator.Enabled = false;
                }
                if (removeIceAudioClip != null) SoundManager.self?.SetEffectAC(removeIceAudioClip);
                UIManager.mInstance.panelGame?.SetStruggleTip(false);
                jumpCount = 0;
                break;
        }
        curSpecialType = SpecialType.None;
        curSpecialStateContinueTm = 0f;
        CurMaxClickNum = 0;
    }

    public void RemoveSpecialAttack()
    {
        InitSpecialAttack();
        SetAnimation(PlayerStateType.Move);
    }

    private void SetIceShown(bool shown)
    {
        foreach (var ice in IceBody) ice?.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// A bite whose state the hero has left (a landing or a blow moved him on in the frame it took
    /// hold) has let go: the dog is told, and the bite ends where he is.
    /// </summary>
    private void BiteLeft()
    {
        curSpecialAttack?.specialObj?.GetComponent<Enemies.Dog>()?.SetBiteOver();
        EndBite(backToMove: false);
    }

    /// <summary>
    /// The bite is over without its death throes: the hold cleared (and the hero back on his feet when
    /// asked), and a hero whose health a blow emptied meanwhile dies now, so the hold neither freezes
    /// him nor keeps him alive at no health.
    /// </summary>
    public void EndBite(bool backToMove)
    {
        if (backToMove) RemoveSpecialAttack();
        else InitSpecialAttack();
        if (curHp <= 0f && !isDead) SetDead(false);
    }

    /// <summary>The HUD's struggle button.</summary>
    public void QuickClick()
    {
        if (curSpecialType is SpecialType.BeBitten or SpecialType.Ice or SpecialType.Bind) CountEnterCnt(true);
    }

    /// <summary>One tap: counted for the one-second bracket, the time bonus and breaking free.</summary>
    public void CountEnterCnt(bool isAttack)
    {
        if (!isAttack || curSpecialAttack == null) return;
        clickNum++;
        timeAddClickNum++;
        float bonus = getTimeAdd(timeAddClickNum);
        if (bonus > 0f)
        {
            timeAddClickNum = 0;
            clickTimeAdd = bonus;
        }
        bool countsToFree = !(curSpecialType is SpecialType.BeBitten or SpecialType.Bind) || tr != null;
        if (countsToFree) CurMaxClickNum++;
        if (curSpecialType == SpecialType.Bind)
            curSpecialAttack.specialObj?.GetComponent<Nuvrela>()?.StruggleTap();
    }

    /// <summary>The time a run of taps takes off the hold: the hold's bonus once the run reaches its length.</summary>
    public float getTimeAdd(int cnt)
    {
        var hold = curSpecialAttack;
        return hold == null || hold.timeClickAddNum <= 0 || cnt < hold.timeClickAddNum ? 0f : hold.timeAdd;
    }

    /// <summary>The shake speed earned by the last second's taps.</summary>
    public float GetSpeedAdd()
    {
        var brackets = curSpecialAttack?.specialAttackClicks ?? Array.Empty<SpecialAttackClick>();
        if (brackets.Length == 0) return 0f;
        for (int i = 0; i + 1 < brackets.Length; i++)
            if (brackets[i].clickNum <= clickNum && clickNum < brackets[i + 1].clickNum) return brackets[i].addSpeed;
        return brackets[^1].addSpeed;
    }

    /// <summary>Every frame: the one-second tap bracket, then the hold clock.</summary>
    public void CheckCorrespondingClickNum()
    {
        float now = World.Time.Time;
        if (now >= lastClickTm + 1f)
        {
            lastClickTm = now;
            clickSpeedAdd = GetSpeedAdd();
            clickNum = 0;
        }
        SetCorrespondingState();
    }

    /// <summary>The hold clock; taps take extra time off a freeze, a bite and a carried hold.</summary>
    public void SetCorrespondingState()
    {
        if (curSpecialType == SpecialType.None) return;
        if (curSpecialType == SpecialType.BeBitten && stateType != PlayerStateType.BeBitten)
        {
            BiteLeft();
            return;
        }
        if (curSpecialStateContinueTm <= 0f)
        {
            curSpecialStateContinueTm = 0f;
            if (curSpecialType == SpecialType.Ice)
            {
                InitSpecialAttack();
                SetAnimation(PlayerStateType.Move);
            }
            clickTimeAdd = 0f;
            return;
        }
        float dt = World.Time.DeltaTime;
        switch (curSpecialType)
        {
            case SpecialType.Stun:
            case SpecialType.Attract:
                curSpecialStateContinueTm -= dt;
                break;
            case SpecialType.Ice:
                if (IceShakeAnimator != null) IceShakeAnimator.Speed = clickSpeedAdd;
                curSpecialStateContinueTm -= dt + (clickSpeedAdd != 0f ? clickTimeAdd : 0f);
                if (curSpecialAttack != null && CurMaxClickNum >= curSpecialAttack.maxClickNum) curSpecialStateContinueTm = 0f;
                break;
            case SpecialType.BeBitten:
            case SpecialType.Bind:
                curSpecialStateContinueTm -= dt + clickTimeAdd;
                tr?.showTimeNum(curSpecialStateContinueTm, curSpecialAttack?.continueTm ?? 0f);
                break;
        }
        clickTimeAdd = 0f;
    }

    /// <summary>Shows the hold timer bar for the hold in force: the one already up when a hold follows another, else one from the pool.</summary>
    public void SpawnTimeReduce()
    {
        var pool = DataManager.Instance?.UIPool;
        var template = DataManager.Instance?.timeReduceObj;
        bool shown = tr.IsAlive() && tr!.SceneObject.ActiveInHierarchy;
        if (!shown && pool != null && template != null)
            tr = pool.SetSpawn(template, Vector3.Zero, Quaternion.Identity, pool.Transform, true).GetComponent<TimeReduce>();
        curSpecialStateContinueTm = curSpecialAttack?.continueTm ?? 0f;
        tr?.showTimeNum(curSpecialStateContinueTm, curSpecialStateContinueTm);
        biteStartTm = World.Time.Time;
        specialAnimatorSpeed = 1f;
    }

    public void HideTimeReduce()
    {
        if (tr is not { } bar || !bar.IsAlive())
        {
            tr = null;
            return;
        }
        var pool = DataManager.Instance?.UIPool;
        if (pool != null) pool.SetRecycleOrDestroy(bar.SceneObject);
        else bar.SceneObject.SetActive(false);
        tr = null;
    }

    /// <summary>A tentacle takes hold of the hero; false when the hero cannot be taken now.</summary>
    public bool NuvRialaSetPlayerStopMoving()
    {
        if (!CheckCanReceiveAttack() || stateType == PlayerStateType.RushAttack) return false;
        // Each carried hold starts with the hero not yet released.
        isPlayerDivorce = false;
        curSpecialType = SpecialType.BindStart;
        SetAnimation(PlayerStateType.Bind);
        (Instance ?? this).jumpCount = 0;
        return true;
    }

    public void SetPlayerMoveToMonsterMouth(bool isParabola, Transform? speacialObj)
    {
        nuvrela = speacialObj;
        if (!isParabola) return;
        SpecialTypeOriPos = Transform.Position;
        ParabolaMoveTF?.SceneObject.SetActive(true);
    }

    /// <summary>After the delay the carried hero drops back to where the hold began, keeping its z.</summary>
    public void SetPlayerNuvRilaDivorce()
    {
        Tool.SetCoroutine(this, () =>
        {
            PlayAnimation("BindDrop");
            isGravity = false;
            var to = new Vector3(SpecialTypeOriPos.X, SpecialTypeOriPos.Y, Transform.Position.Z);
            Transform.MoveTo(to, NuvRilaDivorceDropTm).WhenComplete(() => isGravity = true);
        }, delayNuvRilaDivorceTm, false);
    }

    /// <summary>The timed bind: the hero is held for the time, then hurt, or killed when its health is gone.</summary>
    public void SetBind(bool bestart, float bindTm)
    {
        if (bestart)
        {
            curBindTm = 0f;
            BeBinded = true;
            bindTM = bindTm;
            SetAnimation(PlayerStateType.Bind);
            BindObjEffect?.SetActive(true);
            return;
        }
        BeBinded = false;
        if (curHp <= 0f) SetDead(true);
        else
        {
            CurHurtType = HurtType.NormalHurt;
            SetAnimation(PlayerStateType.Hurt);
        }
        BindObjEffect?.SetActive(false);
    }

    public void UpdateBindTime()
    {
        if (!BeBinded) return;
        curBindTm += World.Time.DeltaTime;
        if (curBindTm > bindTM) SetBind(false, 0f);
    }
}
