using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Boss;

/// <summary>The older boss panel of the older chapter screen: the wallet and a button per boss level.</summary>
public class PanelBossChallenge : Behaviour
{
    public Text? textDiamond;
    public Text? textCoin;

    protected override void Start()
    {
        DataManager.Instance?.GetPower();
        if (textDiamond != null) textDiamond.Content = (Payment.Instance.GetItem(ItemIdEnum.ZuanShi)?.Count ?? 0).ToString();
        if (textCoin != null) textCoin.Content = (Payment.Instance.GetItem(ItemIdEnum.JinBi)?.Count ?? 0).ToString();
    }

    public void OnClickBack()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.OpenUI(EnumUIType.PanelSelectChapter_New);
        UIManager.mInstance.CloseUI(EnumUIType.PanelBossChallenge);
    }

    /// <summary>Loads level i in the mode already chosen; it spends neither stamina nor a try.</summary>
    public void OnClickCharacter(int i)
    {
        LevelManger.Instance?.loadGameLevel(i);
        UIManager.mInstance.OpenUI(EnumUIType.PanelBossChallenge);
        UIManager.mInstance.CloseUI(EnumUIType.PanelSelectChapter_New);
    }
}
