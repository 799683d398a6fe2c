using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>The small pop-up that names an item and describes it, opened by a tap on any item cell.</summary>
public class PanelItemDetail : Behaviour
{
    public Image? icon;
    public Image? imgItem;
    public Text? txt_Name;
    public Text? txt_Des;

    /// <summary>Fills the pop-up for item <paramref name="id"/>.</summary>
    public void Init(int id)
    {
        UIManager.mInstance.AddBackAction(this, Onclick);
        if (icon != null) icon.Sprite = ImageManager.ItemSprite(id);
        var item = Payment.Instance.GetItem((ItemIdEnum)id);
        if (txt_Name != null) txt_Name.Content = item?.name ?? "";
        if (txt_Des != null) txt_Des.Content = item?.description ?? "";
        imgItem?.SceneObject.SetActive(Item.IsFragment(id));
    }

    public void Onclick()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.PanelItemDetail);
    }
}
