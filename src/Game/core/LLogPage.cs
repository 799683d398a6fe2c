using Lanestrike.Engine.Objects;

namespace Lanestrike.Core;

/// <summary>Designer tag of a page for the analytics log.</summary>
public sealed class LLogPage : Behaviour
{
    public int pageId;
    public string CN_Name = "";
}
