using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Ui;

/// <summary>An item icon of the test panel: shows a sample good and, when tapped, asks for the message box with its name.</summary>
public class TestUI : Behaviour
{
    public TestGood? swordMoudle;

    protected override void Awake()
        => EventTriggerListener.Get(SceneObject).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => ClickItem());

    public void SetShow(int itemId)
    {
        swordMoudle = GoodManager.mInstance.Get<TestGood>(itemId);
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = World.Assets.Load<Sprite>(SpriteRegistry.Root + swordMoudle?.mIcon);
    }

    public void ClickItem()
        => UIManager.mInstance.OpenUI(EnumUIType.Msg, swordMoudle?.mName ?? "", (Action)DebugName);

    public void DebugName() => DebugUtil.Debug(swordMoudle?.mName ?? "");
}
