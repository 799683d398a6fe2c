/*
 * Places a knob under the touch and turns its position into hero movement, or into flight steering
 * on fly-shoot levels. Pointer events and HoldForward only record clickPosition and isClick; the
 * per-frame update does the work from those two. It converts the touch to HUD units, moves the
 * knob, signals the hero, then lights one direction marker, which also selects the steering.
 * Release ends the touch by clearing isClick and centring the knob.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.Hud;

/// <summary>The stick pad: a knob that follows the touch within its rim, moves the hero by its side and steers fly-shoot levels.</summary>
public class Joystick : Behaviour, IInitializePotentialDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler, IForwardPad
{
    public const float DeadZone = 0.25f;
    public const float FlyDownShare = 0.2f;

    public RectTransform? controlcenter;
    public RectTransform? controlPad;
    public RectTransform? joystickRect;
    public SceneObject? upFlag;
    public SceneObject? downFlag;
    public SceneObject? leftFlag;
    public SceneObject? rightFlag;
    public float radius = 57f;
    public float touchDis = 300f;
    public bool isClick;
    public Vector2 clickPosition;

    private enum Marker { None, Up, Down, Left, Right }

    public Vector2 Knob => controlcenter?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>Ends the touch and centres the knob.</summary>
    public void Release()
    {
        isClick = false;
        if (controlcenter != null) controlcenter.AnchoredPosition = Vector2.Zero;
    }

    protected override void Update()
    {
        JoystickController();
        // Runs after the controller, so the last recorded position still counts for this frame;
        // the next one takes the untouched branch. Both the mouse button and the touches must be
        // gone.
        if (!World.Input.GetMouseButton(0) && World.Input.TouchCount == 0) Release();
    }

    private void JoystickController()
    {
        var hero = Player.Instance;
        if (!hero.IsAlive()) hero = null;
        if (isClick)
        {
            // The touch is in screen pixels and the stick's base in HUD units, so it is converted
            // before the two are compared.
            var t = HudCanvasFit.ToUnits(clickPosition, World.Platform.ScreenWidth, World.Platform.ScreenHeight);
            var c = joystickRect?.AnchoredPosition ?? Vector2.Zero;
            float d = Vector2.Distance(t, c);
            // Within radius the knob sits under the touch; further out it is scaled onto the rim,
            // so with radius 57 a touch 114 away is halved. From touchDis outwards the knob keeps
            // its last place, and the move below still reads its side from there.
            if (d < touchDis && controlcenter != null)
                controlcenter.AnchoredPosition = d < radius ? t - c : (t - c) * (radius / d);
            if (d > DeadZone)
            {
                bool running = GameManager.Instance?.gamestate == GameState.GameRun;
                // The side alone counts, not how far the knob is out; a knob at exactly X 0 moves
                // the hero left.
                if (hero != null && running && !IsFlyShoot) PadSignals.Move(hero, Knob.X > 0 ? 1 : -1);
            }
            else if (hero != null) PadSignals.Stop(hero);
        }
        else PadSignals.StopUnlessKeys(hero, World.Input);

        var marker = ShowMarker();
        // Steering needs the marker of the knob position just set, and it also runs without a
        // touch, when the marker is None.
        if (IsFlyShoot && hero != null) Steer(hero, marker);
    }

    private static bool IsFlyShoot => LevelManger.Instance?.curGameMode == GameMode.FlyShoot;

    private Marker ShowMarker()
    {
        foreach (var flag in new[] { upFlag, downFlag, leftFlag, rightFlag }) flag?.SetActive(false);
        if (!isClick) return Marker.None;
        var (x, y) = (Knob.X, Knob.Y);
        // The two diagonals split the pad into four sectors. Up and Down use strict comparisons,
        // so points on a diagonal go to the sides: (10, 10) is Right, (-10, 10) is Left, and the
        // exact centre is Left.
        var marker = y > x && y > -x ? Marker.Up
            : y < x && y < -x ? Marker.Down
            : y >= x && y <= -x ? Marker.Left
            : Marker.Right;
        (marker switch { Marker.Up => upFlag, Marker.Down => downFlag, Marker.Left => leftFlag, _ => rightFlag })?.SetActive(true);
        return marker;
    }

    private void Steer(Player hero, Marker marker)
    {
        switch (marker)
        {
            case Marker.None or Marker.Up:
                hero.SetRaceModeDir(true, false, false);
                break;
            case Marker.Down:
                float height = controlPad?.Rect.Height ?? 0;
                // A slight pull down sends nothing: on a pad 200 high the knob must be below -40.
                // Without a controlPad the height is 0, and any downward marker passes.
                if (Knob.Y < -FlyDownShare * height) hero.SetRaceModeDir(true, true, false);
                break;
            case Marker.Left:
                hero.SetRaceModeDir(false, false, false);
                break;
            case Marker.Right:
                hero.SetRaceModeDir(false, false, true);
                break;
        }
    }

    /// <summary>Forward is anywhere on the pad's area right of the stick's base.</summary>
    public bool HeldForward()
    {
        if (!World.Input.GetMouseButton(0) || Transform is not RectTransform area || joystickRect == null) return false;
        var finger = World.Input.MousePosition;
        var canvas = SceneObject.GetComponentInParent<Canvas>();
        return UIGeometry.ScreenRect(area, canvas).Contains(finger) && finger.X > UIGeometry.ScreenRect(joystickRect, canvas).Center.X;
    }

    /// <summary>The stick lets go by itself once no finger is down.</summary>
    public void HoldForward()
    {
        isClick = true;
        clickPosition = World.Input.MousePosition;
    }

    public void OnInitializePotentialDrag(PointerEventData data)
    {
        EndMoveTutorial();
        clickPosition = data.Position;
        isClick = true;
    }

    /// <summary>
    /// Only the position changes here, so after a Release a continuing drag does nothing until
    /// isClick is set again.
    /// </summary>
    public void OnDrag(PointerEventData data) => clickPosition = data.Position;

    public void OnEndDrag(PointerEventData data)
    {
        if (isClick) Release();
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (isClick) Release();
    }

    internal static void EndMoveTutorial()
    {
        // Applies only while no chapter has been passed, when savePassChapterI is still 0 or
        // lower.
        var data = DataManager.Instance;
        if (data != null && data.savePassChapterI <= 0) data.SetEndTeach();
    }
}
