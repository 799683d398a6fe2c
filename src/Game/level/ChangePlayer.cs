using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// In the very first level, the story dialog about changing heroes when the trial hero may be
/// offered; the trigger goes away at the first touch of the hero or the pet, dialog or not.
/// </summary>
public class ChangePlayer : Behaviour
{
    public const int TrialHero = 3;

    /// <summary>A designer check: the trigger must sit on the shield layer.</summary>
    public void Check()
    {
        if (SceneObject.Layer != ConstData.ShieldLayer) DebugUtil.Error(SceneObject.Name + "的layer层级设为Shield层");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        int layer = other.SceneObject.Layer;
        if (layer != ConstData.PlayerLayer && layer != ConstData.PetLayer) return;
        var data = DataManager.Instance;
        if (data != null && data.savePassChapterI == -1 && GameSceneManager.Instance is { } scene && scene.GetIsCanTemUse(TrialHero))
        {
            var dialogs = StoryDialogMgr.self?.storyDialog;
            if (dialogs is { Length: > 0 }) dialogs[0].beShow = false;
            if (PanelDialog.StartDue(data.selectChapterI, DialogPath.Path_ChapterMiddle))
                UIManager.mInstance.panelGame?.HideAllUI(true);
        }
        World.Destroy(SceneObject);
    }
}
