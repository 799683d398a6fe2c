using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>For scripted checks: once the start screen is up, opens one panel in its place.</summary>
internal sealed class PanelOpenHook : Behaviour
{
    public EnumUIType Panel { get; set; }

    protected override void Update()
    {
        if (UIManager.mInstance.GetUIObject(EnumUIType.PanelMain) == null) return;
        UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
        UIManager.mInstance.OpenUI(Panel);
        World.Destroy(SceneObject);
    }

    public static void Attach(EnumUIType panel)
    {
        var host = new SceneObject("(developer) panel opening");
        host.DontDestroyOnLoad();
        host.AddComponent<PanelOpenHook>().Panel = panel;
    }
}
