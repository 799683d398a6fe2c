using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Enemies;
using Lanestrike.Level;

namespace Lanestrike.Hud;

/// <summary>What fights ask of the battle panel: the boss bar and the struggle tip.</summary>
public partial class GamePanel
{
    public SceneObject? objBossHp;
    public Image? imgBossHp;
    public Text? textBossName;
    public SceneObject? objStruggleTip;
    public Image? imgStruggleRate;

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
        gObjGameMap?.SetActive(!show);
        if (monsterCurHp != cur) mBloodBar?.GetHurt(monsterCurHp - cur);
        monsterCurHp = cur;
        if (imgBossHp != null) imgBossHp.FillAmount = max > 0 ? Math.Clamp(cur / max, 0f, 1f) : 0f;
    }

    public void SetStruggleTip(bool isSet) => objStruggleTip?.SetActive(isSet);

    /// <summary>The struggle's progress, 0 to 1; nothing in the fight reports it, the template's controls may.</summary>
    public void UpdateStruggle(float rate)
    {
        if (imgStruggleRate != null) imgStruggleRate.FillAmount = Math.Clamp(rate, 0f, 1f);
    }

    public void SetNuvrelaSwallow() { }
}
