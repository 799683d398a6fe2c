/*
 * Keeps at most one record per debuff kind in CurPlayerDeBuff. setDebuff adds or refreshes a
 * record, setCheckCurDebuff ticks and ages them, and SetHideBuff removes one when its time is up.
 * The pass walks listDebuff, a copy of the dictionary's values, so records can be removed during
 * the loop. Once the hero is dead the pass stops, and the remaining records stay as they are.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>The hero's debuffs: fire and poison tick, slow-down slows, the others show for their time.</summary>
public partial class Player
{
    public readonly Dictionary<AttackBuff, RoleBaseDebuff> CurPlayerDeBuff = new();
    public Transform? DebuffParentTF;
    public Template? debuffObj;
    public DataManager.BuffEffect[] thisDebuffEffects = Array.Empty<DataManager.BuffEffect>();
    public RoleBaseDebuff? curPlayerDebuff;
    public List<RoleBaseDebuff> listDebuff = new();

    /// <summary>The active debuff of a kind.</summary>
    public bool TryGetDebuff(AttackBuff kind, out RoleBaseDebuff debuff) => CurPlayerDeBuff.TryGetValue(kind, out debuff!);

    /// <summary>
    /// A kind with no entry in thisDebuffEffects is ignored. A repeated debuff reuses its record,
    /// so its time starts afresh instead of adding up.
    /// </summary>
    public void setDebuff(int buffLV, AttackBuff debuff)
    {
        if (thisDebuffEffects.Length == 0) return;
        var entry = Array.Find(thisDebuffEffects, e => e.attackBuff == debuff);
        if (entry == null) return;
        bool active = CurPlayerDeBuff.TryGetValue(debuff, out var record);
        record ??= new RoleBaseDebuff();
        record.ab = debuff;
        record.DebuffTm = entry.debuffTm;
        DebugUtil.Warning("主角受buff攻击伤害" + debuff);
        debuffObj = entry.effect;
        // With a base of 10 and 5 per level, level 2 gives 20.
        float value = entry.numBase + entry.numAddWithLevel * buffLV;
        switch (debuff)
        {
            case AttackBuff.AttackFire:
            case AttackBuff.AttackTosic:
                record.ReducingIntervalTm = entry.intervalTm;
                record.ReducingValue = value;
                break;
            case AttackBuff.AttackThunder:
                record.ReducingValue = value;
                break;
            case AttackBuff.AttackSlowDown:
                record.SlowDownSpeedValue = value;
                break;
        }
        // Restarts the tick clock, so the first tick comes a full interval after this call, and a
        // repeated debuff puts off the next tick.
        record.ReducingTm = World.Time.Time;
        curPlayerDebuff = record;
        if (active)
        {
            // The effect is already attached to the hero, so it is shown again rather than spawned
            // twice.
            record.DebuffTFObj?.SceneObject.SetActive(true);
        }
        else if (debuffObj != null)
        {
            var effect = ResourcePool.Instance.Spawn(debuffObj, Transform.Position + characterControllerCenter, Quaternion.Identity);
            // Remembered before the effect moves under the hero, because SetHideBuff hands it back
            // to this parent.
            DebuffParentTF = effect.Parent;
            effect.SetParent(Transform, true);
            record.DebuffTFObj = effect;
        }
        CurPlayerDeBuff[debuff] = record;
        listDebuff = CurPlayerDeBuff.Values.ToList();
    }

    /// <summary>The per-frame debuff pass.</summary>
    public void setCheckCurDebuff()
    {
        if (isDead) return;
        // setDebuff rebuilds the list itself, so a differing count here shows that records were
        // removed since.
        if (listDebuff.Count != CurPlayerDeBuff.Count) listDebuff = CurPlayerDeBuff.Values.ToList();
        foreach (var record in listDebuff)
        {
            if (record.ab == AttackBuff.AttackTosic) SetCheckTosicBuff(record.ab);
            else if (record.ab == AttackBuff.AttackFire) SetCheckFireBuff(record.ab);
            // The tick above comes first, so a record can still deal damage in the frame that
            // removes it.
            if (record.DebuffTm > 0) record.DebuffTm -= World.Time.DeltaTime;
            else SetHideBuff(record.ab);
        }
        if (listDebuff.Count != CurPlayerDeBuff.Count) listDebuff = CurPlayerDeBuff.Values.ToList();
    }

    public void SetCheckFireBuff(AttackBuff ab) => TickDebuff(ab);

    public void SetCheckTosicBuff(AttackBuff ab) => TickDebuff(ab);

    /// <summary>One tick check; a tick that leaves no health (zero included) kills the hero. Ticks ignore the protections.</summary>
    private void TickDebuff(AttackBuff ab)
    {
        if (!CurPlayerDeBuff.TryGetValue(ab, out var record)) return;
        // Health may have run out by other means since the last tick; the hero then dies without
        // waiting for the interval.
        if (curHp <= 0f)
        {
            if (!isDead) SetDead(false);
            return;
        }
        // Applied at time 10 with an interval of 0.5, the first tick falls at 10.5. A long frame
        // still gives one tick, as the clock restarts from now.
        if (World.Time.Time < record.ReducingTm + record.ReducingIntervalTm) return;
        // With a pet shield up, the tick goes to the shield instead of health.
        if (petShield != null) TakeOnShield(record.ReducingValue, true);
        else curHp -= record.ReducingValue;
        record.ReducingTm = World.Time.Time;
        if (curHp <= 0f) SetDead(false);
    }

    public void SetHideBuff(AttackBuff ab)
    {
        if (!CurPlayerDeBuff.TryGetValue(ab, out var record)) return;
        if (record.DebuffTFObj != null && DebuffParentTF != null)
        {
            record.DebuffTFObj.SetParent(DebuffParentTF, true);
            record.DebuffTFObj.SceneObject.SetActive(false);
        }
        // Runs even when there was no effect to hand back; listDebuff catches up in the next count
        // check.
        CurPlayerDeBuff.Remove(ab);
    }

    public void SetDebuffState(AttackBuff ab) { }
}
