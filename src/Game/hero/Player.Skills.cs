using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Pets;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>The hero's skill entry points and the finishing skill.</summary>
public partial class Player
{
    private bool IsSkillBlocked()
        => curHp <= 0f || stateType is PlayerStateType.WillDead || curSpecialType != SpecialType.None || !beMove
           || GameManager.Instance?.gamestate == GameState.Win;

    /// <summary>Starts a skill from a skill button; buttons 0 to 2 only from Move, Attack, Jump or Hurt.</summary>
    public bool SetSkill(int skill) => StartSkill(skill, getPetSkillId(skill));

    /// <summary>The hero's own third skill, from its own button: slot 2 itself, which button 2 gives to the pet.</summary>
    public bool SetThirdSkill() => StartSkill(2, 2);

    private bool StartSkill(int button, int index)
    {
        if (IsSkillBlocked() || stateType == PlayerStateType.Relive) return false;
        if (button < 3 && stateType is not (PlayerStateType.Move or PlayerStateType.Attack or PlayerStateType.Jump or PlayerStateType.Hurt))
            return false;
        if (index < 0 || index >= skills.Length) return false;
        CurSkill = index;
        jumpCount = 0;
        // A skill the follow pet starts goes through the pet, which calls back into SetPetSkill.
        if (skills[index].isSetPetSkillWhenStart && Pet.Instance.IsAlive() && Pet.Instance!.SceneObject.ActiveInHierarchy)
            Pet.Instance.SetSkillStart();
        else SetAnimation(PlayerStateType.Skill);
        return true;
    }

    /// <summary>The follow pet has started its skill: the hero casts it, and the skill pet is summoned unless the skill calls it later.</summary>
    public void SetPetSkill()
    {
        SetAnimation(PlayerStateType.Skill);
        if (CurSkill < 0 || CurSkill >= skills.Length) return;
        var skill = skills[CurSkill];
        if (!skill.isPetQStart) PlayerManager.Instance?.SetWithPetSkill(skill.petSkillIndex, skill.petDir, false);
    }

    private bool petSkillInvincible;

    /// <summary>While the pet skill runs the hero cannot be hurt; the invincibility clock leaves this hold alone.</summary>
    public void SetPetSkillInvincible(bool on)
    {
        petSkillInvincible = on;
        isInvincible = on || wuDiTime > 0f;
    }

    /// <summary>Slot 2 is the pet skill: the first skill from 2 on that belongs to the selected pet.</summary>
    public int getPetSkillId(int id)
    {
        if (id != 2) return id;
        int pet = DataManager.Instance?.curPetI ?? -1;
        for (int i = 2; i < skills.Length; i++)
            if (skills[i].isSetPetSkillWhenStart && (int)skills[i].petType == pet) return i;
        return 2;
    }

    /// <summary>Starts the finishing skill from Move, ComeIn or Jump and empties the gauge.</summary>
    public void SetFatalSkill()
    {
        if (IsSkillBlocked()) return;
        if (stateType is not (PlayerStateType.Move or PlayerStateType.ComeIn or PlayerStateType.Jump)) return;
        SetInitFatalSkill();
        jumpCount = 0;
        SetAnimation(PlayerStateType.FatalSkill);
        if (LevelManger.Instance is not { } level) return;
        level.KOCounts++;
        level.curLevelUseFatalSkillCnt++;
        level.HaveUseFatalSkill = true;
        level.isCurUseFatalSkill = true;
    }

    public void SetInitFatalSkill()
    {
        useFatalOnRate = false;
        if (LevelManger.Instance is { } level) level.CurDodgeRate = 0f;
    }

    public bool useFatalOnRate;
    public float curFatalOnRateShowTime;
    public float FatalOnRateShowTime = 5f;
    public float UseFatalOnEnemyHpRate = 0.2f;

    /// <summary>The low-health offer: a weak enemy in view may open the finishing skill for a while.</summary>
    public void CheckUseFatalOnRate()
    {
        var level = LevelManger.Instance;
        if (level == null) return;
        bool full = level.CurDodgeRate >= level.MaxDodgeNum;
        if (!full && useFatalOnRate)
        {
            curFatalOnRateShowTime -= World.Time.DeltaTime;
            if (curFatalOnRateShowTime <= 0f) useFatalOnRate = false;
        }
        if (full || useFatalOnRate) return;
        var camera = CameraManager.Instance;
        foreach (var enemy in level.LevelEnemys)
        {
            if (!enemy.IsAlive() || camera == null || !camera.CheckIsOutOfCamera(enemy.Transform)) continue;
            if (enemy.curHp <= 0f || enemy.curHp >= enemy.HP * UseFatalOnEnemyHpRate) continue;
            if (KillRate * 100f > World.Random.Range(1, 100))
            {
                useFatalOnRate = true;
                curFatalOnRateShowTime = FatalOnRateShowTime;
            }
            return;
        }
    }

    /// <summary>An effect cue: spawns its templates at the hero and shows its objects; a shown vortex learns the animation.</summary>
    public void CheckEffectPoint(string aniName, EffectPoint effectPoint)
    {
        var controlling = Instance ?? this;
        foreach (var template in effectPoint.effectIns)
            ResourcePool.Instance.Spawn(template, controlling.Transform.Position, System.Numerics.Quaternion.Identity);
        foreach (var obj in effectPoint.effectShow)
        {
            obj.SetActive(true);
            obj.GetComponent<AdsorbSkill>()?.SetAdsorbFunction(aniName);
        }
    }
}
