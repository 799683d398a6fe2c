using System.Text.Json;
using Lanestrike.Core;
using Lanestrike.Engine;

namespace Lanestrike.Sdk;

/// <summary>Loads the SDK's JSON configurations from the application resources under "data/".</summary>
public static class LFileUtil
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Fills <paramref name="result"/> from the configuration <paramref name="fileName"/>. A text
    /// stored in encoded form is decoded first; a missing or unreadable configuration (null, or a list with a
    /// null entry, included) is logged and leaves <paramref name="result"/> as it was.
    /// </summary>
    public static void loadConfig<T>(string fileName, ref T result, Action<string>? onUpdateCallback, bool isDefault)
    {
        var text = World.Current.Assets.LoadText("data/" + fileName);
        if (text == null)
        {
            LLog.e("配置文件不存在 : data/" + fileName);
            return;
        }
        var trimmed = text.TrimStart('\uFEFF', ' ', '\t', '\r', '\n');
        if (trimmed.Length > 0 && trimmed[0] != '[' && trimmed[0] != '{') trimmed = LMD5Code.Decode(trimmed.Trim());
        try
        {
            var parsed = JsonSerializer.Deserialize<T>(trimmed, Options);
            if (parsed == null) throw new JsonException("the configuration is null");
            if (parsed is System.Collections.IList list && list.Contains(null)) throw new JsonException("the list holds a null entry");
            result = parsed;
        }
        catch (JsonException e)
        {
            LLog.e("解析出错 : data/" + fileName + ": " + e.Message);
        }
    }
}
