using Lanestrike.Ui;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// Finds its way through the menus to a level as a player would: by the buttons on screen and the
/// words on them. Popups are answered with their plain confirm; story dialogs are skipped.
/// </summary>
public sealed class MenuWalker(GameSession session, Hands hands, PlayerSkill skill)
{
    private readonly ScreenReader screen = new(session.World);
    private readonly Spender spender = new();
    private float nextClick;

    /// <summary>When set, hears each press.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>The last screen it did not know what to do with, for the log.</summary>
    public string? Puzzled { get; private set; }

    /// <summary>One look at the menus on the way to level <paramref name="level"/> (from 1); true when it pressed something.</summary>
    public bool TowardLevel(int level)
    {
        float now = session.Seconds;
        if (now < nextClick || hands.PointerBusy) return false;
        var buttons = screen.Buttons();
        if (Spender.RosterNotDrawn(buttons)) return false;
        float pause = 0;
        var choice = Guided(buttons);
        if (choice == null && spender.Choose(buttons) is { } spend) (choice, pause) = spend;
        choice ??= Choose(buttons, level);
        if (choice == null)
        {
            Puzzled = string.Join("; ", buttons);
            return false;
        }
        Puzzled = null;
        hands.Click(choice.Centre);
        Trace?.Invoke($"{now:0.0}s click {choice}");
        nextClick = now + skill.Reaction() + 0.3f + pause;
        return true;
    }

    /// <summary>A guide step over a dark screen leaves one button lit: that one.</summary>
    private static OnScreenButton? Guided(List<OnScreenButton> buttons)
    {
        var step = UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial);
        if (step is not { SceneObject.ActiveInHierarchy: true }) return null;
        var lit = buttons.Where(b => !b.Name.StartsWith("Joy")).ToList();
        return lit.Count == 1 ? lit[0] : null;
    }

    /// <summary>A new level is coming: the next visit to the hero screen may spend again.</summary>
    public void NextVisit() => spender.NextVisit();

    /// <summary>The plain way out of a popup: its confirm, its take, or its close.</summary>
    public static bool IsDismiss(OnScreenButton b)
        => b.Name is "btnClose" or "btnSure" or "btnOk" or "btnBack" or "close" || b.Label is "确定" or "领取" or "关闭" or "知道了" or "×";

    /// <summary>The chapter map on another page than the level's: its arrow toward that page.</summary>
    private static OnScreenButton? PageToward(List<OnScreenButton> buttons, int page)
    {
        var shown = buttons.Where(b => b.Name == "Tile")
                           .Select(b => int.TryParse(b.Label.Split('_')[0], out var p) ? p : 0)
                           .Where(p => p > 0).Distinct().ToList();
        if (shown.Count == 0 || shown.Contains(page)) return null;
        string arrow = shown.Max() < page ? "btn_right" : "btn_Left";
        return buttons.FirstOrDefault(b => b.Name == arrow);
    }

    private static OnScreenButton? Choose(List<OnScreenButton> buttons, int level)
    {
        OnScreenButton? Named(string name) => buttons.FirstOrDefault(b => b.Name == name);
        OnScreenButton? Labelled(string words) => buttons.FirstOrDefault(b => b.Label == words || b.Label.StartsWith(words + " "));
        string tile = $"{(level - 1) / 5 + 1}_{(level - 1) % 5 + 1}";
        return Labelled("跳过")
               // A video offer (a treasure box, a second chance): declined.
               ?? (Named("btnVideo") == null ? null : Named("btnExit"))
               ?? (Named("btnLogin") == null ? null : Named("btnStart"))
               ?? Labelled(tile)
               ?? PageToward(buttons, (level - 1) / 5 + 1)
               ?? Labelled("继续挑战")
               ?? Labelled("继续")
               ?? buttons.FirstOrDefault(b => b.Name == "btnStart" && b.Label.StartsWith("开始游戏"))
               ?? buttons.FirstOrDefault(b => b.Name == "btnPolicyChange" && b.Target.Transform.Find("Tick")?.SceneObject.ActiveInHierarchy != true)
               ?? Named("btnRepeat")
               ?? buttons.FirstOrDefault(IsDismiss);
    }
}
