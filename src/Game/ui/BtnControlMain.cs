using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>The start screen's button dispatcher: binds every button and forwards its click.</summary>
public class BtnControlMain : Behaviour
{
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
}
