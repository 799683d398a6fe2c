/*
 * Routes clicks on the hero screen to PanelSelectZorvane and PanelZorvaneUpdate. OnEnable
 * registers one handler on the assigned buttons, and Dispatch matches the clicked object against
 * the fields. The order of the tests matters: three buttons are handled before the animation
 * check, the others after it.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The hero screen's button dispatcher. While a come-in plays with its own camera only start,
/// previous and next are accepted.
/// </summary>
public class BtnControlSelectZorvane : Behaviour
{
    public PanelSelectZorvane? panelSelectZorvane;
    public PanelZorvaneUpdate? panelZorvaneUpdate;
    public SceneObject? goLeftDown;
    public SceneObject? btnStart;
    public SceneObject? btnBefore;
    public SceneObject? btnNext;
    public SceneObject? btnBack;
    public SceneObject? btnLevelUp;
    public SceneObject? btnIsMax;
    public SceneObject? btnWeapon;
    public SceneObject? btnHoly;
    public SceneObject? btnDraw;
    public SceneObject? btnAchievement;
    public SceneObject? btnSkill;
    public SceneObject? btnBuy;
    public SceneObject? btnBuy2;
    public SceneObject? btnLevelUp2;
    public SceneObject? togProseprity;
    public SceneObject? togTeam;
    public SceneObject? btnBefore2;
    public SceneObject? btnNext2;
    public SceneObject? btnWeaponHoly;
    public SceneObject? btnUpStar;
    public SceneObject? btnOnclickPet;

    /// <summary>
    /// A button must be listed here to receive the handler and have a branch in Dispatch to do
    /// something.
    /// </summary>
    private SceneObject?[] Buttons => [btnStart, btnBefore, btnNext, btnBack, btnLevelUp, btnIsMax, btnWeapon, btnHoly, btnDraw,
        btnAchievement, btnSkill, btnBuy, btnBuy2, btnLevelUp2, togProseprity, togTeam, btnBefore2, btnNext2, btnWeaponHoly, btnUpStar, btnOnclickPet];

    protected override void OnEnable()
    {
        // Runs on each enable, not just once as Start would, so the handler is set again whenever
        // the screen comes back.
        foreach (var b in Buttons)
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    private void OnButtonClick(SceneObject clicked, object? args, object[] parameters) => Dispatch(clicked);

    /// <summary>Runs the action of the clicked button.</summary>
    public void Dispatch(SceneObject clicked)
    {
        var p = panelSelectZorvane;
        // Required for the actions of panelZorvaneUpdate as well; without it no click does
        // anything.
        if (p == null) return;
        // These three return at once because they must work while AnimaPlayStopBtn is set. Moved
        // below the check, they would be blocked with the rest.
        if (clicked == btnStart) { p.OnClickStart(); return; }
        if (clicked == btnBefore) { p.OnClickBefore(); return; }
        if (clicked == btnNext) { p.OnClickNext(); return; }
        // Drops the remaining clicks while the flag is set. btnBefore2 and btnNext2 call the same
        // methods as btnBefore and btnNext but are tested below, so they are blocked here. Without
        // a GameManager the comparison is false and clicks pass.
        if (GameManager.Instance?.AnimaPlayStopBtn == true) return;
        // May be null; its actions are then skipped while those of the main panel still work.
        var u = panelZorvaneUpdate;
        if (clicked == btnBack) p.OnClickBack();
        else if (clicked == btnLevelUp) p.OnClickOpenLevelUp();
        else if (clicked == btnIsMax) p.OnClickLevelUp();
        else if (clicked == btnWeapon) p.OnClickWeapon();
        else if (clicked == btnHoly) p.OnclickHoly();
        else if (clicked == btnDraw) p.OnclickDraw();
        else if (clicked == btnAchievement) p.OnClickAchievement();
        else if (clicked == btnSkill) p.OnclickSkill();
        else if (clicked == btnBuy || clicked == btnBuy2) p.OnclickBuy();
        else if (clicked == btnLevelUp2) u?.OnClickLevelUp();
        else if (clicked == togProseprity) u?.OnclickProsperity();
        else if (clicked == togTeam) u?.OnclickTeam();
        else if (clicked == btnBefore2) p.OnClickBefore();
        else if (clicked == btnNext2) p.OnClickNext();
        else if (clicked == btnWeaponHoly) p.OnClickWeaponHoly();
        else if (clicked == btnUpStar) u?.OnclickUpStar();
        else if (clicked == btnOnclickPet) p.OnclickPet();
    }
}
