namespace Lanestrike.Level;

/// <summary>One story dialog of a level and moment, with its lines.</summary>
public sealed class StroyDialog
{
    public int chapterI;
    public DialogPath dialogPath;
    public DialogDetails[] dialogList = Array.Empty<DialogDetails>();
    public bool beShow;
}
