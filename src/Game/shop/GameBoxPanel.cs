using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The treasure box's offer: one item drawn by weight from the drop list for a watched video.
/// Leaving through the confirmation forfeits the box. The pause the box took is held by this
/// panel and goes with it.
/// </summary>
public class GameBoxPanel : Behaviour
{
    public SceneObject? obj_BoxPanel;
    public SceneObject? obj_MakeSureExit;
    public List<DropItem> listDrop = new();

    private bool rewarded;

    protected override void OnEnable()
    {
        obj_BoxPanel?.SetActive(true);
        obj_MakeSureExit?.SetActive(false);
        UIManager.mInstance.AddBackAction(this, OnClickExit);
    }

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickExit);

    /// <summary>
    /// The entry a draw of <paramref name="r"/> in [0, total] lands on: the first whose weight is
    /// above what is left of the draw. A draw of the whole total lands past every entry and takes the
    /// last one that can be drawn at all; a list with no positive weight gives none.
    /// </summary>
    public static DropItem? Pick(IReadOnlyList<DropItem> drops, float r)
    {
        DropItem? lastPositive = null;
        foreach (var drop in drops)
        {
            if (drop.dropWeight <= 0f) continue;
            lastPositive = drop;
            if (drop.dropWeight > r) return drop;
            r -= drop.dropWeight;
        }
        return lastPositive;
    }

    public void OnclickVideo()
    {
        var data = DataManager.Instance;
        data?.OnVideoGiftPackgeClick((int)VideoWatchPos.GameBoxPanel, pos =>
        {
            if (pos != VideoWatchPos.GameBoxPanel || rewarded) return;
            rewarded = true;
            GetReward();
            data.SetSaveData();
            Close();
        });
    }

    /// <summary>Draws one entry and grants it, shown in the reward pop-up.</summary>
    public void GetReward()
    {
        float total = DropItem.TotalWeight(listDrop);
        var chosen = total > 0f ? Pick(listDrop, World.Random.Range(0f, total)) : null;
        var data = DataManager.Instance;
        if (chosen == null || data == null)
        {
            World.Log.Error("The treasure box has nothing to draw: its drop list is empty");
            return;
        }
        data.AddGameItem((ItemIdEnum)chosen.dropId, chosen.dropNum);
        data.AwardGetShow(new List<itemGet> { new((ItemIdEnum)chosen.dropId, chosen.dropNum) });
    }

    public void OnClickExit()
    {
        ExitSound();
        obj_BoxPanel?.SetActive(false);
        obj_MakeSureExit?.SetActive(true);
    }

    public void OnclickSure()
    {
        ExitSound();
        Close();
    }

    public void OnclickCancel()
    {
        ExitSound();
        obj_MakeSureExit?.SetActive(false);
        obj_BoxPanel?.SetActive(true);
    }

    private void Close()
    {
        UIManager.mInstance.ReleasePause(this);
        UIManager.mInstance.CloseUI(EnumUIType.GameBoxPanel);
    }

    private static void ExitSound() => SoundManager.self?.SetEffectAC(SoundManager.self.exit);
}
