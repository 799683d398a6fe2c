using Lanestrike.Engine.Data;

namespace Lanestrike.Plevik;

/// <summary>The SDK's answer about downloadable resources: a status and one entry per resource.</summary>
public sealed class LResModel
{
    public int status;
    public string jsonData = "";
    public List<LResModelItem> models = new();

    /// <summary>Nothing for an empty text or one that is not a JSON object; an element that is no object gives an entry of empty texts.</summary>
    public static LResModel? parse(string? text)
    {
        if (string.IsNullOrEmpty(text) || Json.ParseObject(text) is not { } json) return null;
        var model = new LResModel { jsonData = text, status = json.GetInt("status", 0) };
        if (json.GetArray("data") is { Count: > 0 } data)
            foreach (var element in data)
                model.models.Add(new LResModelItem
                {
                    name = element.GetString("name") ?? "",
                    version = element.GetString("version") ?? "",
                    url = element.GetString("url") ?? "",
                });
        return model;
    }
}
