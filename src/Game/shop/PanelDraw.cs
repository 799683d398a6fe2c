using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The lottery: a normal draw paid in coins or a lucky one paid in diamonds (which pays the drawn
/// reward twice over) draws one of the shown rewards by weight, grants it and lights its picture.
/// </summary>
public class PanelDraw : Behaviour
{
    private static readonly Color Unlit = new(1f, 1f, 1f, 0.3f);

    public Transform? tfDraw;
    public Transform? tfReward;
    public SceneObject? btnDrawNormal;
    public SceneObject? btnDrawLucky;
    public SceneObject? btnClose;
    public SceneObject? btnAgain;
    public SceneObject? btnExit;
    public Image?[] imgItem = [];
    public SceneObject? effectDraw;
    public bool isOnce;

    /// <summary>The rewards a draw runs over, one per picture of <see cref="imgItem"/>.</summary>
    public List<DropItem> listDraw = new();
    public CostItemNum normalPrice = new(ItemIdEnum.JinBi, 0);
    public CostItemNum luckyPrice = new(ItemIdEnum.ZuanShi, 0);

    /// <summary>The reward of the last paid draw, or none.</summary>
    public DropItem? lastDrawn;

    protected override void Start()
    {
        foreach (var b in new[] { btnDrawNormal, btnDrawLucky, btnClose, btnAgain, btnExit })
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
        isOnce = false;
    }

    private void OnButtonClick(SceneObject go, object? args, object[] parameters)
    {
        if (go == btnDrawNormal) OnClickDrawNormal();
        else if (go == btnDrawLucky) OnClickDrawLucky();
        else if (go == btnClose) OnClickClose();
        else if (go == btnAgain) OnClickAgain();
        else if (go == btnExit) OnClickExit();
    }

    public void OnClickDrawNormal()
    {
        isOnce = true;
        Draw(normalPrice, 1, OnClickDrawNormal);
    }

    public void OnClickDrawLucky()
    {
        isOnce = false;
        Draw(luckyPrice, 2, OnClickDrawLucky);
    }

    /// <summary>Replays the effect and repeats the last kind of draw: a lucky one before any draw.</summary>
    public void OnClickAgain()
    {
        effectDraw?.SetActive(false);
        effectDraw?.SetActive(true);
        if (isOnce) OnClickDrawNormal();
        else OnClickDrawLucky();
    }

    public void OnClickExit() => tfReward?.SceneObject.SetActive(false);

    public void OnClickClose()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelDraw);
    }

    /// <summary>Pays, then draws and grants; short of the price the shortage pop-up offers the same draw again.</summary>
    private void Draw(CostItemNum price, int times, Action retry)
    {
        var data = DataManager.Instance;
        float total = DropItem.TotalWeight(listDraw);
        if (data == null || total <= 0f)
        {
            World.Log.Error("The lottery has nothing to draw: no record or an empty reward list");
            return;
        }
        if (!GearSpend.PayPrice(price, 1, retry, price.itemType)) return;
        var drawn = GameBoxPanel.Pick(listDraw, World.Random.Range(0f, total))!;
        lastDrawn = drawn;
        int count = drawn.dropNum * times;
        data.AddGameItem((ItemIdEnum)drawn.dropId, count);
        data.SetSaveData();
        for (int i = 0; i < imgItem.Length; i++)
            if (imgItem[i] is { } img) img.Color = i < listDraw.Count && listDraw[i] == drawn ? Color.White : Unlit;
        tfReward?.SceneObject.SetActive(true);
        data.AwardGetShow(new List<itemGet> { new((ItemIdEnum)drawn.dropId, count) });
    }
}
