/*
 * Draws a number through DigitRow and hides its object after showTime, by one of two routes.
 * SetEnemyNum places it once over the enemy and leaves the hiding to a delayed Hide; SetNum leaves
 * the position alone and sets endTime1, which HideAtEnd watches. A number below 1 has no digits to
 * show, so both hide the object at once.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>A damage number: over an enemy that was hit, or where the quick-time screen puts it; hidden after its time in real time.</summary>
public class Damage : Behaviour
{
    public const float MaxHeight = 2f;
    public const float MinHeight = 1.2f;

    public float showTime = 0.8f;
    public Image?[] imgNum = [];
    public Sprite?[] spNum = [];
    public bool isStarted;
    public Enemy? enemy;
    public float endTime1;

    private bool watching;

    protected override void Start() => isStarted = true;

    public void SetEnemyNum(Enemy target, int num)
    {
        enemy = target;
        if (!DigitRow.Draw(imgNum, spNum, num))
        {
            SceneObject.SetActive(false);
            return;
        }
        var camera = ScreenPlacement.MainCamera;
        if (camera == null || !camera.SceneObject.ActiveInHierarchy)
        {
            SceneObject.SetActive(false);
            return;
        }
        ScreenPlacement.Place(Transform, AnchorOver(target));
        Tool.SetCoroutine(this, Hide, showTime, true);
    }

    /// <summary>Twice the enemy's height above it, the height taken between 1.2 and 2.</summary>
    public static Vector3 AnchorOver(Enemy target)
    {
        // Height 1 at scale 1 is raised to 1.2 and gives an offset of 2.4; height 3 is cut to 2
        // and gives 4.
        float h = MathF.Min(target.characterControllerHeight * target.Transform.LocalScale.X, MaxHeight);
        return target.curTransform.Position + new Vector3(0, 2 * MathF.Max(h, MinHeight), 0);
    }

    public void SetNum(int num)
    {
        if (!DigitRow.Draw(imgNum, spNum, num))
        {
            SceneObject.SetActive(false);
            return;
        }
        endTime1 = World.Time.UnscaledTime + showTime;
        SceneObject.SetActive(true);
        // A running routine rereads endTime1 each frame, so a repeated call only extends the
        // display instead of starting a second routine.
        if (!watching) StartRoutine(HideAtEnd());
    }

    private IEnumerator HideAtEnd()
    {
        watching = true;
        while (World.Time.UnscaledTime < endTime1) yield return null;
        watching = false;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// If the flag stayed true after a disable that cut the routine short, SetNum would not start
    /// another.
    /// </summary>
    protected override void OnDisable() => watching = false;

    private void Hide()
    {
        Transform.KillTweens();
        SceneObject.SetActive(false);
    }
}
