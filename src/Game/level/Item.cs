using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>An item cell of reward strips and drop lists: the item's icon, its count, a fragment badge; a tap opens the item's details.</summary>
public class Item : Behaviour
{
    public Image? imgPet;
    public Image? imgItem;
    public Text? textNum;
    public int ItemId;

    /// <summary>Fragment items carry a badge over their icon.</summary>
    public static bool IsFragment(int id) => id is 28 or 29 or 30 or 54 or (>= 81 and <= 85) or 128;

    /// <summary>Shows an item and a count; a negative count shows the icon alone.</summary>
    public void SetInit(ItemIdEnum itemType, int num)
    {
        ItemId = (int)itemType;
        if (imgPet != null)
        {
            imgPet.Sprite = ImageManager.ItemSprite(ItemId);
            imgPet.SceneObject.GetOrAddComponent<Button>();
            EventTriggerListener.Get(imgPet.SceneObject).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnButtonClick());
        }
        bool fragment = IsFragment(ItemId);
        imgItem?.SceneObject.SetActive(fragment);
        if (textNum == null) return;
        textNum.Content = !fragment && itemType == ItemIdEnum.GuanKa ? "解锁到" + num + "关" : string.Format("x{0}", num);
        textNum.SceneObject.SetActive(num >= 0);
    }

    public void OnButtonClick()
    {
        UIManager.mInstance.OpenUI(EnumUIType.PanelItemDetail);
        UIManager.mInstance.GetUI<PanelItemDetail>(EnumUIType.PanelItemDetail)?.Init(ItemId);
    }
}
