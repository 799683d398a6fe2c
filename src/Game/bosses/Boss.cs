using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Bosses;

/// <summary>
/// A boss: an enemy with attack patterns that change with its health and with the hits and attacks
/// it counts, anger and weak phases, quick-time offers at health levels and an interrupt when a burst
/// of damage lands. The named bosses share the hit rules in Boss.NamedHooks.cs.
/// </summary>
public partial class Boss : Enemy
{
    public float SetHurtTime = 10f;
    public float curHurtTime;
    public bool isCanHurt = true;
    public BossPattern? curBossPattern;
    public MeshView? curRoleMesh;
    public int partternCount = 1;
    public int index = -1;
    public List<BossPattern> curlistPattern = new();
    public List<BossPattern> listBossPattern = new();
    public List<float> hpPercents = new();
    public int HpIndex;
    public float checkCd = 1f;
    public float reduceHpPercent = 0.1f;
    public bool isTriger;
    public bool isCanCheckQte = true;
    public bool isNoticeToUI;
    public float qteCd = 10f;
    public float curQteCd;
    public bool isAnger;
    public bool isWeak;
    public float weakTmAfterAnger = 10f;
    public float endWeakTm;
    public float angerTm = 10f;
    public float endAngerTm;
    public float[] angerHpLevels = Array.Empty<float>();
    public int angerHpIndex;
    public bool isCanCheckQteHp = true;
    public bool isCanCheckAngerHp = true;
    public bool isCanCheckWeakTm = true;
    public bool isChangePattern;
    public int attackNum;
    public int beAttackNum;
    public Transform? ecatchPoint;
    public bool isCatchPlayer;
    public bool comeOver;

    /// <summary>A pattern asked for during an attack or skill; -1 when none waits.</summary>
    public int pendingPatternNum = -1;

    public override void InitData()
    {
        isCanHurt = isCanCheckQte = isCanCheckQteHp = isCanCheckAngerHp = isCanCheckWeakTm = true;
        comeOver = isNoticeToUI = isQteOver = isAnger = isWeak = false;
        isChangePattern = false;
        angerHpIndex = HpIndex = 0;
        index = -1;
        pendingPatternNum = -1;
        SubInit();
    }

    public virtual void SubInit() { }

    public virtual void UpdateSub() { }

    /// <summary>The first <see cref="partternCount"/> designed patterns, starting with pattern 0.</summary>
    public void InitPattern()
    {
        if (partternCount < 1 || partternCount > listBossPattern.Count)
        {
            int kept = Math.Clamp(partternCount, Math.Min(1, listBossPattern.Count), listBossPattern.Count);
            DebugUtil.Error(Name + " was sent with " + partternCount + " patterns of " + listBossPattern.Count + "; it fights with " + kept);
            partternCount = kept;
        }
        curlistPattern = listBossPattern.Take(partternCount).ToList();
        ChangePattern(0, false);
    }

    /// <summary>
    /// Installs a pattern: its look, controller, weapons and moves, with its counts cleared. Asked
    /// during an attack or skill, the change waits on this boss for that action to end.
    /// </summary>
    public void ChangePattern(int num, bool isInit)
    {
        DebugUtil.Debug("HpIndex:" + HpIndex);
        if (num < 0 || num >= curlistPattern.Count) return;
        if (IsInAction)
        {
            pendingPatternNum = num;
            return;
        }
        pendingPatternNum = -1;
        index = num;
        if (curBossPattern != null) ShowWeapons(curBossPattern, false);
        isStopAnimator = true;
        curBossPattern = curlistPattern[num];
        // The controller goes in before HpChange: installing it restarts the animator, which would
        // otherwise throw away the "HpChange" just asked for.
        if (curRoleMesh != null && curBossPattern.curSkinMaterial != null) curRoleMesh.SharedMaterial = curBossPattern.curSkinMaterial;
        if (animator != null && curBossPattern.controll != null && animator.Controller != curBossPattern.controll)
            animator.Controller = curBossPattern.controll;
        if (isInit)
        {
            ChangeState(StateType.HpChange);
            isChangePattern = true;
            isDefense = false;
        }
        if (enemyType != EnemyType.VemDrosa) ChangeState(StateType.MoveToTrack);
        if (curRoleMesh != null && skinAbout.Length > 0) skinAbout[0].normalMaterial = new[] { curRoleMesh.Look };
        ShowWeapons(curBossPattern, true);
        foreach (var attack in attacks) attack?.SceneObject.SetActive(false);
        foreach (var skill in skills) skill?.MidSkill?.SceneObject.SetActive(false);
        attacks = curBossPattern.attacks;
        skills = curBossPattern.skills;
        isTriger = false;
        attackNum = beAttackNum = 0;
        ChoseNextAttack();
        ChoseNextSkill();
    }

    private static void ShowWeapons(BossPattern pattern, bool shown)
    {
        foreach (var weapon in pattern.curWeapon) weapon?.SceneObject.SetActive(shown);
    }

    /// <summary>Another pattern than the one in force (the same one when it is the only one), installed with HpChange.</summary>
    public void ChangeToOtherPattern()
    {
        int n = curlistPattern.Count;
        if (n == 0) return;
        int num = World.Random.Range(0, n);
        if (num == index) num = num == n - 1 ? 0 : num + 1;
        ChangePattern(num, true);
    }

    /// <summary>Counts an attack of a pattern that allows specials; at the pattern's count it asks for a change.</summary>
    public void CountAttack()
    {
        if (curBossPattern == null || !curBossPattern.canSpecial) return;
        attackNum++;
        if (attackNum >= curBossPattern.attackNum) ChangeToOtherPattern();
    }

    public override void SubUpdate()
    {
        ApplyPendingPattern();
        EndHpChangeThatCannotPlay();
        UpdateSub();
        float now = World.Time.Time;
        if (isAnger && now > endAngerTm && isCanCheckWeakTm)
        {
            isAnger = false;
            SetWeak();
        }
        // Only a Weak state ends weakness; where the set has none the time does, or it would last for good.
        if (isWeak && now > endWeakTm && !CheckIsHaveState(StateType.Weak)) isWeak = false;
        CheckHpToSetAnger();
        if (IsHeldForQte())
        {
            QteOffer.TryStart(this);
            return;
        }
        if (isCanCheckQte) CheckHpToSetQte();
        else
        {
            if (isPlayerDead) return;
            curQteCd -= World.Time.DeltaTime;
            if (curQteCd < 0) isCanCheckQte = true;
        }
        // A catch stands until the catching skill that made it ends, so its follow-up attack can come.
        if (curStateType != StateType.Skill) isCatchPlayer = false;
    }

    /// <summary>An action a pattern change waits for: an attack or a skill; the swallowing boss adds its swallow.</summary>
    protected virtual bool IsInAction => curStateType is StateType.Attack or StateType.Skill;

    /// <summary>A change asked during an attack or skill goes in once that action is over.</summary>
    private void ApplyPendingPattern()
    {
        if (pendingPatternNum < 0 || IsInAction) return;
        if (isNoHp)
        {
            pendingPatternNum = -1;
            return;
        }
        ChangePattern(pendingPatternNum, true);
    }

    /// <summary>A pattern whose animation set has no "HpChange" would hold the boss there for good.</summary>
    private void EndHpChangeThatCannotPlay()
    {
        if (curStateType != StateType.HpChange || (animator != null && animator.HasState("HpChange"))) return;
        isChangePattern = false;
        curBossPattern?.hpChangeSkill?.SetActive(false);
        ChangeState(isBorned ? StateType.Move : StateType.MoveToTrack);
    }

    /// <summary>A standing offer holds the boss's checks while the hero could take it.</summary>
    private bool IsHeldForQte()
    {
        if (curHp <= 0 || !isCanSetQte) return false;
        var hero = Player.Instance;
        if (hero == null || !hero.isCanBeInterrupt()) return false;
        if (LevelManger.Instance?.CurIsUsePet ?? false) return false;
        return !curEnemyDeBuff.ContainsKey(AttackBuff.AttackIce) && !curEnemyDeBuff.ContainsKey(AttackBuff.Dizziness);
    }

    public void CheckHpToSetAnger()
    {
        if (isQteRun || isPlayerDead) return;
        if (angerHpIndex >= angerHpLevels.Length || !isCanCheckAngerHp) return;
        if (curHp > HP * angerHpLevels[angerHpIndex]) return;
        isAnger = true;
        isWeak = false;
        angerHpIndex++;
        endAngerTm = World.Time.Time + angerTm;
        RequestPhaseState(StateType.Anger);
    }

    public void SetWeak()
    {
        isWeak = true;
        curAttackCD += 5f;
        endWeakTm = World.Time.Time + weakTmAfterAnger;
        RequestPhaseState(StateType.Weak);
    }

    /// <summary>Anger and weakness play only where the animation set has them; elsewhere only their flags act.</summary>
    private void RequestPhaseState(StateType state)
    {
        if (CheckIsHaveState(state)) ChangeState(state);
    }

    public void CheckHpToSetQte()
    {
        if (isPlayerDead || isNoticeToUI || !isCanCheckQteHp) return;
        if (hpIndex >= qteHpLevels.Length || curHp > HP * qteHpLevels[hpIndex]) return;
        isQteOver = false;
        isNoticeToUI = true;
        hpIndex++;
        isCanSetQte = true;
    }

    /// <summary>The last quick-time state is over: the cool-down starts while levels remain.</summary>
    public override void SetQteOver()
    {
        if (hpIndex >= qteHpLevels.Length) return;
        curHurtTime = 0;
        isCanCheckQte = false;
        isNoticeToUI = false;
        curQteCd = qteCd;
    }

    /// <summary>Placed beside the hero for the quick-time phase, thrown up by its first state.</summary>
    public override void SetBossPos()
    {
        if (target != null) Transform.Position = target.Transform.TransformPoint(bossPosAdjust);
        if (enemyType is not (EnemyType.VemDrosa or EnemyType.IceDragon)) Transform.Rotation = System.Numerics.Quaternion.Identity;
        isGravity = true;
        isCanQteAUp = true;
        isQteRun = true;
    }

    public override void SetBlock(bool block) => blockCollider?.SetActive(block);

    public override void SetRealHurt(AttackParam hit)
    {
        base.SetRealHurt(hit);
        if (!isNoHp) return;
        isCanHurt = true;
        if (!isQteRun) return;
        isQteOver = true;
        UIManager.mInstance.panelGame?.SetQte(false);
    }

    public override bool GetIsCanShowHurt(AttackParam hit) => !(isQteRun && isNoHp);

    /// <summary>No floating bar: the HUD's boss bar shows the health.</summary>
    public override void ShowBlood() { }

    /// <summary>Editor hook of the catching skills' templates.</summary>
    public void SetCatchPlayer() => isCatchPlayer = true;
}
