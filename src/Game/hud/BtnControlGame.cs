using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// Binds every HUD button to the panel's handlers and serves the attack button, which repeats while it
/// is held; in the riding levels it is the shoot button, firing every frame it is held, as P does.
/// </summary>
public class BtnControlGame : Behaviour
{
    /// <summary>Real seconds an attack press is held before it repeats (and before its release drops a queued attack).</summary>
    public const float AttackRepeatDelay = 0.2f;

    public GamePanel? gamePanel;
    public SceneObject? btnAutomatic;
    public SceneObject?[] btnSkill = [];
    public SceneObject? btnJump;
    public SceneObject? btnAttack;
    public SceneObject? btnRoll;
    public SceneObject? btnKO;
    public SceneObject? btnPause;
    public SceneObject? btnPauseContinue;
    public SceneObject? btnPauseExit;
    public SceneObject? btnPauseClose;
    public SceneObject? btnExitGiveUp;
    public SceneObject? btnExitSure;
    public SceneObject? btnRevive;
    public SceneObject? btnQte;
    public SceneObject?[] btnSwitch = [];
    public SceneObject?[] btnBuff = [];
    public SceneObject? btnSky;
    public SceneObject? btnUpgrade;
    public float time;
    public bool isEnterAttack;
    // The press shoots at once; the held button shoots from the next frame on.
    private int pressFrame = -1;
    public SceneObject?[] btnEnlarge = [];

    /// <summary>The word on the attack button that says it shoots, shown while the level is ridden.</summary>
    public SceneObject? shootWord;

    private static bool IsFlyShoot => Level.LevelManger.Instance?.curGameMode == Hero.Riding.GameMode.FlyShoot;

    protected override void Start()
    {
        foreach (var b in new[] { btnAutomatic, btnJump, btnKO, btnPause, btnPauseExit, btnPauseClose, btnExitGiveUp, btnExitSure, btnRevive, btnQte, btnUpgrade, btnRoll })
            Bind(b, EnumTouchEventType.OnClick);
        Bind(btnAttack, EnumTouchEventType.OnDown);
        Bind(btnSky, EnumTouchEventType.OnDown);
        for (int i = 0; i < btnSkill.Length; i++) Bind(btnSkill[i], EnumTouchEventType.OnClick, i);
        for (int i = 0; i < btnSwitch.Length; i++) Bind(btnSwitch[i], EnumTouchEventType.OnClick, i);
        for (int i = 0; i < btnBuff.Length; i++) Bind(btnBuff[i], EnumTouchEventType.OnDown, i);
        var data = DataManager.Instance!;
        if (data.savePassChapterI < 0) btnSkill.ElementAtOrDefault(0)?.SetActive(false);
        if (data.selectChapterI < 0)
        {
            btnPause?.SetActive(false);
            btnSwitch.ElementAtOrDefault(2)?.SetActive(false);
        }
    }

    private void Bind(SceneObject? button, EnumTouchEventType kind, params object[] parameters)
    {
        if (button != null) EventTriggerListener.Get(button).SetEventHandle(kind, OnButtonClick, parameters);
    }

    /// <summary>The first button that matches the touched object calls the panel.</summary>
    public void OnButtonClick(SceneObject clicked, object? args, object[] parameters)
    {
        var panel = gamePanel;
        if (panel == null) return;
        int index = parameters.Length > 0 && parameters[0] is int i ? i : 0;
        if (clicked == btnAutomatic) panel.OnClickSwitchPad();
        else if (clicked == btnJump) panel.OnClickJump();
        else if (clicked == btnKO) panel.OnClickKO();
        else if (clicked == btnPause) panel.OnClickPause();
        else if (Is(btnSwitch, index, clicked)) panel.OnClickSwitchRole();
        else if (Is(btnSkill, index, clicked)) panel.OnClickSkill(index);
        else if (Is(btnBuff, index, clicked)) panel.OnClickBuff(index);
        else if (clicked == btnPauseExit) panel.OnClickPauseExit();
        else if (clicked == btnPauseClose) panel.OnClickPauseContinue();
        else if (clicked == btnExitGiveUp) panel.OnClickExitGiveUp();
        else if (clicked == btnExitSure) panel.OnClickExitSure();
        else if (clicked == btnRevive) panel.OnClickRevive();
        else if (clicked == btnUpgrade) panel.OnClickUpgrade();
        else if (clicked == btnRoll) panel.OnclickRoll();
        else if (clicked == btnQte) panel.SetQte();
        else if (clicked == btnSky && args is PointerEventData press) panel.OnClickSky(press);
    }

    private static bool Is(SceneObject?[] buttons, int index, SceneObject clicked)
        => index >= 0 && index < buttons.Length && buttons[index] != null && buttons[index] == clicked;

    /// <summary>Attack press: a tap against a hold, then the attack; the tutorial steps it answers end.</summary>
    public void OnClickButtonEnter()
    {
        isEnterAttack = true;
        var hero = Player.Instance;
        if (hero.IsAlive()) hero!.QuickClick();
        time = World.Time.UnscaledTime;
        pressFrame = World.Time.FrameCount;
        if (hero.IsAlive())
        {
            if (IsFlyShoot) hero!.Shoot();
            else hero!.SetAttack();
        }
        var data = DataManager.Instance!;
        if (data.savePassChapterI <= 0 && gamePanel is { isInAttack: true }) data.SetEndTeach();
        if (!hero.IsAlive()) return;
        if (!data.isBeBite && hero!.stateType == PlayerStateType.BeBitten)
        {
            data.isBeBite = true;
            data.SetEndTeach();
            data.SetSaveData();
        }
        if (!data.isBeSwallow && hero!.stateType == PlayerStateType.Bind)
        {
            data.isBeSwallow = true;
            data.SetEndTeach();
            data.SetSaveData();
        }
    }

    /// <summary>Attack release: a long press leaves no queued follow-up behind.</summary>
    public void OnClickButtonUp()
    {
        if (!isEnterAttack) return;
        isEnterAttack = false;
        if (World.Time.UnscaledTime - time > AttackRepeatDelay && Player.Instance.IsAlive()) Player.Instance!.willAttack = false;
    }

    protected override void Update()
    {
        bool riding = IsFlyShoot;
        if (shootWord != null && shootWord.ActiveSelf != riding) shootWord.SetActive(riding);
        if (!isEnterAttack || !Player.Instance.IsAlive()) return;
        if (riding)
        {
            if (World.Time.FrameCount != pressFrame) Player.Instance!.Shoot();
        }
        else if (World.Time.UnscaledTime - time > AttackRepeatDelay) Player.Instance!.SetAttack();
    }

    public void Enlarge(int i)
    {
        if (i >= 0 && i < btnEnlarge.Length && btnEnlarge[i] != null) btnEnlarge[i]!.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
    }

    public void ReturnSizeAll()
    {
        foreach (var b in btnEnlarge)
            if (b != null) b.Transform.LocalScale = Vector3.One;
    }
}
