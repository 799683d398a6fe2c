using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>The start screen's button dispatcher: binds every button and forwards its click.</summary>
public class BtnControlMain : Behaviour
{
    public PanelMain? panelMain;
    public SceneObject? btnStart;
    public SceneObject? btnExit;
    public SceneObject? btnShowButton;
    public SceneObject? btnHiddenButton;
    public SceneObject? btnSetting;
    public SceneObject? btnService;
    public SceneObject? btnConvert;
    public SceneObject? btnEmail;
    public SceneObject? btnActivity;
    public SceneObject? btnLogin;
    public SceneObject? btnDovrek;
    public SceneObject? btnPelgarno;
    public SceneObject? btnQeltro;
    public SceneObject? btnPolicyChange;
    public SceneObject? btnUserPolicy;
    public SceneObject? btnUserServer;

    private SceneObject?[] Buttons => [btnStart, btnExit, btnShowButton, btnHiddenButton, btnSetting, btnService, btnConvert, btnEmail,
        btnActivity, btnLogin, btnDovrek, btnPelgarno, btnQeltro, btnPolicyChange, btnUserPolicy, btnUserServer];

    protected override void Start()
    {
        panelMain ??= GetComponent<PanelMain>();
        foreach (var b in Buttons)
            if (b != null) EventTriggerListener.Get(b).SetEventHandle(EnumTouchEventType.OnClick, OnButtonClick);
    }

    private void OnButtonClick(SceneObject clicked, object? args, object[] parameters)
    {
        var p = panelMain;
        if (p == null) return;
        if (clicked == btnStart) p.OnClickStart();
        else if (clicked == btnExit) p.OnClickExit();
        else if (clicked == btnShowButton) p.OnClickShowButton(false);
        else if (clicked == btnHiddenButton) p.OnClickShowButton(true);
        else if (clicked == btnSetting) p.OnClickSetting();
        else if (clicked == btnService) p.OnClickService();
        else if (clicked == btnConvert) p.OnClickConvert();
        else if (clicked == btnEmail) p.OnClickEmail();
        else if (clicked == btnActivity) p.OnClickActivity();
        else if (clicked == btnLogin) p.OnClickLogin();
        else if (clicked == btnDovrek) p.SetDovrekLoginFunc();
        else if (clicked == btnPelgarno) p.SetPelgarnoLoginFunc();
        else if (clicked == btnQeltro) p.OnClickConvertQeltro();
        else if (clicked == btnPolicyChange) p.OnClickPolicyChange();
        else if (clicked == btnUserPolicy) p.OnClickPolicyDetail();
        else if (clicked == btnUserServer) p.OnClickUserServer();
    }
}
