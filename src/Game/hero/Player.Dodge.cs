using Lanestrike.Enemies;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>The dodge windows of announced enemy attacks: a dodged attack fills the finishing-skill gauge.</summary>
public partial class Player
{
    public readonly Dictionary<string, DodgeEnemyInfo> CurDodgeEnemyInfos = new();

    /// <summary>An enemy announces a dodgeable attack (true) or ends the announcement (false).</summary>
    public void SetDodge(bool beStart, Enemy enemy, float dodgeR)
    {
        CurDodgeEnemyInfos.TryGetValue(enemy.Name, out var info);
        if (!beStart)
        {
            if (info != null) info.beStartDodgeTime = false;
            return;
        }
        if (info != null) return;
        CurDodgeEnemyInfos[enemy.Name] = new DodgeEnemyInfo
        {
            beDodgeActionStart = true,
            beDodgeActionSuccess = false,
            beStartDodgeTime = true,
            dodgeTargetEnemy = enemy,
            needDodgeR = dodgeR,
        };
    }

    /// <summary>The announced attack is over; a dodge that counted adds the dodge bonus to the gauge.</summary>
    public void SetDodgeSuccess(bool success, Enemy enemy)
    {
        if (!CurDodgeEnemyInfos.TryGetValue(enemy.Name, out var info)) return;
        bool evading = stateType is PlayerStateType.Jump or PlayerStateType.BackJump or PlayerStateType.JumpAttack;
        if ((success && info.beDodgeActionSuccess) || (info.beDodgeActionStart && evading))
        {
            var level = LevelManger.Instance;
            if (level != null)
            {
                level.CurDodgeRate += DodgeBonus;
                level.curLevelDodgeAttackCnt++;
                DebugUtil.Debug("闪避成功  闪避值增加：" + DodgeBonus + "，---当前闪避值：" + level.CurDodgeRate);
            }
        }
        info.beDodgeActionStart = info.beDodgeActionSuccess = info.beStartDodgeTime = false;
        CurDodgeEnemyInfos.Remove(enemy.Name);
    }
}
