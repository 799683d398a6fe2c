/*
 * Takes one hit on the enemy from its arrival to the last visible reaction. ReceiveAttack runs the
 * steps in order and several can end the chain: refusal first, then health loss, debuff, flash and
 * health bar, and last the block or hurt state. The steps pass results through fields: GetDefense
 * leaves isDefense, SetRealHurt leaves hurtNum and isNoHp, setDebuff leaves isSetDizziness, and
 * GetHurtAnimation leaves CurHurtType. Reordering them can therefore make a step read the value of
 * the previous hit. For a boss, SetRealHurt also feeds CountBossHit, which can change its state or
 * pattern in mid-chain.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Enemies;

public partial class Enemy
{
    /// <summary>Every hit on the enemy: the rules in their fixed order, each a step a kind may replace.</summary>
    public override void ReceiveAttack(AttackParam hit, SpecialAttack? special)
    {
        hit.damage = GetPropryTypeDamage(hit, roleProptyType);
        // Asked before GetIsCanReceive: a kind answering true gets the hit even during its
        // entrance or after death, and none of the steps below run.
        if (GetIsHurtSpecial(hit))
        {
            HurtSpecial(hit);
            return;
        }
        if (!GetIsCanReceive(hit)) return;
        // The coin monster pays only for hits it takes: a refused hit (entrance, death, guard) pays nothing.
        if (enemyType == EnemyType.JinBiGuai) BurstCoinsOnHit(hit);
        HurtToChangeTarget();
        if (!AttackToSet(hit)) return;
        SetKilledByFatal(hit);
        SetHurtEffect(hit);
        // Rolled before the health loss, yet a blocked hit still takes its full damage; isDefense
        // only holds back the flash and the hurt state.
        GetDefense(hit);
        SetRealHurt(hit);
        SetHurtNum(hit.isCrit, hurtNum);
        // The health is gone by now, so false here hides the reaction and also skips the debuff.
        if (!GetIsCanShowHurt(hit)) return;
        HpReduceToSet(hit);
        setDebuff(hit);
        if (GetIsCanFlash(hurtNum)) Flash();
        if (!GetIsCanShowBloodAndAnimation()) return;
        ShowBlood();
        // setDebuff has just entered the Dizziness state; going on could replace it with Defense
        // or, for a throwing hit, end it at once.
        if (isSetDizziness) return;
        if (IceHurt(hit)) return;
        SetBoundce(hit);
        if (!GetIsCanSetHurtAnimation(hit)) return;
        if (isDefense)
        {
            SetDefenseAnimation();
            return;
        }
        GetHurtAnimation(hit);
        RemoveDizziness();
        if (CurHurtType != HurtType.None && roleBaseType != RoleBaseType.Boss && !curEnemyDeBuff.ContainsKey(AttackBuff.Dizziness))
            SetHurtAnimation(hit);
    }

    private void BurstCoinsOnHit(AttackParam hit)
    {
        if (DataManager.Instance != null) DataManager.Instance.damageCount += hit.damage;
        SpawnCoins();
    }

    protected void SpawnCoins()
    {
        var coin = DataManager.Instance?.CoinObj;
        if (coin == null) return;
        var at = (animatorTF ?? Transform).Position;
        for (int i = 0; i < dropAmount; i++)
            ResourcePool.Instance.Spawn(coin, at, Quaternion.Identity).GetComponent<Coin>()?.CoinExplode();
    }

    /// <summary>Whether anything may aim at this enemy: its object is active and it is alive.</summary>
    public bool IsExist => IsActiveAndEnabled && !isDead && !isNoHp;

    public virtual bool GetIsHurtSpecial(AttackParam hit) => false;

    public virtual void HurtSpecial(AttackParam hit) { }

    /// <summary>Whether a hit lands: never before the entrance ends, after death, while guarding or riding a springboard.</summary>
    public virtual bool GetIsCanReceive(AttackParam hit)
    {
        if (!isBorned || isDead || isGuiding) return false;
        if (curStateType is StateType.Defense or StateType.HpChange) return false;
        // Health gone is not yet the end: until deadTm hits still land and can push the body, for
        // deadStayTm seconds on a common enemy. A boss gets the moment of the killing hit as
        // deadTm, so it refuses hits as soon as time moves on.
        if (isNoHp && World.Time.Time > deadTm) return false;
        return true;
    }

    public virtual bool AttackToSet(AttackParam hit) => true;

    /// <summary>
    /// A target without a Player component, such as the ship, gives way to the hero. It goes
    /// through SetTarget so that ignoring cool-downs, switched on for the ship, is reconsidered
    /// too.
    /// </summary>
    public void HurtToChangeTarget()
    {
        if (target == null || target.GetComponent<Player>() == null)
        {
            if (Player.Instance != null) SetTarget(Player.Instance);
        }
    }

    /// <summary>
    /// Later hits do not clear the flag, so an elite once struck by a percentage hit can be
    /// interrupted by plain ones until ResetData.
    /// </summary>
    public void SetKilledByFatal(AttackParam hit)
    {
        if (hit.isPercentDamage) isKilledByFatal = true;
    }

    /// <summary>A hit effect at one of the hit points, while fewer than three are alive.</summary>
    public void SetHurtEffect(AttackParam hit)
    {
        var data = DataManager.Instance;
        if (data == null || hurtEffectPoints.Length == 0 || hit.hurtEffectType == HurtEffectType.None) return;
        if (data.HurtEffectCount > 2) return;
        var template = data.GetHurtEffect(hit.hurtEffectType, hit.hurtEffectI);
        if (template == null) return;
        data.HurtEffectCount++;
        var point = hurtEffectPoints[World.Random.Range(0, hurtEffectPoints.Length)];
        var effect = ResourcePool.Instance.Spawn(template, point.Position, Quaternion.Identity);
        effect.SceneObject.GetOrAddComponent<HurtEffectCount>();
    }

    /// <summary>The block roll; percentage and skill hits, dizzy, iced or held enemies are never blocked.</summary>
    public virtual void GetDefense(AttackParam hit)
    {
        isDefense = false;
        if (hit.isPercentDamage) return;
        float draw = World.Random.Value;
        // The draw lies between 0 and 1: a defenseRate of 0.3 blocks about three hits in ten, and
        // 0 blocks none.
        if (draw >= defenseRate || hit.isSkill || !isGround || curStateType == StateType.Controlled) return;
        if (curEnemyDeBuff.ContainsKey(AttackBuff.AttackIce) || curEnemyDeBuff.ContainsKey(AttackBuff.Dizziness)) return;
        if (Player.Instance != null && Player.Instance.stateType == PlayerStateType.FatalSkill) return;
        isDefense = true;
    }

    public virtual void SetRealHurt(AttackParam hit)
    {
        float damage = hit.damage;
        if (hit.isPercentDamage)
        {
            damage = GetDamageValue(hit);
            hit.damage = damage;
        }
        // The cast drops the fraction, so 12.9 takes 12 and anything below 1 takes nothing.
        hurtNum = (int)damage;
        curHp -= hurtNum;
        if (roleBaseType == RoleBaseType.Boss && this is Boss boss) CountBossHit(boss);
        // isNoHp lets this run once per life; later hits on the dying body neither move deadTm nor
        // count again for the combo.
        if (curHp <= 0 && !isNoHp)
        {
            if (roleBaseType == RoleBaseType.Boss)
            {
                DebugUtil.Info("enemy death now");
                deadTm = World.Time.Time;
            }
            else
            {
                DebugUtil.Info("enemy death dealy");
                deadTm = World.Time.Time + deadStayTm;
            }
            LevelManger.Instance?.SetEnemyComboNum((int)enemyType);
            isNoHp = true;
        }
    }

    /// <summary>A percentage hit: a boss loses a fifth of its health, an elite three tenths, any other enemy dies.</summary>
    public float GetDamageValue(AttackParam hit)
    {
        // With HP 1000 a boss takes 200 and an elite 300; the factor 2 gives 2000, twice the full
        // health.
        float share = roleBaseType == RoleBaseType.Boss ? 0.2f : isElite || isSuperElite ? 0.3f : 2f;
        hit.damage = HP * share;
        return hit.damage;
    }

    private void CountBossHit(Boss boss)
    {
        boss.beAttackNum++;
        DebugUtil.Debug("EnterTime" + stillEnterTime + "stillHurtNum" + stillHurtNum);
        float now = World.Time.Time;
        // The gap is measured from the last counted hit. With checkCd 2, hits at 10 and 11.5 add
        // up, but one at 14 clears the sum and is not added itself; the next hit starts a new one.
        if (stillEnterTime != 0 && now - stillEnterTime > boss.checkCd)
        {
            stillHurtNum = 0;
            stillEnterTime = 0;
        }
        else
        {
            stillHurtNum += hurtNum;
            stillEnterTime = now;
        }
        var pattern = boss.curBossPattern;
        if (stillHurtNum > HP * boss.reduceHpPercent)
        {
            if (!boss.isTriger && pattern != null && pattern.isSpecialHurt && pattern.canSpecial)
            {
                boss.isTriger = true;
                if (curStateType != StateType.HpChange) ChangeState(StateType.BossSpecialHurt);
            }
            stillHurtNum = 0;
            stillEnterTime = 0;
        }
        bool thresholdPassed = boss.HpIndex < boss.hpPercents.Count && curHp < HP * boss.hpPercents[boss.HpIndex];
        bool hurtCountReached = pattern != null && pattern.canSpecial && boss.beAttackNum >= pattern.hurtNum;
        if (!thresholdPassed && !hurtCountReached) return;
        // One step per hit: with thresholds 0.7 and 0.4 of 1000, a hit down to 350 passes the
        // first and the next hit passes the second. The Count test above keeps the index in range
        // after the last.
        if (thresholdPassed) boss.HpIndex++;
        boss.ChangeToOtherPattern();
    }

    /// <summary>The floating damage number, critical or plain, from the screen pool.</summary>
    public void SetHurtNum(bool isCritical, float damage)
    {
        var data = DataManager.Instance;
        var template = isCritical ? data?.critPrefab : data?.damagePrefab;
        if (data?.UIPool == null || template == null) return;
        var number = data.UIPool.SetSpawn(template, Transform.Position + new Vector3(0, 500, 0), Quaternion.Identity, null, true);
        number.GetComponent<Damage>()?.SetEnemyNum(this, (int)damage);
    }

    public virtual bool GetIsCanShowHurt(AttackParam hit) => true;

    public virtual void HpReduceToSet(AttackParam hit) { }

    public virtual bool GetIsCanFlash(int damage)
        => damage > 0 && !curEnemyDeBuff.ContainsKey(AttackBuff.AttackIce) && !isDefense;

    public virtual bool GetIsCanShowBloodAndAnimation() => !isAdsorptionState;

    /// <summary>The floating health bar over the head; a bar already shown is left as it is.</summary>
    public virtual void ShowBlood()
    {
        var data = DataManager.Instance;
        if (myHp != null || data?.BiontHpObj == null || data.UIPool == null || curStateType == StateType.Controlled) return;
        float h = (head?.LocalPosition.Y ?? characterControllerHeight) + World.Random.Range(0f, 0.2f);
        // Set only for a new bar, so hits while it is up do not prolong it; UpdateCD counts it
        // down and CheckHideHp then recycles the bar.
        showBloodtime = 2f;
        myHp = data.UIPool.SetSpawn(data.BiontHpObj, Transform.Position + new Vector3(0, h, 0), Quaternion.Identity, null, true);
        myHp.GetComponent<BiontHp>()?.setFatherTF(this, h, 0.3f);
    }

    /// <summary>An iced enemy is only pushed by a hit.</summary>
    public bool IceHurt(AttackParam hit)
    {
        if (!curEnemyDeBuff.ContainsKey(AttackBuff.AttackIce)) return false;
        AddForce(hit.force);
        return true;
    }

    public virtual void SetBoundce(AttackParam hit) => isBoundced = hit.isbounded;

    /// <summary>An elite with health left keeps its attack, skill or wake-up unless struck by a percentage hit.</summary>
    public virtual bool GetIsCanSetHurtAnimation(AttackParam hit)
    {
        if (!(isElite || isSuperElite) || isNoHp || isKilledByFatal) return true;
        return curStateType is not (StateType.Attack or StateType.Skill or StateType.WakeUp);
    }

    /// <summary>The block tip and the Defense state.</summary>
    public virtual void SetDefenseAnimation()
    {
        // CountBossHit may have entered this state during the same hit; the block must not cut it
        // off.
        if (curStateType == StateType.BossSpecialHurt) return;
        var data = DataManager.Instance;
        if (data?.UIPool != null && data.TipsPrefab != null)
        {
            var tip = data.UIPool.SetSpawn(data.TipsPrefab, Transform.Position + new Vector3(0, 500, 0), Quaternion.Identity, null, true);
            tip.GetComponent<Miss>()?.SetInit(this, 1);
        }
        ChangeState(StateType.Defense);
    }

    public virtual void GetHurtAnimation(AttackParam hit)
    {
        CurHurtType = HurtType.None;
        if (hit.hurtType == HurtType.None) return;
        var type = hit.hurtType;
        // The type test covers both names as one pattern, so either kind becomes InFlyHurt, but
        // only for an enemy already hurt in the air.
        if (curStateType == StateType.Hurt && !isGround && type is HurtType.NormalHurt or HurtType.FlyHurt)
            type = HurtType.InFlyHurt;
        CurHurtType = type;
    }

    /// <summary>A throwing hit ends dizziness without its closing animation.</summary>
    public void RemoveDizziness()
    {
        if (!curEnemyDeBuff.ContainsKey(AttackBuff.Dizziness)) return;
        if (CurHurtType is not (HurtType.FlyHurt or HurtType.RotHurt)) return;
        // Must precede RemoveBuff, which reaches SetHideBuff at once; with the flag still true
        // that would enter DizzinessOver.
        isNormalDizzinessOver = false;
        RemoveBuff(AttackBuff.Dizziness);
    }

    public virtual void SetHurtAnimation(AttackParam hit)
    {
        if (!isDefense) AddForce(hit.force);
        ChangeState(StateType.Hurt);
    }
}
