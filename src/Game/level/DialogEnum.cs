namespace Lanestrike.Level;

/// <summary>How a <see cref="DoDialogAni"/> shows its text: all at once, or printed a few letters at a time.</summary>
public enum DialogEnum
{
    Dialog_All = 0,
    Dialog_Word = 1,
}
