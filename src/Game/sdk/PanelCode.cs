using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Sdk;

/// <summary>
/// The start screen's redeem panel: a typed code is checked through the SDK and its items are
/// shown in the reward pop-up (the SDK already delivered them). A developer run may switch on a
/// mode in which codes of the form "a_b_type" grant directly.
/// </summary>
public sealed class PanelCode : RedeemPanel
{
    /// <summary>The code that switches the developer mode on; set from the build's SDK settings.</summary>
    public string TestCode = "";

    /// <summary>Developer grants only in a developer run; everywhere else every code goes to the SDK.</summary>
    private static bool DeveloperRedeem => InitSet.DeveloperMode && InitSet.isTestCode;

    public override void OnClickSure()
    {
        var s = cdkeyInput?.Text ?? "";
        itemGetNews.Clear();
        if (InitSet.DeveloperMode && TestCode.Length > 0 && s == TestCode) InitSet.isTestCode = true;
        if (DeveloperRedeem)
        {
            RedeemAsDeveloper(s);
            Hide();
            DataManager.Instance?.SetSaveData();
            return;
        }
        LTavrino.Instance.GetCDKeyData(s, OnCodeResult);
        DataManager.Instance?.SetSaveData();
        Hide();
    }

    private void RedeemAsDeveloper(string s)
    {
        var parts = s.Split('_');
        if (parts.Length < 3 || !TryInt(parts[0], out var a) || !TryInt(parts[1], out var b) || !TryInt(parts[2], out var type))
        {
            panelMain?.ShowMessage(Invalid);
            return;
        }
        switch (type)
        {
            case 0:
                Payment.Instance.AddItem((ItemIdEnum)a, b);
                UiRequests.ShowGetNew([new itemGet((ItemIdEnum)a, b)]);
                break;
            case 2:
                DataManager.Instance?.AllUnLock(b - 1);
                panelMain?.ShowMessage(" 解锁到" + b + "关");
                break;
            case 1:
                for (int id = DataManager.StoneStar; id <= DataManager.StoneEnd; id++) Payment.Instance.AddItem((ItemIdEnum)id, 1);
                panelMain?.ShowMessage("能源石已兑换");
                break;
            default:
                panelMain?.ShowMessage(Invalid);
                break;
        }
    }

    public override void OnCodeResult(bool ok, string data)
    {
        Log.Info("GetCDKeyData: result " + ok);
        base.OnCodeResult(ok, data);
    }

    private static bool TryInt(string text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
