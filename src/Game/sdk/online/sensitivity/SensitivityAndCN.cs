/*
 * Forwards name reviews to the publisher's Java class through OnlineCallbacks.HandOn, which also
 * supplies the returned bool. SensitivityAPI passes the name of its receiver object as the
 * callback and relies on that bool: on false it drops the receiver and answers the caller itself.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

using Lanestrike.Sdk.Online;

namespace Lanestrike.Sdk.Sensitivity;

/// <summary>
/// The review calls as static calls on the publisher's review class. The log names the operation
/// only: the names under review belong to players.
/// </summary>
public sealed class SensitivityAndCN : ISensitivity
{
    public const string JavaClass = "com.tavr.sdk.sensitivity.SensitivityAPI";

    public bool modifyNickName(string nickname, string callbackname)
    {
        Log.Info("modifyNickName>>>");
        return Call("modifyNickName", nickname, callbackname);
    }

    public bool modifyName(int type, string name, Dictionary<string, string>? ext, string callbackname)
    {
        Log.Info("modifyName>>>");
        // A null dictionary is sent as empty text, while an empty one becomes an empty JSON
        // object. Values stay JSON strings, so an alliance id of 7 is written as "7" in quotes.
        var extText = ext == null ? "" : Json.Write(new JsonObject(ext.Select(e => KeyValuePair.Create(e.Key, (JsonNode?)e.Value))));
        // The Java method is named differently from this one, so search for the quoted name when
        // tracing the call.
        return Call("uploadSensitivity", type.ToString(CultureInfo.InvariantCulture), name, extText, callbackname);
    }

    public bool getSensitivityResult(string callbackname)
    {
        Log.Info("getSensitivityResult");
        return Call("getSensitivityResult", callbackname);
    }

    public bool notifyAccepted(string content, string callback)
    {
        Log.Info("notifyAccepted>>>");
        return Call("delSensitivity", content, callback);
    }

    private static bool Call(string method, params object?[] args) => OnlineCallbacks.HandOn(JavaClass, method, args);
}
