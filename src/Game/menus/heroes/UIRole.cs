/*
 * Runs a showroom model by starting animator states on request and then following what the
 * animator really plays. Screens call SetAnimParam or its wrappers; Update reads the current state
 * each frame and derives the wing and flying effects, sword swap, camera moves and voice lines
 * from it. A come-in with its own camera is tracked by a flag on GameManager, set by
 * StartOwnCamera and cleared by StopOwnCamera on timeout, screen close or disable. The ground
 * camera rig is shared too, so hero models return it to rest when disabled. Pet models skip the
 * per-frame work after the state read.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// A hero or pet model of the showroom: plays the show states the screens ask for, speaks a
/// voice line on each new state, and runs its wing, flying and come-in effects, its own come-in
/// camera and the ground-camera move of its fly show.
/// </summary>
public class UIRole : Behaviour
{
    public bool isPlayer = true;
    public RolesId roleType;
    public bool isHaveSelfCamera;
    public Transform? selfCameraTf;
    public float CameraCotinueTm = 2f;
    public Transform?[] comeEffectTfs = [];
    public Animator? myAnimator;
    public Transform?[] WingEffectTf = [];
    public Transform?[] FlyingEffectTf = [];
    public float SpecialAniDelay;
    public UiPlayerState playerStateEnum;
    public UiPetState petStateEnum;
    public bool isHaveSword;
    public Transform? BlackSword;
    public Transform? HandSword;
    public AnimatorStateInfo curAnimatorStateInfo;
    /// <summary>
    /// World time at which the own camera came on; EndComeInCamera measures CameraCotinueTm seconds
    /// from it.
    /// </summary>
    public float CameraStartTm;
    public Action? appearAction;
    public Action? disappearAction;
    public SceneObject? objPetQ;
    public Transform? ChangeEffect;
    public bool isNotChangeBig;
    public bool isCameraMoveWithSelf;
    /// <summary>
    /// The two ends of the ground rig's move: Oriv3 with OriRotate is the low end, Goalv3 with
    /// GoalvRotate the high one. Rotations are Euler angles.
    /// </summary>
    public Vector3 Oriv3;
    public Vector3 Goalv3;
    public Vector3 OriRotate;
    public Vector3 GoalvRotate;
    public float moveSpeed = 2f;
    public bool isWingEffectShow;
    public bool isFlyingEffectShow;
    /// <summary>
    /// Last state handled by SpeakOnStateChange; OnEnable clears it so that a model shown again
    /// speaks again.
    /// </summary>
    public string beforeAnim = "";

    /// <summary>
    /// Kept on GameManager, so the models share one flag; without a GameManager it reads false and
    /// writes are dropped.
    /// </summary>
    private static bool ComeInRunning
    {
        get => GameManager.Instance?.AnimaPlayStopBtn ?? false;
        set
        {
            if (GameManager.Instance != null) GameManager.Instance.AnimaPlayStopBtn = value;
        }
    }

    private static bool HeroScreenOpen => UIManager.mInstance.IsOpen(EnumUIType.PanelSelectZorvane);

    public void SetAnimParam(UiPlayerState s)
    {
        if (myAnimator == null) return;
        // Recorded after the animator check, so a request made without an animator leaves the old
        // state in place for a later replay.
        playerStateEnum = s;
        switch (s)
        {
            // These enum names double as animator state names, so renaming a member breaks its
            // Play call. Stand, FlyDown and Flying have no case here and are just recorded.
            case UiPlayerState.OnlyIdle or UiPlayerState.ShowTime or UiPlayerState.Idle or UiPlayerState.Attack
                or UiPlayerState.FlyUp or UiPlayerState.ShowWing:
                myAnimator.Play(s.ToString());
                break;
            case UiPlayerState.ComeIn:
                myAnimator.Play("ComeIn");
                if (isHaveSelfCamera) StartOwnCamera();
                SetShowComeEffect(true);
                // The swap to the hand sword needs both transforms; Update swaps back once the
                // animator has left ComeIn.
                if (BlackSword != null && HandSword != null)
                {
                    BlackSword.SceneObject.SetActive(false);
                    HandSword.SceneObject.SetActive(true);
                }
                break;
            case UiPlayerState.Skill:
                myAnimator.SetInteger("SkillI", 0);
                break;
        }
    }

    public void SetAnimParam(UiPetState s) => petStateEnum = s;

    public void SetOnlyIdle() => SetAnimParam(UiPlayerState.OnlyIdle);

    public void SetIdle()
    {
        // Compares with the last requested state, so repeated calls don't restart the idle
        // animation.
        if (playerStateEnum != UiPlayerState.Idle) SetAnimParam(UiPlayerState.Idle);
    }

    public void SetComeIn()
    {
        SetAnimParam(UiPlayerState.ComeIn);
        var sound = SoundManager.self;
        // The come-in line is started here, which is why SpeakOnStateChange gives ComeIn no voice.
        if (sound != null && DataManager.Instance is { } data) sound.SetPlaySpeakAC(At(sound.ef_Zorvane, data.curPlayerI));
    }

    public void SetShowComeEffect(bool on) => SetAll(comeEffectTfs, on);

    public void ShowWingEffect(bool on)
    {
        SetAll(WingEffectTf, on);
        isWingEffectShow = on;
    }

    public void ShowFlyingEffect(bool on)
    {
        SetAll(FlyingEffectTf, on);
        isFlyingEffectShow = on;
    }

    public void SetBigPetShow(bool isShow, bool isHaveEffect)
    {
        // Acts when the big show ends: the small form returns, with the change effect if asked
        // for. A model marked isNotChangeBig has no small form to bring back here.
        if (isShow || isNotChangeBig) return;
        objPetQ?.SetActive(true);
        if (isHaveEffect && ChangeEffect != null) ChangeEffect.SceneObject.SetActive(true);
    }

    /// <summary>One frame of the ground-camera move of the fly show; the rotation blends from the fixed end.</summary>
    public void SetCameraMoveWithSelf(bool isUp, float tm)
    {
        var rig = SelectGroundCamera.Instance?.myTF;
        if (rig == null) return;
        float t = moveSpeed * World.Time.DeltaTime;
        if (isUp)
        {
            // Starting from the current position makes the move ease out: with moveSpeed 2 and a
            // 0.02 s frame, t is 0.04, so each frame covers 4% of the distance left.
            rig.LocalPosition = Vector3.Lerp(rig.LocalPosition, Goalv3, t);
            rig.Rotation = Quaternion.Slerp(MathX.Euler(OriRotate), MathX.Euler(GoalvRotate), t);
        }
        else
        {
            rig.LocalPosition = Vector3.Lerp(rig.LocalPosition, Oriv3, t);
            rig.Rotation = Quaternion.Slerp(MathX.Euler(GoalvRotate), MathX.Euler(OriRotate), t);
        }
    }

    public void SpecialDoWithIvRok(bool isShow)
    {
        if (!HeroScreenOpen || !isCameraMoveWithSelf) return;
        var rig = SelectGroundCamera.Instance?.myTF;
        if (rig == null) return;
        // Jumps straight to the high end or back to rest, without the frame-by-frame blend.
        rig.LocalPosition = isShow ? Goalv3 : Vector3.Zero;
        rig.LocalEulerAngles = isShow ? GoalvRotate : Vector3.Zero;
    }

    public void SetShowSpecialAni()
    {
        // Replays the last recorded state with its side effects, so a recorded ComeIn also starts
        // the own camera again.
        if (isPlayer) SetAnimParam(playerStateEnum);
    }

    public void showRoleAppear(Action? end)
    {
        appearAction = end;
        Tool.SetCoroutine(this, () =>
        {
            // The state is read when this callback runs, so a SetAnimParam call made during the
            // delay decides what is played.
            if (isPlayer) SetAnimParam(playerStateEnum);
        }, SpecialAniDelay, false);
    }

    public void showRoleDisAppear(Action? end) => disappearAction = end;

    public void setRoleI(int i) { }

    public void showRoleStand() { }

    protected override void OnEnable() => beforeAnim = "";

    protected override void Update()
    {
        if (myAnimator != null) curAnimatorStateInfo = myAnimator.GetCurrentAnimatorStateInfo(0);
        if (!isPlayer) return;
        EndComeInCamera();
        // Rewritten every frame, so the effect is on exactly while its state plays; models with no
        // wing transforms skip it.
        if (WingEffectTf.Length > 0) ShowWingEffect(curAnimatorStateInfo.IsName("ShowWing"));
        if (FlyingEffectTf.Length > 0) ShowFlyingEffect(curAnimatorStateInfo.IsName("Flying"));
        if (isCameraMoveWithSelf) FlyCamera();
        // The check that BlackSword is inactive makes the swap back run once instead of on each
        // frame.
        if (!curAnimatorStateInfo.IsName("ComeIn") && BlackSword != null && HandSword != null && !BlackSword.SceneObject.ActiveSelf)
        {
            BlackSword.SceneObject.SetActive(true);
            HandSword.SceneObject.SetActive(false);
        }
        SpeakOnStateChange();
    }

    protected override void OnDisable()
    {
        // A hero hidden in mid-flight would otherwise leave the shared rig raised for the next
        // model.
        if (isPlayer) ResetGroundCamera();
        ShowWingEffect(false);
        // Without this, hiding the model during its come-in would leave the stage camera switched
        // off.
        if (ComeInRunning) StopOwnCamera();
        if (!isPlayer)
        {
            SetBigPetShow(false, false);
            SoundManager.self?.effectAS?.Stop();
        }
        if (isHaveSword)
        {
            BlackSword?.SceneObject.SetActive(false);
            HandSword?.SceneObject.SetActive(false);
        }
    }

    private void StartOwnCamera()
    {
        CameraStartTm = World.Time.Time;
        ComeInRunning = true;
        selfCameraTf?.SceneObject.SetActive(true);
        SelectManager.self?.cameraTf?.SceneObject.SetActive(false);
        SelectManager.self?.AnimatorBtnShow(true);
    }

    private void StopOwnCamera()
    {
        // Undoes StartOwnCamera and also turns off the come-in effects, which SetAnimParam
        // switched on separately.
        ComeInRunning = false;
        selfCameraTf?.SceneObject.SetActive(false);
        SelectManager.self?.cameraTf?.SceneObject.SetActive(true);
        SetShowComeEffect(false);
        SelectManager.self?.AnimatorBtnShow(false);
    }

    private void EndComeInCamera()
    {
        if (!ComeInRunning) return;
        // Any one condition ends the come-in. With CameraCotinueTm 2 and a start at 10 s, it ends
        // on the first frame at 12 s or later.
        if (!isHaveSelfCamera || World.Time.Time - CameraStartTm >= CameraCotinueTm || !HeroScreenOpen) StopOwnCamera();
    }

    private void FlyCamera()
    {
        if (curAnimatorStateInfo.IsName("FlyUp")) SetCameraMoveWithSelf(true, curAnimatorStateInfo.Length);
        else if (curAnimatorStateInfo.IsName("FlyDown"))
        {
            SetCameraMoveWithSelf(false, curAnimatorStateInfo.Length);
            // The blend approaches its end without quite reaching it, so the rig is snapped to
            // rest once FlyDown has played through.
            if (curAnimatorStateInfo.NormalizedTime >= 1f) ResetGroundCamera();
        }
    }

    private static void ResetGroundCamera()
    {
        var rig = SelectGroundCamera.Instance?.myTF;
        if (rig == null) return;
        rig.LocalPosition = Vector3.Zero;
        rig.LocalEulerAngles = Vector3.Zero;
    }

    private void SpeakOnStateChange()
    {
        var name = curAnimatorStateInfo.Name;
        if (name.Length == 0 || name == beforeAnim) return;
        var sound = SoundManager.self;
        int h = DataManager.Instance?.curPlayerI ?? 0;
        AudioClip? voice;
        switch (name)
        {
            case "Idle": voice = At(sound?.ef_ZvnIdle, h); break;
            case "ShowTime": voice = At(sound?.ef_ZvnShowTime, h); break;
            // The hero with index 2 stays silent when Attack directly follows ComeIn.
            case "Attack": voice = beforeAnim == "ComeIn" && h == 2 ? null : At(sound?.ef_ZvnAttack, h); break;
            case "ComeIn": voice = null; break;
            case "ShowWing": voice = sound?.ef_ZvnshowWing; break;
            case "FlyUp": voice = At(sound?.ef_Fly, 0); break;
            case "Flying": voice = At(sound?.ef_Fly, 1); break;
            case "FlyDown": voice = At(sound?.ef_Fly, 2); break;
            // Returning here leaves beforeAnim alone, so going from Idle through an unlisted state
            // back to Idle does not repeat the idle line.
            default: return;
        }
        // Stored even when there is no clip, so a silent state is handled once and can still be
        // seen as the previous one.
        beforeAnim = name;
        if (voice != null) sound?.SetPlaySpeakAC(voice);
    }

    private static AudioClip? At(AudioClip?[]? clips, int i) => clips != null && i >= 0 && i < clips.Length ? clips[i] : null;

    private static void SetAll(Transform?[] items, bool on)
    {
        foreach (var t in items)
            if (t.IsAlive()) t!.SceneObject.SetActive(on);
    }
}
