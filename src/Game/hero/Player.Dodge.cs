using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero;

/// <summary>The dodge windows of announced enemy attacks: a dodged attack fills the finishing-skill gauge.</summary>
public partial class Player
{
    public readonly Dictionary<string, DodgeEnemyInfo> CurDodgeEnemyInfos = new();
    public int DodgeAddAttackCnt = 3;
    public float attackDodgeAddNum = 2f;
    public int curAttackCnt;

    /// <summary>One landed hit: every <see cref="DodgeAddAttackCnt"/> hits add to the gauge, up to full.</summary>
    public void SetAddDodge()
    {
        var panel = UIManager.mInstance.panelGame;
        if (!panel.IsAlive() || panel!.obj_QteLock is { ActiveSelf: true }) return;
        curAttackCnt++;
        if (curAttackCnt < DodgeAddAttackCnt) return;
        curAttackCnt = 0;
        if (LevelManger.Instance is { } level) level.CurDodgeRate = MathF.Min(level.CurDodgeRate + attackDodgeAddNum, level.MaxDodgeNum);
    }

    /// <summary>The hero jumped: each open window decides whether the jump is a dodge of it.</summary>
    public void SetDodgeAction(bool beStart)
    {
        float z = Transform.Position.Z;
        foreach (var info in CurDodgeEnemyInfos.Values)
        {
            var enemy = info.dodgeTargetEnemy;
            if (!enemy.IsAlive()) continue;
            float enemyZ = enemy!.Transform.Position.Z;
            bool facingRight = enemy.Transform.Forward.Z > 0f;
            bool inLine = facingRight ? enemyZ <= z : enemyZ >= z;
            info.beDodgeActionStart = inLine && Vector3.Distance(Transform.Position, enemy.Transform.Position) <= info.needDodgeR;
        }
    }

    /// <summary>An evasive move ended: a dodge that took the hero out of an attack's reach has succeeded.</summary>
    public void SetDodgeActionEnd()
    {
        foreach (var info in CurDodgeEnemyInfos.Values)
        {
            if (!info.beDodgeActionStart || !info.dodgeTargetEnemy.IsAlive()) continue;
            if (Vector3.Distance(Transform.Position, info.dodgeTargetEnemy!.Transform.Position) <= info.needDodgeR) continue;
            info.beDodgeActionSuccess = true;
            info.beDodgeActionStart = false;
        }
    }

    /// <summary>An enemy announces a dodgeable attack (true) or ends the announcement (false).</summary>
    public void SetDodge(bool beStart, Enemy enemy, float dodgeR)
    {
        CurDodgeEnemyInfos.TryGetValue(enemy.Name, out var info);
        if (!beStart)
        {
            if (info != null) info.beStartDodgeTime = false;
            return;
        }
        // A window closed by an earlier announcement is replaced: the new attack has not been dodged yet.
        if (info is { beStartDodgeTime: true }) return;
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
