namespace Lanestrike.Engine.UI.Typography;

/// <summary>One laid-out line: its coloured pieces and its width in pixels.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width)
{
    public string Text => string.Concat(Runs.Select(r => r.Text));
}
