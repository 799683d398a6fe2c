namespace Lanestrike.Sdk;

/// <summary>Item ids and the publisher's class prefix shared by the SDK layer.</summary>
public static class Constants
{
    public const int COIN = 2;
    public const int DIAMOND = 1;
    public const string PKG_PATH = "com.tavr.";
}
