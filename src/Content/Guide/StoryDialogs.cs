using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Content.Guide;

/// <summary>The story told at the start of each page's first level and the end of its last: the hero and the mascot speak.</summary>
public static class StoryDialogs
{
    private static readonly string[] Places = ["荒原", "峡谷", "雪岭", "沼泽", "熔炉", "遗迹", "天空城", "暗域"];

    /// <summary>The scene's dialog list for a chapter page of the given number of levels.</summary>
    public static StoryDialogMgr Add(int page, int levelsPerPage)
    {
        var manager = new SceneObject("StoryDialogMgr").AddComponent<StoryDialogMgr>();
        manager.storyDialog = [Start(page, page * levelsPerPage), End(page, page * levelsPerPage + levelsPerPage - 1)];
        return manager;
    }

    private static string Place(int page) => Places[page % Places.Length];

    /// <summary>The heroes the second and third pages' opening dialogs lend for a trial.</summary>
    public static int TrialHero(int page) => page switch { 1 => 3, 2 => 4, _ => -1 };

    private static StroyDialog Start(int page, int level) => new()
    {
        chapterI = level,
        dialogPath = DialogPath.Path_ChapterStart,
        trialRoleId = TrialHero(page),
        dialogList =
        [
            Line(false, DialogRole.Pet, page == 0 ? "主人，前面就是" + Place(page) + "了，怪物们正在集结！" : "我们到了" + Place(page) + "，这里的怪物更强了。"),
            Line(true, DialogRole.Dromo, "别担心，跟紧我，一路杀过去！"),
            Line(false, DialogRole.Pet, page == 0 ? "按住摇杆前进，点击攻击按钮打倒敌人吧！" : "小心埋伏，记得用技能！"),
        ],
    };

    private static StroyDialog End(int page, int level) => new()
    {
        chapterI = level,
        dialogPath = DialogPath.Path_ChapterEnd,
        dialogList =
        [
            Line(true, DialogRole.Dromo, Place(page) + "的敌人已经被我们击退了。"),
            Line(false, DialogRole.Pet, "太厉害了！下一站，出发！"),
        ],
    };

    private static DialogDetails Line(bool isLeft, DialogRole role, string text) => new() { isLeft = isLeft, roleType = role, dialogTx = text, delaytime = 4f };
}
