/*
 * Plays an enemy's entrance, and for bosses the HpChange state as well, then passes it on to the
 * fight or to the walk to its lane. OnStateEnter turns the enemy through StateEnter and either
 * starts the boss camera or settles the enemy on its lane. OnStateUpdate freezes a boss once to
 * show its name and calls AfterCome when the clip has played. Settle decides isBorned, which
 * AfterCome reads to choose the next state.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Core;
using Lanestrike.Ui;

namespace Lanestrike.Enemies.States;

/// <summary>The come animation (and a boss's pattern change), with a boss's name freeze and staging.</summary>
public class ComeNormalEnemy : StateMachineBehaviour
{
    public Enemy? target;
    public bool isFaceScreen;
    public bool isHaveInterput;
    /// <summary>
    /// Compared with the clip's normalized time, so 0.5 means halfway through the clip, not half a
    /// second.
    /// </summary>
    public float animatorInterputTm;
    public float interputTm;
    public float hideTm;
    public bool isInterput;
    public bool isShowCG;
    public float delayCG;
    public int showCGChapterI;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        if (target.comeAC != null) SoundManager.self?.SetPlaySpeakAC(target.comeAC);
        // Runs before Settle because an override may move the enemy: ComeEqualX sets its x to
        // trackX here, and Settle then tests the new place.
        StateEnter(animator, info, layer);
        if (target.roleBaseType == RoleBaseType.Boss) SetBossComeCamera(target);
        else Settle(target);
        isInterput = false;
        // Without a DataManager the left side is null, which equals no chapter number, so no
        // cutscene is scheduled.
        if (isShowCG && DataManager.Instance?.savePassChapterI == showCGChapterI)
        {
            Tool.SetCoroutine(CoroutineController.mInstance, ShowCutscene, delayCG, false);
        }
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType is not (Enemy.StateType.Come or Enemy.StateType.HpChange)) return;
        bool boss = target.roleBaseType == RoleBaseType.Boss;
        // isInterput lets this run once per entry; the time test stays true for the rest of the
        // clip and would freeze the boss again and again.
        if (isHaveInterput && boss && !isInterput && info.NormalizedTime >= animatorInterputTm)
        {
            isInterput = true;
            UIManagerPanel()?.BossName(target.enemyType, interputTm, hideTm);
            target.SetInterrupt(interputTm, true);
            if (target.comeCameraAnimator != null) target.comeCameraAnimator.Enabled = false;
        }
        if (EnemyOfAnimator.Played(info))
        {
            if (boss)
            {
                // A boss is settled only now, since the clip may have carried it on or off its
                // lane. This must precede the isBorned test below and AfterCome.
                Settle(target);
                target.comeCamera?.SetActive(false);
            }
            if (target.isBorned) target.LookTarget();
            AfterCome(animator, info, layer);
        }
        else if (target.enemyType == EnemyType.JinBiGuai) AfterCome(animator, info, layer);
    }

    /// <summary>Default: face the screen (world +x) or the target.</summary>
    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        if (isFaceScreen) target.Rotate(MathX.Right);
        else target.LookTarget();
    }

    /// <summary>Default: into the fight when settled on the lane, else the walk to it.</summary>
    public virtual void AfterCome(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null) return;
        if (target.curStateType == Enemy.StateType.HpChange) UIManagerPanel()?.HideAllUI(false);
        target.ChangeState(target.isBorned ? Enemy.StateType.Move : Enemy.StateType.MoveToTrack);
    }

    /// <summary>
    /// Sets isBorned and the animator's "Forward" together: 0 stands still on the lane, 1 walks
    /// towards it. The on-lane case also stops moveMode.
    /// </summary>
    private static void Settle(Enemy enemy)
    {
        if (enemy.GetIsOnTrack())
        {
            enemy.isBorned = true;
            enemy.isOnTrack = true;
            enemy.moveMode = Enemy.MoveMode.Stop;
            enemy.animator?.SetFloat("Forward", 0f);
        }
        else
        {
            enemy.isBorned = false;
            enemy.animator?.SetFloat("Forward", 1f);
        }
    }

    private static void SetBossComeCamera(Enemy enemy)
    {
        if (enemy.comeCamera == null) return;
        enemy.comeCamera.SetActive(true);
        UIManagerPanel()?.HideAllUI(true);
    }

    private static GamePanel? UIManagerPanel() => Singleton<UIManager>.mInstance.panelGame;

    private static void ShowCutscene() => GameSceneManager.Instance?.cinemaMgrInGame?.SetActive(true);
}
