/*
 * Switches an enemy between states and keeps the animator in step. ChangeState first filters the
 * request, then runs LeaveState for the old state and EnterState for the new one, and only
 * afterwards stores curStateType and writes "StateI". Code called from those two steps therefore
 * still sees the old state. Entering Dead also picks the death animation and takes the enemy off
 * the level's list. isNameWithCurStateStype works the other way, checking whether the animator is
 * really showing the stored state.
 */
using Lanestrike.Core;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Enemies;

public partial class Enemy
{
    /// <summary>The only writer of <see cref="curStateType"/> and of the animator's "StateI".</summary>
    public void ChangeState(StateType requested)
    {
        // Each enemy lists the states its animator supports in allTypes. An unlisted request is
        // logged and dropped, and the current state goes on.
        if (!CheckIsHaveState(requested))
        {
            DebugUtil.Error(string.Format("重要！！！！{0}的动画状态机不含有{1}状态,请找程序！！！", Name, requested));
            return;
        }
        // isDead is set by SetDeadEffect, not by entering Dead, so the switch into Dead itself
        // still passes.
        if (isDead) return;
        // HpChange cannot be cut short by a defense or dizziness, while other requests such as
        // Hurt or Dead still get through.
        if (curStateType == StateType.HpChange
            && requested is StateType.Defense or StateType.DefenseState or StateType.Dizziness) return;
        // A hold ends in its throw's hurt, or in death: one killed while held must still fall. A quick-time
        // phase taken during the hold ends it too, or the boss would be lifted and set down still held, in mid-air.
        if (curStateType == StateType.Controlled && requested is not (StateType.Hurt or StateType.Dead or StateType.QteNormalA)) return;
        // Only HpChange ignores a repeat. Other states can be entered again: a second Hurt during
        // Hurt restarts its clip.
        if (requested == curStateType && requested == StateType.HpChange) return;

        // Leaving comes before entering because it may choose the next skill: going from Skill to
        // Skill, EnterState must write the new CurSkill, not the one just used.
        LeaveState(curStateType, requested);
        if (isStopAnimator) SetInterrupt(0f, false);
        EnterState(requested);

        // Logged before curStateType is overwritten so that the line shows both old and new state.
        // Without an InitSet instance the log stays off.
        if (!(InitSet.Instance?.hideEnemyLog ?? true))
            DebugUtil.Debug(string.Format("{0}->{1}->{2}\n->({3})->{4}", curStateType, requested, Name, curHp, isGround));
        curStateType = requested;
        animator?.SetInteger("StateI", (int)requested);
    }

    /// <summary>The same switch for callers outside the enemy's own behaviours.</summary>
    public void ChangeStateOut(StateType requested) => ChangeState(requested);

    public bool CheckIsHaveState(StateType state) => allTypes.Contains(state);

    private void LeaveState(StateType current, StateType requested)
    {
        switch (current)
        {
            // A repeated Attack request keeps the same CurAttack; the next one is chosen only when
            // the enemy goes on to something else.
            case StateType.Attack when requested != StateType.Attack:
                ChoseNextAttack();
                break;
            // Unlike Attack, Skill advances even when Skill is requested again, and the wind-up
            // flag is reset for the next cast.
            case StateType.Skill:
                isOverPreSkill = false;
                ChoseNextSkill();
                break;
            // Drops the old route so that a later walk to a spring cannot pick up a stale board or
            // path.
            case StateType.MoveToSpring:
                targetBoard = null;
                targetPath = null;
                break;
        }
    }

    /// <summary>
    /// Sets the sub-index each state needs before ChangeState writes "StateI". Cases that also call
    /// Play start their clip from time 0, which lets a repeated request replay it. A state without
    /// a case relies on "StateI" alone.
    /// </summary>
    private void EnterState(StateType state)
    {
        switch (state)
        {
            case StateType.Come:
                animator?.Play("Come", 0, 0f);
                break;
            case StateType.Controlled:
                animator?.SetInteger("ControlledI", catchedType);
                break;
            case StateType.Hurt:
                // FlyHurt gives 2 and plays "Hurt2"; a type without its own index then keeps 2, so
                // curHurtI must hold the last value.
                curHurtI = HurtIndexOf(CurHurtType, curHurtI);
                animator?.SetInteger("HurtI", curHurtI);
                animator?.Play("Hurt" + curHurtI, 0, 0f);
                break;
            case StateType.Attack:
                animator?.SetInteger("AttackI", CurAttack);
                animator?.Play("Attack" + CurAttack, 0, 0f);
                break;
            case StateType.Skill:
                animator?.SetInteger("SkillI", CurSkill);
                break;
            case StateType.DefenseState:
                curDefenseI = isDefenseState ? 1 : 0;
                animator?.SetInteger("DefenseI", curDefenseI);
                break;
            case StateType.QteNormalB:
                // Picks one of three variants, 0 to 2.
                qteBI = World.Random.Range(0, 3);
                animator?.SetInteger("qteBI", qteBI);
                break;
            case StateType.ComeIdle:
                animator?.SetInteger("ComeIdleI", (int)curIdleType);
                break;
            case StateType.HurtBottom:
                animator?.Play("HurtBottom", 0, 0f);
                break;
            case StateType.SwallowHurt:
                swallowHurtI = World.Random.Range(0, 2);
                animator?.SetInteger("SwallowHurtI", swallowHurtI);
                break;
            case StateType.HpChange:
                animator?.Play("HpChange", 0, 0f);
                break;
            case StateType.BossSpecialHurt:
                animator?.SetInteger("BossSpecialHurt", 0);
                animator?.Play("BossSpecialHurt", 0, 0f);
                break;
            case StateType.Dead:
                EnterDead();
                break;
        }
    }

    /// <summary>
    /// An enemy without ice gets a death index and plays that animation. An iced one with a
    /// frozenDeadEffect loses the ice and spawns the effect instead.
    /// </summary>
    private void EnterDead()
    {
        if (!curEnemyDeBuff.ContainsKey(AttackBuff.AttackIce))
        {
            WriteDeadIndex();
        }
        else if (frozenDeadEffect != null)
        {
            RemoveBuff(AttackBuff.AttackIce);
            ResourcePool.Instance.Spawn(frozenDeadEffect, Transform.Position, Transform.Rotation);
            // The effect stands in for the death animation, so an ordinary enemy vanishes at once;
            // a boss stays active and still plays its own.
            if (roleBaseType != RoleBaseType.Boss) SceneObject.SetActive(false);
            else WriteDeadIndex();
        }
        // Runs on every path above, and before BossKillAllEnemy, so the boss is already off the
        // list when the rest are killed.
        LevelManger.Instance?.RemoveEnemyInList(this);
        if (roleBaseType == RoleBaseType.Boss) LevelManger.Instance?.BossKillAllEnemy();
    }

    /// <summary>
    /// JinBiGuai needs the "PlayDead" trigger besides the index.
    /// </summary>
    private void WriteDeadIndex()
    {
        curDeadI = GetDeadI();
        animator?.SetInteger("DeadI", curDeadI);
        if (enemyType == EnemyType.JinBiGuai) animator?.SetTrigger("PlayDead");
    }

    /// <summary>The death animation: the fly-away one after a strong knock-back, else one of the normal ones.</summary>
    public int GetDeadI()
    {
        // Speed counts in either direction: -12 with flyDeadI 3 returns 3, while 9 falls through
        // to a normal death. A negative flyDeadI means there is no fly-away animation, and an
        // empty normal list keeps the previous index.
        if (MathF.Abs(curSpeedZ) >= 10f && flyDeadI >= 0) return flyDeadI;
        if (normalDeadIs.Length == 0) return curDeadI;
        return normalDeadIs[World.Random.Range(0, normalDeadIs.Length)];
    }

    /// <summary>The animator's hurt index for a hurt type; None keeps the previous one.</summary>
    public static int HurtIndexOf(HurtType type, int previous) => type switch
    {
        HurtType.NormalHurt => 0,
        HurtType.FlyHurt => 2,
        HurtType.RotHurt => 3,
        HurtType.InFlyHurt => 1,
        HurtType.FatalCatchedHurt => 2,
        HurtType.SkillCatchedHurt => 4,
        _ => previous,
    };

    /// <summary>
    /// Compares the clip in animaInfo with the stored state and its index, since the two can differ
    /// just after a switch. Skill also accepts its "SkillPre" clip, but only until isOverPreSkill
    /// is set. States not listed, Dead among them, return false.
    /// </summary>
    public override bool isNameWithCurStateStype()
    {
        return curStateType switch
        {
            StateType.Attack => animaInfo.IsName(StateNames.Numbered("Attack", CurAttack)),
            StateType.Skill => animaInfo.IsName(StateNames.Numbered("Skill", CurSkill)) || (!isOverPreSkill && animaInfo.IsName(StateNames.Numbered("SkillPre", CurSkill))),
            StateType.Hurt => animaInfo.IsName(StateNames.Numbered("Hurt", curHurtI)),
            StateType.HurtBottom => animaInfo.IsName("HurtBottom"),
            StateType.HpChange => animaInfo.IsName("HpChange"),
            _ => false,
        };
    }
}
