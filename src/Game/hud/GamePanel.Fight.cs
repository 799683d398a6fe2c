using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>What fights ask of the battle panel: the boss alarm and bar, the struggle tip and the first fight tutorials.</summary>
public partial class GamePanel
{
    public const float BossAlarmShowTm = 2f;

    public SceneObject? objBossAlarm;
    public SceneObject? objBossHp;
    public Image? imgBossHp;
    public Text? textBossName;
    public SceneObject? objStruggleTip;
    public SceneObject? objRollTeach;
    public SceneObject? objSkill0Teach;

    /// <summary>The boss warning, shown for a moment.</summary>
    public void BossAlarm()
    {
        if (objBossAlarm == null) return;
        objBossAlarm.SetActive(true);
        Tool.SetCoroutine(this, () => objBossAlarm.SetActive(false), BossAlarmShowTm, false);
    }

    /// <summary>The boss bar: named and laid out on first show, told every change of health, hidden at 0.</summary>
    public void UpdateMonsterHp(bool isExist, float cur, float max, EnemyType type)
    {
        if (objBossHp == null) return;
        bool show = isExist && cur > 0;
        if (show && !objBossHp.ActiveSelf)
        {
            if (textBossName != null) textBossName.Content = LevelManger.EnemyName((int)type);
            monsterMaxHp = max;
            mBloodBar?.Init(max, type);
            monsterCurHp = cur;
        }
        objBossHp.SetActive(show);
        if (monsterCurHp != cur) mBloodBar?.GetHurt(monsterCurHp - cur);
        monsterCurHp = cur;
        if (imgBossHp != null) imgBossHp.FillAmount = max > 0 ? Math.Clamp(cur / max, 0f, 1f) : 0f;
    }

    public void SetStruggleTip(bool isSet) => objStruggleTip?.SetActive(isSet);

    /// <summary>The rolling tutorial: the roll hint is shown until the roll button is used.</summary>
    public void SetRollingTeach() => objRollTeach?.SetActive(true);

    public bool isCheckSkill0;

    /// <summary>Skill button 0, hidden on the first levels, appears with its hint once the hero can be interrupted.</summary>
    public void SetSkill0Teach()
    {
        if (Player.Instance.IsAlive() && !Player.Instance!.isCanBeInterrupt())
        {
            isCheckSkill0 = true;
            return;
        }
        Buttons?.btnSkill.ElementAtOrDefault(0)?.SetActive(true);
        objSkill0Teach?.SetActive(true);
    }

    private void CheckDeferredTeach()
    {
        if (!isCheckSkill0 || !Player.Instance.IsAlive() || !Player.Instance!.isCanBeInterrupt()) return;
        isCheckSkill0 = false;
        SetSkill0Teach();
    }

    public void SetNuvrelaSwallow() { }
}
