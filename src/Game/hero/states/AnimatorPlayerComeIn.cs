using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero.States;

/// <summary>The level entrance: shows the hero, plays its entrance, then sets the level's mode and hands over.</summary>
public sealed class AnimatorPlayerComeIn : StateMachineBehaviour
{
    /// <summary>Whether the entrance animation has ended; the level flow reads it.</summary>
    public static bool HadFinishComeIn { get; private set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.ComeIn;
        p.SetBody(true);
        p.ComeInCameraTF?.SceneObject.SetActive(true);
        p.jumpCount = 0;
        HeroStateSteps.Activate(p.CominSkill);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        if (info.NormalizedTime <= 1f)
        {
            HadFinishComeIn = false;
            return;
        }
        HadFinishComeIn = true;
        var level = LevelManger.Instance;
        level?.LookAllEnemy();
        if (p.IsInit)
        {
            if (level != null)
            {
                bool sideMode = (DataManager.Instance?.selectChapterI ?? -1) < 0;
                level.curGameMode = !sideMode && level.CurLevelInfor is { IsRacingMode: true } ? GameMode.FlyShoot : GameMode.Attack;
            }
            p.IsInit = false;
        }
        var mode = level?.curGameMode ?? GameMode.Attack;
        if (mode != GameMode.Attack) p.SetAnimation(PlayerStateType.Stand);
        else if (p.isHaveUpSky) p.PlayAnimation("UpSky");
        else p.SetAnimation(PlayerStateType.Move);
        ShowPetTipOnce();
    }

    public const float PetTipSeconds = 3f;

    /// <summary>The partner called in at low health shows the pet-time tip once: it goes after three real seconds and is not shown again.</summary>
    internal static void ShowPetTipOnce()
    {
        if (DataManager.Instance is not { isCanSetPetTip: true } data) return;
        data.isCanSetPetTip = false;
        UIManager.mInstance.panelGame?.SetPetTime();
        if (CoroutineController.mInstance is not { } runner) return;
        Tool.SetCoroutine(runner, () =>
        {
            data.isNoHpChangePet = true;
            data.SetSaveData();
            data.SetEndTeach();
        }, PetTipSeconds, true);
    }
}
