using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Hero.Skills;

/// <summary>
/// A timeline of step objects under a character: while its owner plays the state that runs it,
/// each step is switched on when the state's normalized time reaches the step's start, auto-hiding
/// steps go off at their end, and the timeline switches itself off when done.
/// </summary>
public sealed class NormalSkill : Behaviour
{
    /// <summary>One step: switched on at <see cref="StartWithAnim"/>, off at <see cref="HideWithAnim"/> when it auto-hides.</summary>
    public sealed class SkillStep
    {
        public float StartWithAnim;
        public float HideWithAnim;
        public bool isAutoHide;
        public Transform? skillStepTF;
    }

    /// <summary>An effect kept at a followed transform.</summary>
    public sealed class ShowEffect
    {
        public Transform? targetTF;
        public Transform? followTF;
        public Vector3 localOffsetV3;
    }

    public RoleBase? roleBase;
    public SkillType skillTypeId;
    public ShowEffect[] showEffects = Array.Empty<ShowEffect>();
    public float skillCd;
    public float skillRadius;
    public SkillStep[] SkillSteps = Array.Empty<SkillStep>();
    public float interruptAnima;
    public float interruptTime;
    public float gravityAnimatime;
    public bool beJumpDownGround;
    public float downSpeed;
    public float frontSpeed;
    public bool isCanMove;
    public bool isAutoMove;
    public bool isCatchSkill;
    public bool oriAutoMoveValue;
    public Curve SkillAnimSpeed = Curve.Constant(0f, 1f, 1f);
    public SkillStep? CurSkillStep;
    public int CurSkillStepI;
    public RoleBase[] rolebases = Array.Empty<RoleBase>();
    public bool isAllSonHide;
    public List<ISkillCtl> skillCtls = new();

    protected override void Awake()
    {
        roleBase = FindOwner();
        rolebases = ParentsRoles().ToArray();
        oriAutoMoveValue = isAutoMove;
    }

    private RoleBase? FindOwner() => ParentsRoles().FirstOrDefault(r => r.IsActiveAndEnabled);

    private IEnumerable<RoleBase> ParentsRoles()
    {
        for (var t = Transform.Parent; t != null; t = t.Parent)
            foreach (var role in t.SceneObject.GetComponents<RoleBase>())
                yield return role;
    }

    // Steps left on by the last run go off here, with the timeline live: switched off while it goes
    // inactive they would miss their own disable and keep what they hold.
    protected override void OnEnable()
    {
        CurSkillStep = null;
        CurSkillStepI = 0;
        foreach (var step in SkillSteps)
            step.skillStepTF?.SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        isAutoMove = oriAutoMoveValue;
        if (isCatchSkill) CatchSkillTest();
    }

    protected override void Update()
    {
        if (roleBase == null) return;
        if (!roleBase.isNameWithCurStateStype()) return;
        float t = OwnerNormalizedTime();

        for (int i = 0; i < CurSkillStepI && i < SkillSteps.Length; i++)
        {
            var step = SkillSteps[i];
            if (step.isAutoHide && step.skillStepTF != null && step.skillStepTF.SceneObject.ActiveSelf && t >= step.HideWithAnim)
                step.skillStepTF.SceneObject.SetActive(false);
        }

        if (CurSkillStepI < SkillSteps.Length)
        {
            var next = SkillSteps[CurSkillStepI];
            if (t >= next.StartWithAnim)
            {
                StartStep(next);
                CurSkillStep = next;
                CurSkillStepI++;
            }
        }

        if (SkillSteps.Length > 0 && CurSkillStepI >= SkillSteps.Length)
        {
            isAllSonHide = SkillSteps.All(s => s.skillStepTF == null || !s.skillStepTF.SceneObject.ActiveSelf);
            if (isAllSonHide && t >= SkillSteps[^1].HideWithAnim) SceneObject.SetActive(false);
        }
        else if (SkillSteps.Length == 0 && t >= 1f)
        {
            SceneObject.SetActive(false);
        }
    }

    private void StartStep(SkillStep step)
    {
        if (step.skillStepTF == null) return;
        // A back attack's step "0" marks where the attack turns away: it goes off instead.
        bool switchOff = Name == "BackAttack" && step.skillStepTF.Name == "0";
        step.skillStepTF.SceneObject.SetActive(!switchOff);
    }

    private float OwnerNormalizedTime()
    {
        var a = roleBase?.animator;
        return a == null ? 0f : a.GetCurrentAnimatorStateInfo(0).NormalizedTime;
    }

    public void Register(ISkillCtl? skillCtl)
    {
        if (skillCtl == null)
        {
            DebugUtil.Error("skillCtl为空");
            return;
        }
        if (!skillCtls.Contains(skillCtl)) skillCtls.Add(skillCtl);
    }

    public void Unregister(ISkillCtl? skillCtl)
    {
        if (skillCtl == null)
        {
            DebugUtil.Error("skillCtl为空");
            return;
        }
        skillCtls.Remove(skillCtl);
    }

    public void InterruptSkill()
    {
        DebugUtil.Info("interupt skill");
        foreach (var ctl in skillCtls.ToArray())
            ctl.Interrupt();
        skillCtls.Clear();
    }

    /// <summary>
    /// A grab that caught nobody sends the hero back to Move; one that did plays the skill's middle part.
    /// A grab cut short by something that took the hero out of his skill (a tentacle's hold, a bite)
    /// leaves him to it and lets go of an enemy it was still pulling in.
    /// </summary>
    public void CatchSkillTest()
    {
        var player = Player.Instance;
        if (player == null) return;
        if (player.stateType != PlayerStateType.Skill)
        {
            if (player.catchEnemy is { isAdsorptionState: true } pulled && pulled.adsorptionTF == player.Transform)
                pulled.SetAdsorption(false, null);
            player.catchEnemy = null;
            return;
        }
        if (player.catchEnemy == null)
        {
            player.SetAnimation(PlayerStateType.Move);
        }
        else
        {
            player.jumpCount = 0;
            player.PlayAnimation("Skill" + player.CurSkill + "Middle");
        }
    }

    public void SetEffectsFollow()
    {
        foreach (var e in showEffects)
        {
            if (e.followTF == null || e.targetTF == null) continue;
            e.targetTF.Position = e.followTF.Position;
            e.targetTF.LocalPosition += e.localOffsetV3;
        }
    }
}
