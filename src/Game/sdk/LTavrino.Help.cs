namespace Lanestrike.Sdk;

/// <summary>The settings panel's pages that the SDK supplies; the desktop has no more-games page.</summary>
public sealed partial class LTavrino
{
    public const string GameName = "Lanestrike";

    public static string GetHelp() =>
        "键盘：A / D 左右移动，W 跳跃（空中再按二段跳），J 攻击（连按连击），Y 或 K 技能一，L 技能二，I 宠物技能，空格 翻滚。\n" +
        "鼠标：点击按钮，拖动摇杆，滑动翻页。\nEsc 返回或暂停，F11 或 Alt+Enter 切换全屏。";

    public static string GetAbout() => GameName + "\n版本 " + (typeof(LTavrino).Assembly.GetName().Version?.ToString(3) ?? "1.0.0");

    public static bool HaveMoreGame() => false;

    /// <summary>Nothing to open on the desktop; the entry is hidden, so this is only reached by a stray call.</summary>
    public static void StartMoreGame() => Lanestrike.Engine.World.Current.Log.Info("No more-games page on this platform");
}
