using System.Globalization;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>Makes each module's implementation once: the device ones, which reach the publisher's classes over the bridge.</summary>
public static class DravaskControl
{
    private static IPush? pushImpl;
    private static IUser? userImpl;
    private static ILog? logImpl;
    private static IAnaly? analyImpl;

    static DravaskControl() => World.RegisterStaticReset(typeof(DravaskControl), () => (pushImpl, userImpl, logImpl, analyImpl) = (null, null, null, null));

    public static IPush getPushImpl() => pushImpl ??= new Push_CN();
    public static IUser getUserImpl() => userImpl ??= new User_CN();
    public static ILog getLogImpl() => logImpl ??= new Log_CN();
    public static IAnaly getAnalyImpl() => analyImpl ??= new Analy_Not();
}

public abstract class IPush
{
    public virtual void initModule()
    {
    }
}

public sealed class Push_CN : IPush;

public abstract class IUser
{
    /// <summary>Starts the user module. The SDK's start names no receiver and the module's answers come to the receiver's object by name, so no implementation reads it from here.</summary>
    public abstract void doInit(SDKCallbackInf callback);
    public abstract int getNeverReadMailNum();
    public abstract string getCountry();

    protected void printNotImpl(string method) => Log.Error(method + "方法在平台(CN)没有实现");
}

/// <summary>The user module on the publisher's SDK: the channel id, the SDK's start and its user start; failures are ignored.</summary>
public sealed class User_CN : IUser
{
    private const int UserStartKind = 1;

    public override void doInit(SDKCallbackInf callback)
    {
        var bridge = World.Current.GetSystem<NativeBridge>();
        if (!bridge.IsRegistered(Tav_CN.SdkApiClass)) return;
        Log.Info("cid=" + bridge.CallStaticOr(Tav_CN.SdkApiClass, "getChannelId", ""));
        bridge.CallStatic(Tav_CN.SdkApiClass, "initAPIT", null, LBaseData.appId, "");
        bridge.CallStatic(Tav_CN.SdkApiClass, "doInit", UserStartKind, "");
    }

    public override int getNeverReadMailNum()
    {
        printNotImpl("getNeverReadMailNum");
        return 0;
    }

    public override string getCountry()
    {
        try
        {
            return new RegionInfo(CultureInfo.CurrentCulture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}

public abstract class ILog
{
    public abstract void Init();
}

/// <summary>Takes a handle on the publisher's log class when it is there.</summary>
public sealed class Log_CN : ILog
{
    public const string LogApiClass = "com.tavr.gamecenter.sdk.offline.api.LogAPI";

    public bool HasHandle { get; private set; }

    public override void Init() => HasHandle = World.Current.GetSystem<NativeBridge>().IsRegistered(LogApiClass);
}

public abstract class IAnaly
{
    public abstract void Init();
}

public sealed class Analy_Not : IAnaly
{
    public override void Init()
    {
    }
}
