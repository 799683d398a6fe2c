namespace Lanestrike.Level;

/// <summary>When in a level a story dialog shows.</summary>
public enum DialogPath
{
    Path_ChapterStart = 0,
    Path_ChapterEnd = 1,
    Path_ChapterMiddle = 2,
}
