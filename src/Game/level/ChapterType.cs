namespace Lanestrike.Level;

/// <summary>The kind of level a chapter-map tile shows.</summary>
public enum ChapterType
{
    NormalChapter = 0,
    BossChapter = 1,
    PetChapter = 2,
}
