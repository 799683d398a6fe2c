namespace Lanestrike.Level;

/// <summary>One story dialog of a level and moment, with its lines.</summary>
public sealed class StroyDialog
{
    public int chapterI;
    public DialogPath dialogPath;
    public DialogDetails[] dialogList = Array.Empty<DialogDetails>();
    public bool beShow;

    /// <summary>The hero offered for a trial when the dialog ends, −1 for none.</summary>
    public int trialRoleId = -1;
}
