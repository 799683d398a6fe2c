namespace Lanestrike.Sdk;

/// <summary>
/// Every operation of the publisher's SDK that the game reaches, each with a harmless default. The
/// SDK answers later, by a message to the facade's object or to a per-call receiver.
/// </summary>
public abstract class ITav
{
    public const string CALLBACK_NAME = "SDKLinkUI";
    public const string METHOD_CALLBACK = "OnResult";

    /// <summary>A receiver whose answer text goes to <paramref name="handler"/> unchanged (dropped when there is none).</summary>
    public Plevik_StringCallback createCallback(string tag, Action<string>? handler) => Plevik_StringCallback.createCallback(tag, handler);

    /// <summary>A receiver that reads the answer's status: ok only for status 1; none is made without a handler.</summary>
    public Plevik_StringCallback? createCallback(string tag, Action<bool, string>? handler)
    {
        if (handler == null) return null;
        return Plevik_StringCallback.createCallback(tag, text => handler(SdkAnswer.IsOk(text), text));
    }

    public abstract void doInitTav();
    public virtual void SetParamJson(int score, int levelMax, string itemStr) { }
    public virtual void doPlatLogin(int logType, Action<string> handler) => handler("{\"status\":1}");
    public virtual void doInit(int logType, Action<SDKAccount?> handler) { }
    public virtual void getPackageListData(Action<string>? handler) { }
    public abstract string getChannelID();
    public virtual void OpenKefu() { }
    public abstract string getUID();
    public abstract string GetNickName();
    public abstract void GetCDKeyData(string cdKey, Action<string>? handler);
    public virtual void GetAdPage() { }
    public abstract void ShowMailDialog(string linkType);
    public abstract int GetUnReadMailNum();
    public virtual bool ShowActivityPage() => false;
    public virtual void GetGameRank(Action<string>? handler) { }
    public virtual void submitRankScore(string data) { }
    public virtual bool IsPackageInstalled(string pkgName) => false;
    public virtual void OpenApp(string pkgName) { }
    public virtual void GetClipboardContent(Action<string>? handler) { }
    public virtual void GameArchive(string data, Action<string>? handler) { }
    public virtual void getGameArchive(string archive_type, Action<string>? handler) { }
    public virtual void jumpUserServerPage() { }
    public virtual void jumpUserprivacyPage() { }
    public virtual string getDeviceId() => "";
    public virtual bool getGameNoticeData(int type, string objectName, string methodName) => false;
    public virtual void exitGame() { }
}
