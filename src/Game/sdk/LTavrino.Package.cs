/*
 * Takes in the package data the server sends and spreads its parameters. onGotPackageListData
 * checks the status, keeps the whole text in LBaseData and lets ParseParam store each parameter by
 * key. Parameters whose key starts with addLocal or delLocal also change the preferences, but only
 * keys listed in LocalKeyAllowList, so that list must be filled before the data arrives. Last, the
 * arrival flag is set and the subscribers run, whether or not the data was usable.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanestrike.Engine;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk;

public sealed partial class LTavrino
{
    /// <summary>
    /// The preference keys the server may set or delete through "addLocal"/"delLocal" parameters.
    /// Empty unless the content names some: a server must not rewrite the player's own settings.
    /// </summary>
    public static readonly HashSet<string> LocalKeyAllowList = new(StringComparer.Ordinal);

    private static void ResetPackageData() => LocalKeyAllowList.Clear();

    /// <summary>The package data: with a status of 1 or more it is kept and its parameters read; the event is raised in every case.</summary>
    public void onGotPackageListData(string text)
    {
        Log.Info("onGotPackageListData: (" + (text?.Length ?? 0) + " chars)");
        if (!string.IsNullOrEmpty(text))
        {
            // The subscribers are called after this block, so one of the caught exceptions cannot
            // keep them waiting. Parameters stored before the exception stay stored.
            try
            {
                // Text that is no JSON object becomes an empty one, which has no status, so
                // nothing is stored and earlier data remains.
                var json = Json.ParseObject(text) ?? new JsonObject();
                if (json.ContainsKey("status") && SdkAnswer.Status(json) >= 1)
                {
                    LBaseData.serverControlData = text;
                    if (json["param"] is JsonObject param)
                    {
                        ParseParam(param);
                        if (param.ContainsKey("appLog"))
                            World.Prefs.SetInt("appLog", param.GetInt("appLog", -1));
                        // "2" switches the icon on and "0" off; a value that is no integer leaves
                        // the flag alone.
                        if (param.ContainsKey("channelIcon") && int.TryParse(param.GetString("channelIcon"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var icon))
                            LBaseData.isOpenChannelIcon = icon > 0;
                    }
                }
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException)
            {
                Log.Error("onGotPackageListData---" + e.Message);
            }
        }
        Log.Info("onGotPackageData: " + (onGotPackageData?.GetInvocationList().Length ?? 0) + " subscribers");
        // Set before the handlers run: a handler subscribing from inside another is not in the
        // list being invoked, and only this flag makes the event's add accessor call it at once.
        isAlreadyGotPacksData = true;
        onGotPackageData?.Invoke();
    }

    /// <summary>Stores every server parameter by key; "addLocal"/"delLocal" ones also touch allowed preferences.</summary>
    public static void ParseParam(JsonObject param)
    {
        foreach (var (key, node) in param)
        {
            if (string.IsNullOrEmpty(key)) continue;
            var value = node == null ? "" : param.GetString(key) ?? "";
            // The && applies to both names. These two are written under their own key without
            // asking the allow list, and only when the value is an integer.
            if (key is "FixLocalArchivesUpload" or "FixLocalArchivesDownload" && TryInt(value, out var fix))
                World.Current.Prefs.SetInt(key, fix);
            if (key.StartsWith("addLocal", StringComparison.Ordinal)) AddLocal(key, value);
            else if (key.StartsWith("delLocal", StringComparison.Ordinal)) DelLocal(key);
            // Reached for addLocal and delLocal keys too, even refused ones, so they can be read
            // as server parameters under their full key.
            LBaseData.serverDynamicData[key] = value;
            if (LTavrino.Instance.chanelId == Level.InitSet.TestChannelId) Log.Info(LogText.Escape(key) + " ==> (" + value.Length + " chars)");
        }
    }

    private static void AddLocal(string key, string value)
    {
        // The key carries the type and the preference name: "addLocal_1_some_key" splits into
        // "addLocal", "1" and "some_key". The limit of 3 keeps underscores inside the name; with
        // fewer parts the key is ignored.
        var parts = key.Split('_', 3);
        if (parts.Length < 3) return;
        var prefKey = parts[2];
        if (!LocalKeyAllowList.Contains(prefKey))
        {
            Log.Warning("Server parameter " + LogText.Escape(key) + " sets a key the server may not set; ignored");
            return;
        }
        var prefs = World.Current.Prefs;
        // 1 stores an integer, 2 a float, anything else the text itself. A number that does not
        // parse leaves the preference unchanged.
        switch (parts[1])
        {
            case "1":
                if (TryInt(value, out var i)) prefs.SetInt(prefKey, i);
                break;
            case "2":
                if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) prefs.SetFloat(prefKey, f);
                break;
            default:
                prefs.SetString(prefKey, value);
                break;
        }
    }

    private static void DelLocal(string key)
    {
        // No type part here, hence the limit of 2: "delLocal_some_key" deletes "some_key".
        var parts = key.Split('_', 2);
        if (parts.Length < 2) return;
        if (!LocalKeyAllowList.Contains(parts[1]))
        {
            Log.Warning("Server parameter " + LogText.Escape(key) + " deletes a key the server may not delete; ignored");
            return;
        }
        World.Current.Prefs.DeleteKey(parts[1]);
    }

    private static bool TryInt(string text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
