using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>
/// The module's switchable log. Information lines and plain errors are off unless switched on;
/// formatted lines are always written, as information: they trace the module's decisions, and a
/// real fault is logged as an error where it happens.
/// </summary>
public static class LogHelper
{
    public static bool openLog;
    public static bool useSDKLog;

    public static void logI(string message)
    {
        if (!openLog) return;
        if (useSDKLog) PlatManager.CurrentPlat.log(message);
        else Log.Info(message);
    }

    public static void logI(string format, params object?[] args) => logI(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    public static void logE(string message)
    {
        if (!openLog) return;
        if (useSDKLog) PlatManager.CurrentPlat.log(message);
        else Log.Error(message);
    }

    public static void logE(string format, params object?[] args)
    {
        var message = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
        if (useSDKLog) PlatManager.CurrentPlat.log(message);
        else Log.Info(message);
    }
}
