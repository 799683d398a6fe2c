/*
 * Loops a skill preview on a timer. Update adds frame time until timeCd is reached, then resets
 * the timer and calls SetAnimation, which reads the chosen skill from SelectManager, shows its
 * MidSkill object and restarts the matching animator state.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The skill-preview model of the trial screen: 1 s after it is shown, and every
/// <see cref="timeCd"/> seconds after that, it plays the previewed skill from its start.
/// </summary>
public class UIRoleSkill : RoleBase
{
    public static UIRoleSkill? instance;

    static UIRoleSkill() => Lanestrike.Engine.World.RegisterStaticReset(typeof(UIRoleSkill), () => instance = null);

    public float timeCd = 5f;
    public float time;
    public AnimatorStateInfo stateInfo;

    protected override void Awake()
    {
        instance = this;
        animator = SceneObject.GetComponentInChildren<Animator>(true);
    }

    protected override void OnDestroy()
    {
        // Clears the reference if it still points here, so destroying an old model can't wipe out
        // a newer one.
        if (instance == this) instance = null;
    }

    protected override void OnEnable()
    {
        // Starting at 4 against the default timeCd of 5 gives the 1 s lead; another timeCd changes
        // that lead.
        time = 4f;
        if (animator != null && animator.HasParameter("WalkSpeed")) animator.SetFloat("WalkSpeed", 0f);
    }

    protected override void Update()
    {
        if (animator != null) stateInfo = animator.GetCurrentAnimatorStateInfo(0);
        if (time < timeCd) time += World.Time.DeltaTime;
        else
        {
            time = 0f;
            SetAnimation();
        }
    }

    public void SetAnimation()
    {
        // Switching them all off first clears the previous preview and makes the current object go
        // through a fresh enable.
        foreach (var skill in skills) skill.MidSkill?.SceneObject.SetActive(false);
        int s = SelectManager.self?.CurSKill ?? 0;
        var current = s >= 0 && s < skills.Length ? skills[s] : null;
        // Index 2 takes FatalSkill whatever its isHavePre says; index 1 gives "Skill1Pre" with a
        // pre stage and "Skill1" without.
        string state = s == 2 ? "FatalSkill" : current is { isHavePre: true } ? "Skill" + s + "Pre" : "Skill" + s;
        current?.MidSkill?.SceneObject.SetActive(true);
        PlayAnimation(state);
    }

    public void PlayAnimation(string name) => animator?.Play(name, 0, 0f);

    public void TestSkill() => SetAnimation();
}
