using Lanestrike.Core;
using Lanestrike.Ui;

namespace Lanestrike.Sdk;

/// <summary>The game's answers to the SDK.</summary>
public sealed class DefaultSDKInfImpl : PlevikInf
{
    public int GetGameLevel(bool isMaxLevel)
    {
        var data = DataManager.Instance;
        if (isMaxLevel) return data?.savePassChapterI ?? -1;
        var ui = UIManager.mInstance;
        bool inLevel = ui.IsOpen(EnumUIType.GamePanel) || ui.IsOpen(EnumUIType.PanelSuccess_New) || ui.IsOpen(EnumUIType.PanelFailure_New);
        return inLevel && data != null ? data.selectChapterI : -9999;
    }
}
