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

    /// <summary>The boss bar: named on first show, filled by health, hidden at 0.</summary>
    public void UpdateMonsterHp(bool isExist, float cur, float max, EnemyType type)
    {
        if (objBossHp == null) return;
        bool show = isExist && cur > 0;
        if (show && !objBossHp.ActiveSelf && textBossName != null) textBossName.Content = LevelManger.EnemyName((int)type);
        objBossHp.SetActive(show);
        if (imgBossHp != null) imgBossHp.FillAmount = max > 0 ? Math.Clamp(cur / max, 0f, 1f) : 0f;
    }

    public void SetStruggleTip(bool isSet) => objStruggleTip?.SetActive(isSet);

    public void SetNuvrelaSwallow() { }
}
