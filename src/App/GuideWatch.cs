using Lanestrike.Core;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>The closing report's view of a guided run: each guide step whose overlay closed while it was shown, and each level won.</summary>
internal sealed class GuideWatch
{
    private readonly List<string> answered = new();
    private readonly List<int> won = new();
    private TeachEnum? shown;
    private bool winning;

    /// <summary>Called every frame: a step that was up and is gone with the overlay was answered; a level whose game turns to a win was won.</summary>
    public void Watch()
    {
        var ui = UIManager.mInstance;
        var now = ui.IsOpen(EnumUIType.PanelTutorial) ? ui.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage?.teachEnum : null;
        if (shown is { } was && now == null) answered.Add(was.ToString());
        shown = now;
        bool win = GameManager.Instance?.gamestate == GameState.Win;
        if (win && !winning && DataManager.Instance is { } data) won.Add(data.selectChapterI + 1);
        winning = win;
    }

    public string[] Answered => answered.ToArray();

    public int[] Won => won.ToArray();
}
