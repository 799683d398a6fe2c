using Lanestrike.Core;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>The hero's skill entry points and the finishing skill.</summary>
public partial class Player
{
    private bool IsSkillBlocked()
        => curHp <= 0f || stateType is PlayerStateType.WillDead || curSpecialType != SpecialType.None || !beMove
           || GameManager.Instance?.gamestate == GameState.Win;

    /// <summary>Starts a skill from a skill button; buttons 0 to 2 only from Move, Attack, Jump or Hurt.</summary>
    public bool SetSkill(int skill)
    {
        if (IsSkillBlocked() || stateType == PlayerStateType.Relive) return false;
        if (skill < 3 && stateType is not (PlayerStateType.Move or PlayerStateType.Attack or PlayerStateType.Jump or PlayerStateType.Hurt))
            return false;
        int index = getPetSkillId(skill);
        if (index < 0 || index >= skills.Length) return false;
        CurSkill = index;
        jumpCount = 0;
        // A skill the follow pet starts goes through the pet; without one the hero casts it.
        SetAnimation(PlayerStateType.Skill);
        return true;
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
        if (LevelManger.Instance is { } level) level.CurDodgeRate = 0f;
    }
}
