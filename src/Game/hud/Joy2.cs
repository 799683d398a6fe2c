using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// The two-zone pad: a press right of the pad's centre holds the right zone, left of it the left zone.
/// Distances are in the UI camera's world units, of which the screen is <see cref="UiWorldScreenHeight"/> tall.
/// </summary>
public class Joy2 : Behaviour, IInitializePotentialDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler, IForwardPad
{
    public const float UiWorldScreenHeight = 10f;
    public const float ZoneReach = 4.8f;

    public RectTransform? rtJoy2;
    public SceneObject? btnMoveLeft;
    public SceneObject? btnMoveRight;
    public Transform? tfLeft;
    public Transform? tfRight;
    public bool isClickLeft;
    public bool isClickRight;
    public Vector2 clickPosition;
    public Vector2 relativePosition;

    // The right zone was given a finger a lesson read, and holds until that finger lifts.
    private bool heldForLesson;

    protected override void Update()
    {
        if (heldForLesson && !World.Input.GetMouseButton(0) && World.Input.TouchCount == 0)
        {
            heldForLesson = false;
            isClickRight = false;
        }
        PadControl();
    }

    /// <summary>Forward is the pad's right half.</summary>
    public bool HeldForward()
    {
        if (!World.Input.GetMouseButton(0) || Transform is not RectTransform rt) return false;
        var finger = World.Input.MousePosition;
        var zones = UIGeometry.ScreenRect(rt, SceneObject.GetComponentInParent<Canvas>());
        return zones.Contains(finger) && finger.X > zones.Center.X;
    }

    public void HoldForward()
    {
        isClickRight = true;
        clickPosition = World.Input.MousePosition;
        heldForLesson = true;
    }

    private void PadControl()
    {
        var hero = Player.Instance;
        if (!hero.IsAlive()) hero = null;
        if (isClickLeft && !isClickRight)
        {
            if (hero != null) PadSignals.Move(hero, -1);
        }
        else if (isClickRight && !isClickLeft)
        {
            if (hero != null) PadSignals.Move(hero, 1);
        }
        else PadSignals.StopUnlessKeys(hero, World.Input);
    }

    /// <summary>The pointer's offset from the pad centre in UI world units.</summary>
    private Vector2 OffsetOf(Vector2 pointer)
    {
        var centre = rtJoy2 != null ? new Vector2(rtJoy2.Position.X, rtJoy2.Position.Y) : Vector2.Zero;
        float unit = MathF.Max(1, World.Platform.ScreenHeight) / UiWorldScreenHeight;
        relativePosition = (pointer - centre) / unit;
        return relativePosition;
    }

    private static bool Blocked
        => UIManager.mInstance.GetUIObject(EnumUIType.PanelTutorial) != null
           || UIManager.mInstance.panelGame?.OrganRect is { ActiveSelf: true };

    public void OnInitializePotentialDrag(PointerEventData data)
    {
        Joystick.EndMoveTutorial();
        clickPosition = data.Position;
        float x = OffsetOf(data.Position).X;
        isClickRight = x > 0 && x < ZoneReach;
        isClickLeft = x < 0 && x > -ZoneReach;
    }

    public void OnDrag(PointerEventData data)
    {
        if (Blocked)
        {
            isClickLeft = isClickRight = false;
            return;
        }
        clickPosition = data.Position;
        float x = OffsetOf(data.Position).X;
        isClickRight = x > 0;
        isClickLeft = x < 0;
    }

    public void OnEndDrag(PointerEventData data) => isClickLeft = isClickRight = false;

    public void OnPointerClick(PointerEventData data) => isClickLeft = isClickRight = false;

    public void OnClickLeftDown() => isClickLeft = true;

    public void OnClickRightDown()
    {
        if (Blocked) isClickLeft = isClickRight = false;
        else isClickRight = true;
    }

    public void OnClickRightUp()
    {
        if (Blocked) isClickLeft = false;
        isClickRight = false;
    }

    /// <summary>Letting go of the left button lets go of the left zone, as the right button does for the right.</summary>
    public void OnClickLeftUp() => isClickLeft = false;
}
