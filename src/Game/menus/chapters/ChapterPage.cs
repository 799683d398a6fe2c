using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Chapters;

/// <summary>One page of the chapter map with its five level tiles in order.</summary>
public class ChapterPage : Behaviour
{
    public int pageNum;
    public List<ChapterItem_New> listChapter = new();

    public void RefreshPage()
    {
        for (int n = 1; n <= listChapter.Count; n++) listChapter[n - 1].Init(pageNum, n);
    }
}
