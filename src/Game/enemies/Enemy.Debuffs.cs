/*
 * Keeps the timed debuffs of the enemy, one record per kind in curEnemyDeBuff, and the tints and
 * looks that go with them. ReceiveAttack hands a hit to setDebuff, which builds the record; Update
 * then calls SetCheckCurDebuff each frame to deal tick damage and run the timers down, and
 * SetHideBuff undoes a kind when its time is up. RemoveBuff takes the same way out by zeroing the
 * timer. Damage ticks and thawing can lead back into ReceiveAttack with an empty hit, so a debuff
 * pass may run hit code in its middle.
 */
using System.Collections;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Routines;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies;

public partial class Enemy
{
    public bool IsIced => curEnemyDeBuff.ContainsKey(AttackBuff.AttackIce);

    /// <summary>The share of speed a slow-down takes away; 0 without one.</summary>
    public float SlowDownSpeedValue
        => curEnemyDeBuff.TryGetValue(AttackBuff.AttackSlowDown, out var slow) ? slow.SlowDownSpeedValue : 0f;

    private static Color NormalColor => DataManager.Instance?.normalColor ?? Color.Black;

    private static Color HurtColor => DataManager.Instance?.hurtColor ?? Color.White;

    /// <summary>Takes the hit's debuff when this enemy lists the kind; a kind in effect restarts with fresh values.</summary>
    public virtual void setDebuff(AttackParam hit)
    {
        // Reset before the returns below, because ReceiveAttack reads it right after; a leftover
        // true would swallow the reaction to a plain hit.
        isSetDizziness = false;
        if (hit.attackbuff == AttackBuff.None || isDead || isNoHp) return;
        int skillLevel = DebuffLevel();
        if (BuffEffects.Length == 0) return;
        var entry = Array.Find(BuffEffects, b => b.attackBuff == hit.attackbuff);
        if (entry != null)
        {
            var record = new RoleBaseDebuff { ab = entry.attackBuff, DebuffTm = entry.debuffTm };
            debuffObj = entry.effect;
            // A numBase of 10, a numAddWithLevel of 2 and level 3 give 16. Ice and dizziness do
            // not use it.
            float value = entry.numBase + entry.numAddWithLevel * skillLevel;
            switch (entry.attackBuff)
            {
                case AttackBuff.AttackIce:
                    SetFrozenShown(true);
                    if (curStateType == StateType.Skill) CleanSkillEffect();
                    if (curStateType != StateType.Idle) ChangeState(StateType.Idle);
                    // Taken from the stored values, not the current ones, so ice renewed on an
                    // iced enemy stays at twice and does not reach four times.
                    drag = oriDrag * 2f;
                    gravity = oriGravity * 2f;
                    if (animator != null) animator.Speed = 0f;
                    break;
                case AttackBuff.AttackSlowDown:
                    record.SlowDownSpeedValue = value;
                    break;
                case AttackBuff.Dizziness:
                    debuffObj = null;
                    isSetDizziness = true;
                    isNormalDizzinessOver = true;
                    dizzinessEffect?.SetActive(true);
                    ChangeState(StateType.Dizziness);
                    break;
                case AttackBuff.AttackFire:
                case AttackBuff.AttackTosic:
                    record.ReducingIntervalTm = entry.intervalTm;
                    record.ReducingValue = value;
                    break;
                case AttackBuff.AttackThunder:
                    record.ReducingValue = value;
                    break;
            }
            // The first tick comes a full interval after the hit, and renewing the debuff starts
            // that wait again.
            record.ReducingTm = World.Time.Time;
            enemyDebuff = record;
            if (curEnemyDeBuff.TryGetValue(record.ab, out var old))
            {
                // The effect object moves over to the new record; spawning again would leave the
                // old one shown with no record to hide it.
                record.DebuffTFObj = old.DebuffTFObj;
                record.DebuffTFObj?.SceneObject.SetActive(true);
            }
            else if (debuffObj != null)
            {
                var at = Transform.Position + characterControllerCenter + adjustBuffPos;
                record.DebuffTFObj = SpawnParentTF != null
                    ? ResourcePool.Instance.Spawn(debuffObj, at, System.Numerics.Quaternion.Identity, SpawnParentTF)
                    : ResourcePool.Instance.Spawn(debuffObj, at, System.Numerics.Quaternion.Identity);
            }
            curEnemyDeBuff[record.ab] = record;
        }
        // A renewed kind leaves the count unchanged, so the count test in SetCheckCurDebuff would
        // not notice the new record. The list is replaced, not edited, so a pass in progress can
        // finish on its own list.
        listDebuff = curEnemyDeBuff.Values.ToList();
    }

    /// <summary>
    /// Reads the skill the hero has current when the hit lands, not one carried by the hit. Missing
    /// save data gives 0, which leaves just numBase.
    /// </summary>
    private int DebuffLevel()
    {
        var data = DataManager.Instance;
        if (data == null || Player.Instance == null) return 0;
        var hero = data._savePlayers.ElementAtOrDefault(data.curPlayerI);
        var skill = hero?.saveSkills.ElementAtOrDefault(Player.Instance.CurSkill);
        return skill?.skillLevel ?? 0;
    }

    /// <summary>The per-frame debuff pass.</summary>
    public void SetCheckCurDebuff()
    {
        if (listDebuff.Count != curEnemyDeBuff.Count) listDebuff = curEnemyDeBuff.Values.ToList();
        // Walks the list because SetHideBuff removes from the dictionary meanwhile. A timer at
        // 0.01 drops below zero in this pass and the debuff ends in the next one.
        foreach (var record in listDebuff)
        {
            if (record.ab == AttackBuff.AttackTosic) SetSickBuff(record.ab);
            else if (record.ab == AttackBuff.AttackFire) SetFireBuff(record.ab);
            if (record.DebuffTm > 0) record.DebuffTm -= World.Time.DeltaTime;
            else SetHideBuff(record.ab);
        }
        if (listDebuff.Count != curEnemyDeBuff.Count) listDebuff = curEnemyDeBuff.Values.ToList();
    }

    public void SetFireBuff(AttackBuff kind) => TickDamage(kind);

    public void SetSickBuff(AttackBuff kind) => TickDamage(kind);

    /// <summary>One damage-over-time check; a debuff kill is sent into the death flow by an empty normal hit.</summary>
    private void TickDamage(AttackBuff kind)
    {
        if (!curEnemyDeBuff.TryGetValue(kind, out var record)) return;
        // Ticks lower curHp directly and set neither isNoHp nor deadTm; the empty hit takes 0
        // damage but brings SetRealHurt to see the health gone.
        if (curHp < 0)
        {
            ReceiveAttack(EmptyNormalHit(), null);
            return;
        }
        if (World.Time.Time - record.ReducingTm < record.ReducingIntervalTm) return;
        curHp -= record.ReducingValue;
        record.ReducingTm = World.Time.Time;
    }

    private static AttackParam EmptyNormalHit()
    {
        var hit = new AttackParam();
        hit.SetDamage(0);
        hit.SetHurtType(HurtType.NormalHurt);
        return hit;
    }

    /// <summary>Ends a debuff: hides its effect and undoes what the kind changed.</summary>
    public void SetHideBuff(AttackBuff kind)
    {
        if (!curEnemyDeBuff.TryGetValue(kind, out var record)) return;
        record.DebuffTFObj?.SceneObject.SetActive(false);
        // Removed before the follow-up below: IceHurt would otherwise still see the ice and
        // swallow the empty hit.
        curEnemyDeBuff.Remove(kind);
        if (kind == AttackBuff.Dizziness)
        {
            dizzinessEffect?.SetActive(false);
            if (isNormalDizzinessOver) ChangeState(StateType.DizzinessOver);
        }
        else if (kind == AttackBuff.AttackIce)
        {
            SetFrozenShown(false);
            drag = oriDrag;
            gravity = oriGravity;
            if (animator != null) animator.Speed = 1f;
            // A killing hit on a frozen enemy ended at IceHurt without a hurt state; this one
            // supplies it, provided deadTm has not passed.
            if (isNoHp) ReceiveAttack(EmptyNormalHit(), null);
        }
    }

    /// <summary>Ends a debuff now; the pass that ends it also advances the others by one frame.</summary>
    public void RemoveBuff(AttackBuff kind)
    {
        if (!curEnemyDeBuff.TryGetValue(kind, out var record)) return;
        record.DebuffTm = 0;
        SetCheckCurDebuff();
    }

    public void Flash() => StartRoutine(HitFlash());

    public IEnumerator HitFlash()
    {
        SetColor(HurtColor);
        yield return new WaitForSeconds(0.18f);
        SetColor(NormalColor);
    }

    /// <summary>Restores the normal look of the body and takes off what skill steps attached.</summary>
    public void CleanSkillEffect()
    {
        RestoreNormalLook();
        HideAllObjInRole();
    }

    public void HideAllObjInRole()
    {
        foreach (var obj in objInRoleList) obj?.SetActive(false);
        objInRoleList.Clear();
    }

    /// <summary>The tint added over every body part (white flash on a hit, none normally).</summary>
    public override void SetColor(Color color)
    {
        foreach (var skin in skinAbout)
            if (skin.bodyskinnes != null) skin.bodyskinnes.Emission = color;
    }

    /// <summary>
    /// Copies back the look Awake stored, which is why a body without a stored look is left alone;
    /// the emission is reset separately through SetColor.
    /// </summary>
    private void RestoreNormalLook()
    {
        foreach (var skin in skinAbout)
        {
            if (skin.bodyskinnes == null || skin.normalMaterial.Length == 0) continue;
            var look = skin.normalMaterial[0];
            skin.bodyskinnes.Color = look.Color;
            skin.bodyskinnes.RimColor = look.RimColor;
            skin.bodyskinnes.RimPower = look.RimPower;
        }
        SetColor(NormalColor);
    }

    private void SetFrozenShown(bool shown)
    {
        foreach (var skin in skinAbout) skin.frozenSkinnes?.SceneObject.SetActive(shown);
    }
}
