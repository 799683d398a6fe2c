using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Sdk;

/// <summary>
/// The user agreement and privacy guide: two links to the pages, refuse (quits, storing nothing)
/// and accept (stored, so the question is not asked again).
/// </summary>
public sealed class UserPolicyPanel : Behaviour
{
    public const string AcceptedKey = "HasShowUserPolicy";

    public static bool IsAccepted => LPlayerUtils.GetInt(AcceptedKey, 0) == 1;

    public void OnClickPolicyDetail() => UserJumpAPI.jumpUserprivacyPage();

    public void OnClickUserServer() => UserJumpAPI.jumpUserServerPage();

    public void OnClickRefuse()
    {
        PanelMain.Instance?.RefreshLegalToogle();
        var sound = SoundManager.self.IsAlive() ? SoundManager.self : null;
        sound?.SetEffectAC(sound.exit);
        Payment.ExitGame();
    }

    /// <summary>Accepting here is the player's consent, so the start screen's tick stays ticked on later starts too.</summary>
    public void OnClose()
    {
        LPlayerUtils.Save(AcceptedKey, 1);
        LPlayerUtils.Save(PanelMain.PolicyTutKey, 1);
        if (PanelMain.Instance.IsAlive())
        {
            PanelMain.Instance!.AgreePrivetePolicy = true;
            PanelMain.Instance.RefreshLegalToogle();
        }
        UIManager.mInstance.CloseUI(EnumUIType.PanelUserPolicy);
    }
}
