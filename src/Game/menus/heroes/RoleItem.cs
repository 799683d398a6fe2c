using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// One entry of the hero picker of the level preparation, boss and gold-dungeon panels: puts
/// its hero into the slot being chosen, swapping with the other slot so the two never match.
/// </summary>
public class RoleItem : Behaviour
{
    public const string LockedTip = "请先解锁该人物";
    public const string NotOwnedWord = "未拥有";
    public const string LentWord = "试用中";

    public Behaviour? panelchapterGoal;
    public Behaviour? panelBoss;
    public Behaviour? panelGold;
    public Image? curImag;
    public SceneObject? obj_Lock;
    public Text? txt_Lock;
    public int RoleID;
    public DataManager.SavePlayer? Role;

    private IRoleItemHost? Host => (panelchapterGoal ?? panelBoss ?? panelGold) as IRoleItemHost;

    public void Init(DataManager.SavePlayer hero, int id)
    {
        RoleID = id;
        Role = hero;
        if (curImag != null && DataManager.Instance is { } d) curImag.Sprite = ImageManager.ItemSprite(d.GetPlayerItemId(id));
        obj_Lock?.SetActive(!hero.isHave);
        // The lent hero can be chosen, so its mark says it is lent rather than missing.
        bool lent = !hero.isHave && DataManager.Instance is { } record && id == record.TryPlayerId;
        if (txt_Lock != null) txt_Lock.Content = lent ? LentWord : NotOwnedWord;
    }

    public void OnclickRole()
    {
        var d = DataManager.Instance!;
        if (!Choose(d, RoleID, Role?.isHave ?? false)) return;
        d.SetSaveData();
        Host?.RefreshPage();
    }

    /// <summary>
    /// Puts hero <paramref name="h"/> into slot <c>curSelectIndex</c>; false only when nothing at
    /// all happens (the starting hero picked for an empty partner slot).
    /// </summary>
    public bool Choose(DataManager d, int h, bool owned)
    {
        var slots = d.curPlayerArray;
        int s = d.curSelectIndex;
        if (!owned && h != d.TryPlayerId)
        {
            UiRequests.ShowWordTips(LockedTip);
            return true;
        }
        if (slots[0] == h && s == 1)
        {
            if (slots[1] == -1) return false;
            slots[0] = slots[1];
        }
        else if (slots[1] == h && s == 0) slots[1] = slots[0];
        slots[s] = h;
        d.curPlayerI = slots[0];
        Host?.obj_SelectRole?.SetActive(false);
        return true;
    }
}
