using Lanestrike.Engine;

namespace Lanestrike.Sdk;

/// <summary>
/// SDK-wide data: the application id, the channel kind, and what the package data delivered (the
/// whole answer and the server parameters by key). Before the package data arrives every server
/// parameter reads as the caller's default.
/// </summary>
public static class LBaseData
{
    public static int appId = -1;
    public static LGameChannel gameChannel;
    public static bool isOpenChannelIcon;
    public static string serverControlData = "";
    public static readonly Dictionary<string, string> serverDynamicData = new();

    static LBaseData() => World.RegisterStaticReset(typeof(LBaseData), () =>
    {
        appId = -1;
        gameChannel = LGameChannel.Default;
        isOpenChannelIcon = false;
        serverControlData = "";
        serverDynamicData.Clear();
    });

    public static void SetServerParam(string key, string value) => serverDynamicData[key] = value;

    public static bool GetServerParamB(string key, bool defaultValue) => PlevikControl.getServerData().GetBoolParam(key, defaultValue);

    public static int GetServerParamI(string key, int defaultValue) => PlevikControl.getServerData().GetIntParam(key, defaultValue);

    public static float GetServerParamF(string key, float defaultValue) => PlevikControl.getServerData().GetFloatParam(key, defaultValue);

    public static string GetServerParamS(string key, string defaultValue) => PlevikControl.getServerData().GetStringParam(key, defaultValue);
}
