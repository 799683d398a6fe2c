namespace Lanestrike.Sdk;

/// <summary>Typed readers of the server parameters; a missing or unreadable value gives the default.</summary>
public interface IServerData
{
    bool GetBoolParam(string key, bool defaultVal);
    int GetIntParam(string key, int deaultVal);
    float GetFloatParam(string key, float deaultVal);
    string GetStringParam(string key, string defaultVal);
}
