using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero.States;

/// <summary>
/// The hero's quick-time event on every state it plays: the start with its leap to the boss, the run
/// loops that cycle at the tapping speed, and the way down, each part on its own timeline.
/// </summary>
public sealed class AnimatorPlayerQTE : StateMachineBehaviour
{
    public static readonly Vector3 LeapForce = new(0f, 30f, 0f);

    public NormalSkill? skill;
    public string aniName = "";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.QTE;
        (aniName, skill) = PartOf(p);
        // Each part starts its timeline afresh, also a run loop that replays itself.
        skill?.SceneObject.SetActive(false);
        HeroStateSteps.Activate(skill);
    }

    private static (string Name, NormalSkill? Skill) PartOf(Player p) => p.CurQTEState switch
    {
        QTEStateType.QTEStart => ("QTEStart", p.qteSkills.startSkill),
        QTEStateType.QTEEnd => ("QTEEnd", p.qteSkills.endSkill),
        _ => ("QTERun" + p.CurQTERun, p.qteSkills.runSkills.ElementAtOrDefault(p.CurQTERun)),
    };

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.QTE } p) return;
        if (!info.IsName(PartOf(p).Name)) return;
        float t = info.NormalizedTime;
        if (p.CurQTEState == QTEStateType.QTEEnd) HeroStateSteps.Speed(animator, skill, t);
        else animator.Speed = p.specialAnimatorSpeed;
        if (p.CurQTEState == QTEStateType.QTEStart && t >= 1f && !p.isSetQteUp) Leap(p);
        if (HeroStateSteps.Finished(skill)) Advance(p, animator);
    }

    /// <summary>Once per event: the hero springs up, the sky camera and speed lines come on, the boss takes its place.</summary>
    private static void Leap(Player p)
    {
        p.isSetQteUp = true;
        p.AddForce(LeapForce);
        if (p.qteCamera != null)
        {
            p.QteSpeedLine();
            p.qteCamera.SceneObject.SetActive(true);
            p.qteCamera.SceneObject.GetComponent<Animator>()?.Play("VrekalQTE_Camera");
        }
        p.SetBossPos();
        p.isGravity = true;
    }

    private void Advance(Player p, Animator animator)
    {
        switch (p.CurQTEState)
        {
            case QTEStateType.QTEStart:
                p.CurQTEState = QTEStateType.QTERun;
                p.CurQTERun = 0;
                animator.SetBool("BeQTEStart", true);
                p.SetQteMove(true);
                NextLoop(p, animator);
                break;
            case QTEStateType.QTEEnd:
                p.CurQTEState = QTEStateType.NONE;
                p.SetQteMove(false);
                LetBossFall(p.CurQTEs.CurQTEBoss);
                p.SetAnimation(PlayerStateType.Move);
                SoundManager.self?.PlayBgAudioClip();
                var panel = UIManager.mInstance.panelGame;
                panel?.HideAllUI(false);
                if (GameSceneManager.Instance is { isMustRecoverToPet: true } scene)
                {
                    panel?.SetChangePlayer(false);
                    scene.isMustRecoverToPet = false;
                }
                break;
            default:
                animator.SetBool("BeQTEStart", false);
                int loops = p.CurQTEs.QTERun.Count;
                p.CurQTERun = p.CurQTERun + 1 < loops ? p.CurQTERun + 1 : 0;
                NextLoop(p, animator);
                break;
        }
    }

    /// <summary>The next run loop plays by name, so a single loop replays itself and its timeline restarts.</summary>
    private static void NextLoop(Player p, Animator animator)
    {
        animator.SetInteger("QTERun", p.CurQTERun);
        p.PlayAnimation("QTERun" + p.CurQTERun);
    }

    /// <summary>A boss whose end timeline never let it down still falls once it is back over its place.</summary>
    private static void LetBossFall(Enemy? boss)
    {
        if (boss.IsAlive() && boss!.curStateType == Enemy.StateType.QteNormalC && !boss.isGravity) boss.isGravity = true;
    }
}
