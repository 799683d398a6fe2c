using Lanestrike.Core;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// The level's opening dialog waits for the hero to land: he is made at his page's start height and
/// drops in, and a dialog that paused him in the air would leave him hanging over his shadow.
/// </summary>
public partial class GamePanel
{
    /// <summary>A hero who never lands (one who flies or rides in) gets his dialog after this many seconds all the same.</summary>
    public const float OpeningDialogLandingWait = 2f;

    private float? openingDialogWaited;

    /// <summary>Whether the opening dialog waits to start; while it does, the HUD stays hidden.</summary>
    public bool IsOpeningDialogWaiting => openingDialogWaited != null;

    private static bool OpeningDialogDue(DataManager data)
        => data.selectChapterMode is 0 or 1 && StoryDialogMgr.self?.beShowDialog(data.selectChapterI, DialogPath.Path_ChapterStart) != null;

    private void StartOpeningDialogOnceLanded()
    {
        if (openingDialogWaited is not { } waited) return;
        waited += World.Time.DeltaTime;
        openingDialogWaited = waited;
        if (!(Player.Instance is { isGround: true }) && waited < OpeningDialogLandingWait) return;
        openingDialogWaited = null;
        if (!PanelDialog.StartDue(Data.selectChapterI, DialogPath.Path_ChapterStart)) ShowHudWithoutDialog(Data);
    }

    /// <summary>The HUD as a level without an opening dialog starts it; a story level's first play picks the two-zone pad.</summary>
    private void ShowHudWithoutDialog(DataManager data)
    {
        HideAllUI(false);
        if (data.selectChapterMode is 0 or 1 && data.controlKind == 0)
        {
            data.controlKind = 1;
            data.SetSaveData();
        }
    }
}
