using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk;

public sealed partial class LTavrino
{
    private static Action? onGotPackageData;
    private static bool isAlreadyGotPacksData;
    private static Action<string>? onGuestPlayTimeLimitEvent;
    private static string _guestPlayTimeLimitValue = "";
    private static int _dialogCount;

    /// <summary>Raised when a channel-account login ends; handlers are added and never removed.</summary>
    public static Action<bool>? OnChannelLoginListener;

    public static event Action<string>? OnActivityJumpEvent;
    public static event Action<bool, int>? OnSDKDialogShowEvent2;
    public static event Action<string, string, int>? OnRealNameCallbackForVersion;
    public static event Action<SDKAccount?, SDKAccount?>? OnAccountChangedListener;

    private static void ResetEvents()
    {
        onGotPackageData = null;
        isAlreadyGotPacksData = false;
        onGuestPlayTimeLimitEvent = null;
        _guestPlayTimeLimitValue = "";
        _dialogCount = 0;
        OnActivityJumpEvent = null;
        OnSDKDialogShowEvent2 = null;
        OnRealNameCallbackForVersion = null;
        OnAccountChangedListener = null;
    }

    /// <summary>A handler runs when the package data has arrived, at once when it already has.</summary>
    public static event Action OnGotPackageListData
    {
        add
        {
            if (isAlreadyGotPacksData) value();
            onGotPackageData += value;
        }
        remove => onGotPackageData -= value;
    }

    /// <summary>A handler gets every guest play-time limit, at once the last one when there is one.</summary>
    public static event Action<string> OnGuestPlayTimeLimitEvent
    {
        add
        {
            if (_guestPlayTimeLimitValue.Length > 0) value(_guestPlayTimeLimitValue);
            onGuestPlayTimeLimitEvent += value;
        }
        remove => onGuestPlayTimeLimitEvent -= value;
    }

    /// <summary>Open SDK dialogs; it may go below 0 when closes outnumber opens.</summary>
    public static int DialogCount => _dialogCount;

    private static void OnSDKDialogShow(string text)
    {
        _dialogCount += text == "1" ? 1 : -1;
        OnSDKDialogShowEvent2?.Invoke(text == "1", _dialogCount);
    }

    /// <summary>The real-name answer holds a name, an age and an ID number: it is passed on, never logged.</summary>
    private static void CertificatioinCallback(string text)
    {
        Log.Info("CertificatioinCallback >> " + text.Length + " chars");
        if (Json.ParseObject(text) is not { } json) return;
        OnRealNameCallbackForVersion?.Invoke(json.GetString("username") ?? "", json.GetString("sfcard") ?? "", json.GetInt("age"));
    }

    private static void OnGuestPlayTimeLimit(string text)
    {
        _guestPlayTimeLimitValue = text;
        onGuestPlayTimeLimitEvent?.Invoke(text);
    }

    private static void OnUIDChanged(string text)
    {
        var json = Json.ParseObject(text);
        OnAccountChangedListener?.Invoke(SDKAccount.Parse(json.GetString("old") ?? ""), SDKAccount.Parse(json.GetString("new") ?? ""));
    }

    public static void OnChannelLoginResult(bool success) => OnChannelLoginListener?.Invoke(success);
}
