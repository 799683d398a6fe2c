/*
 * Turns pointer input on a stone tile into a click, a scroll or a drag. Init binds the stone and
 * looks for a surrounding scroll view; OnBeginDrag then decides once whether the gesture scrolls
 * or lifts the picture, and isDraging carries that decision to OnDrag and OnEndDrag. On release
 * the picture's place on the page selects a socket, the store or the flight back. The drag layer
 * has its own busy flag, which EndLayerDrag clears when the drop or the flight is over.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// One stone tile, in the store grid or inside a socket. A click opens the upgrade panel; a drag
/// lifts the stone's picture onto the drag layer and drops it on a socket or back on the store.
/// A mostly vertical drag on a store tile scrolls the grid instead.
/// </summary>
public class StoneItem : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Pixels of vertical travel from which a first drag step on a store tile scrolls.</summary>
    public const float ScrollTravel = 4f;
    public const float ReturnSeconds = 0.3f;

    public Image? img_item;
    public SceneObject? obj_isHave;
    public SceneObject? obj_option;
    public Text? txt_num;
    public EnergyStone? curStone;
    public SceneObject? obj_isEquip;
    public int weaponId;
    public int isEquipValue;
    public bool isForSlot;
    public Vector3 lastPos;
    public bool isDraging;
    public SetParentForDragItem? setParentForDragItem;
    /// <summary>
    /// How many ancestors, starting with the parent, are searched for the drag layer.
    /// </summary>
    public int findDragParent = 4;
    public ScrollRect? anotherScrollRect;

    private static PanelEnergyStone? Page => PanelEnergyStone.instance;

    /// <summary>A store tile left without a stone shows its empty look and takes no click or drag.</summary>
    public bool IsEmpty => obj_isHave != null && !obj_isHave.ActiveSelf;

    protected override void OnDisable() => isDraging = false;

    public void Init(EnergyStone stone, int Id, bool isEquip, bool isSlot)
    {
        obj_isHave?.SetActive(true);
        curStone = stone;
        isForSlot = isSlot;
        weaponId = Id;
        // Comes from the caller's argument; OnEndDrag goes by the stone's own isEquip instead.
        isEquipValue = isEquip ? 1 : 0;
        if (img_item != null) img_item.Sprite = ImageManager.ItemSprite(stone.stoneId);
        txt_num?.SceneObject.SetActive(false);
        obj_isEquip?.SetActive(isEquip);
        obj_option?.SetActive(false);
        FindScrollRect(SceneObject);
    }

    /// <summary>
    /// Climbs from obj to the nearest ancestor with a ScrollRect; obj itself is not tested. The
    /// climb ends at an object named Canvas or WeaponSlots, or at the root, and then
    /// anotherScrollRect keeps its earlier value.
    /// </summary>
    public void FindScrollRect(SceneObject obj)
    {
        var current = obj.Transform;
        while (current.SceneObject.Name != "Canvas" && current.SceneObject.Name != "WeaponSlots" && current.Parent != null)
        {
            current = current.Parent;
            var scroll = current.SceneObject.GetComponent<ScrollRect>();
            if (scroll == null) continue;
            anotherScrollRect = scroll;
            return;
        }
    }

    public void OnclickStone()
    {
        MenuSound.Effect(s => s.exit);
        if (IsEmpty || curStone == null) return;
        var up = Page?.UpGrade;
        if (up == null) return;
        // The stone must be set before Init, which reads it; the panel is activated last, already
        // filled.
        up.curStone = curStone;
        up.Init(isForSlot);
        up.SceneObject.SetActive(true);
        var data = DataManager.Instance!;
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial)) data.SetEndTeach();
        // The conditions are read when the delay of 0.2 seconds ends, not at the click. The lesson
        // starts only for hero 0 with savePassChapterI at 9 and no stone in the current weapon.
        Tool.SetCoroutine(this, () =>
        {
            var hero = data._savePlayers[data.curPlayerI];
            if (data.curPlayerI == 0 && data.savePassChapterI == 9 && data.GetWeaponStone(data.GetWeaponItemId(0, hero.weaponI)).Count == 0)
                data.SetStartTeach(Page?.weaponPanel?.teachStone3);
        }, 0.2f, false);
    }

    public void OnInitializePotentialDrag(PointerEventData data)
    {
        // Passed on at once, because it isn't yet known whether the gesture will scroll.
        if (anotherScrollRect != null) anotherScrollRect.OnInitializePotentialDrag(data);
    }

    public void OnBeginDrag(PointerEventData data)
    {
        if (UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial) || IsEmpty) return;
        // The layer is looked up on the first drag and kept for later ones.
        if (setParentForDragItem == null)
        {
            var t = Transform.Parent;
            for (int i = 0; i < findDragParent && t != null && setParentForDragItem == null; i++, t = t.Parent)
                setParentForDragItem = t.SceneObject.GetComponent<SetParentForDragItem>();
        }
        var travel = data.Position - data.PressPosition;
        // Travel of (2, 6) counts as vertical, since 6 reaches ScrollTravel and exceeds 2. Travel
        // of (6, 5) or (0, 3) doesn't, so the stone is lifted.
        bool upDown = MathF.Abs(travel.Y) >= ScrollTravel && MathF.Abs(travel.Y) > MathF.Abs(travel.X);
        // Without a drag layer nothing can be lifted, so a drag in any direction goes to the
        // scroll view.
        if (anotherScrollRect != null && (setParentForDragItem == null || (anotherScrollRect.Vertical && upDown)))
        {
            anotherScrollRect.OnBeginDrag(data);
            return;
        }
        var layer = setParentForDragItem;
        // The layer has one picture, so a second drag is refused while its flag is set, including
        // during a flight back.
        if (isDraging || layer == null || layer.isDraging || layer.dragImage == null) return;
        isDraging = true;
        layer.isDraging = true;
        obj_option?.SetActive(false);
        // PushBack flies the picture to this point.
        lastPos = Transform.Position;
        var image = layer.dragImage;
        // A tween still running on the picture would pull it away from the pointer.
        image.Transform.KillTweens();
        image.Transform.Position = new Vector3(Centre().X, Centre().Y, 0);
        image.Sprite = img_item?.Sprite;
        image.SceneObject.SetActive(true);
    }

    public void OnDrag(PointerEventData data)
    {
        // False here means OnBeginDrag did not lift the stone, so the scroll view gets the event.
        if (!isDraging)
        {
            anotherScrollRect?.OnDrag(data);
            return;
        }
        var image = setParentForDragItem?.dragImage;
        if (image != null) image.Transform.Position = new Vector3(data.Position.X, data.Position.Y, 0);
    }

    public void OnEndDrag(PointerEventData data)
    {
        if (!isDraging)
        {
            anotherScrollRect?.OnEndDrag(data);
            return;
        }
        isDraging = false;
        var page = Page;
        var image = setParentForDragItem?.dragImage;
        if (page == null || image == null || curStone == null)
        {
            EndLayerDrag();
            return;
        }
        // The drop is judged by where the picture is, converted to page coordinates.
        var p = page.CanvasPoint(image.Transform);
        if (curStone.isEquip == 1) DropSocketed(page, p);
        else DropStored(page, p);
    }

    private void DropSocketed(PanelEnergyStone page, Vector2 p)
    {
        // The store is tested before the sockets, so it wins when the picture is close to both.
        if (page.NearStore(p))
        {
            SetDragUnEquiped();
            return;
        }
        // An index for which the page has no slot means no socket was hit, and the stone flies
        // back.
        int s = page.GetMinStoneSlotIndex(p);
        var slot = page.Slot(s);
        if (slot == null)
        {
            PushBack();
            return;
        }
        if (slot.IsLocked)
        {
            PushBack();
            UiRequests.ShowWordTips("卡槽" + slot.unlockStar + "星解锁");
            return;
        }
        SetDragEquiped(s);
    }

    private void DropStored(PanelEnergyStone page, Vector2 p)
    {
        int s = page.GetMinStoneSlotIndex(p);
        var slot = page.Slot(s);
        if (slot == null)
        {
            // Dropping a stored stone away from the sockets changes nothing; only the picture
            // returns.
            PushBack();
            return;
        }
        if (slot.IsLocked)
        {
            PushBack();
            UiRequests.ShowWordTips("卡槽未解锁");
            return;
        }
        SetDragEquiped(s);
    }

    /// <summary>Sockets the dragged stone; an occupant goes back to the store, but only once the stone passes the exclusive check.</summary>
    public void SetDragEquiped(int SlotPos)
    {
        MenuSound.Effect(s => s.exit);
        var page = Page;
        // A stone that fails the check stays where it was. The layer is released either way,
        // without a flight.
        if (page != null && curStone != null && page.EnquipZhuanShu(curStone)) page.Socket(curStone, SlotPos, weaponId);
        EndLayerDrag();
    }

    public void SetDragUnEquiped()
    {
        if (curStone != null) Page?.TakeOut(curStone, weaponId, isForSlot);
        EndLayerDrag();
    }

    /// <summary>The picture flies back to where the drag began along a small arc, then the layer is free again.</summary>
    public void PushBack()
    {
        var image = setParentForDragItem?.dragImage;
        if (image == null)
        {
            EndLayerDrag();
            return;
        }
        var from = image.Transform.Position;
        // The midpoint between the tile and the start, raised by the page scale. With both at
        // (100, 200) and a scale of 1, the path passes through (100, 201).
        var mid = (Transform.Position + lastPos) / 2 + new Vector3(0, Page?.Scale ?? 1, 0);
        // The layer is freed only on completion, so no other stone can take the picture in
        // mid-flight.
        image.Transform.PathTo(new[] { from, mid, lastPos }, ReturnSeconds, PathKind.CatmullRom)
            .WithResolution(10)
            .WithEase(Ease.OutBounce)
            .WhenComplete(EndLayerDrag);
    }

    private void EndLayerDrag()
    {
        var layer = setParentForDragItem;
        if (layer == null) return;
        layer.isDraging = false;
        layer.dragImage?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The middle of the tile whatever its pivot: opposite corners at (0, 0) and (80, 60) give (40,
    /// 30). A transform without a rectangle falls back to its position.
    /// </summary>
    private Vector2 Centre()
    {
        if (Transform is not RectTransform rt) return new Vector2(Transform.Position.X, Transform.Position.Y);
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        var m = (c[0] + c[2]) / 2;
        return new Vector2(m.X, m.Y);
    }
}
