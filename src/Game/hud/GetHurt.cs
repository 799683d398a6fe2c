/*
 * Shows a number above the hero with an animation picked by the hero's facing, and deactivates
 * itself after showTime, ready to be enabled again.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>The hero's damage-taken or heal number: placed over the hero when shown, hidden after its time in real time.</summary>
public class GetHurt : Behaviour
{
    public float showTime = 0.8f;
    public Image?[] imgNum = [];
    public Sprite?[] spNum = [];
    public Animator? myAnimator;
    public bool isStarted;

    protected override void Start()
    {
        isStarted = true;
        OnShown();
    }

    protected override void OnEnable()
    {
        // The first enable comes before Start, which does the showing itself; without this test
        // the first number would be started twice.
        if (isStarted) OnShown();
    }

    private void OnShown()
    {
        var hero = Player.Instance;
        if (myAnimator != null) myAnimator.Play(hero.IsAlive() && hero!.isLookRight ? "LeftDown" : "RightDown");
        if (hero.IsAlive())
            ScreenPlacement.Place(Transform, hero!.curTransform.Position + new Vector3(0, hero.characterControllerHeight * hero.Transform.LocalScale.X, 0));
        Tool.SetCoroutine(this, Hide, showTime, true);
    }

    public void SetImaNum(int num)
    {
        // When the digits cannot be drawn, the object is hidden at once.
        if (!DigitRow.Draw(imgNum, spNum, num)) SceneObject.SetActive(false);
    }

    private void Hide()
    {
        // Tweens are stopped first so none carries on into the next showing.
        Transform.KillTweens();
        SceneObject.SetActive(false);
    }
}
