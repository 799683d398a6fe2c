using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

public static class MethodExtension
{
    public static T GetOrAddComponent<T>(this SceneObject go) where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();

    /// <summary>The part of <paramref name="str"/> after the last <paramref name="value"/>; all of it when absent.</summary>
    public static string GetSubString(this string str, string value)
    {
        int i = str.LastIndexOf(value, StringComparison.Ordinal);
        return i < 0 ? str : str[(i + value.Length)..];
    }
}
