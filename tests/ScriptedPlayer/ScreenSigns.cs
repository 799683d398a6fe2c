using Lanestrike.Engine.Objects;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// The moments of a level as the screen shows them: a quick-time event, the ride, the hero's fall
/// and the level's result, each read from what is drawn, the way a player tells them apart.
/// </summary>
public static class ScreenSigns
{
    /// <summary>What a level's end shows: nothing yet, its win, or its loss.</summary>
    public enum Outcome { None, Won, Lost }

    /// <summary>The win banner over the fight, and the titles of the result panels.</summary>
    private static readonly string[] WinWords = ["胜利！", "关卡胜利", "挑战成功"];

    /// <summary>The question the fall brings up.</summary>
    private const string ReviveQuestion = "是否复活？";

    /// <summary>The failure panel's title, and the revive question.</summary>
    private static readonly string[] LossWords = ["挑战失败", ReviveQuestion];

    /// <summary>The prompt of a quick-time event's button phase.</summary>
    private const string QuickTimePrompt = "快速点击出现的按钮";

    /// <summary>The word under the attack button on the sled, where it shoots.</summary>
    private const string ShootWord = "射击";

    /// <summary>The battle screen is up: the fight's HUD, a level's own screen (a closed one is gone, not hidden).</summary>
    public static bool BattleScreen()
        => UIManager.mInstance.panelGame is { } panel && panel.IsAlive() && panel.SceneObject.ActiveInHierarchy;

    /// <summary>The level's end, from the words on screen: a win banner or result, a failure or the revive question.</summary>
    public static Outcome Result(IReadOnlyCollection<string> words)
    {
        if (words.Any(w => WinWords.Contains(w))) return Outcome.Won;
        return words.Any(w => LossWords.Contains(w)) ? Outcome.Lost : Outcome.None;
    }

    /// <summary>
    /// A quick-time event on screen: its prompt or a button to tap in the button phase; in the duel the
    /// sky that takes the taps, or the speed lines that run across the screen from the hero's leap on.
    /// </summary>
    public static bool QuickTime(IReadOnlyCollection<OnScreenButton> buttons, IReadOnlyCollection<string> words)
        => words.Any(w => w.Contains(QuickTimePrompt, StringComparison.Ordinal))
           || buttons.Any(b => b.Name == "Sky" || IsQuickTimeButton(b))
           || UIManager.mInstance.panelGame?.gObjSpeedLine is { ActiveInHierarchy: true };

    /// <summary>One of the buttons the button phase places.</summary>
    public static bool IsQuickTimeButton(OnScreenButton b) => b.Target.GetComponentInParent<ButtonQTE>() != null;

    /// <summary>On the sled, as the attack button says: it reads "shoot"; null while the button is not on screen.</summary>
    public static bool? Riding(IReadOnlyCollection<OnScreenButton> buttons)
        => buttons.FirstOrDefault(b => b.Name == "btnAttack") is { } attack ? attack.Label.Contains(ShootWord, StringComparison.Ordinal) : null;

    /// <summary>The hero is down: his health bar is drawn empty, or the revive question is up.</summary>
    public static bool Fallen(IReadOnlyCollection<string> words)
        => UIManager.mInstance.panelGame?.imgHp is { IsActiveAndEnabled: true, FillAmount: <= 0f }
           || words.Contains(ReviveQuestion);
}
