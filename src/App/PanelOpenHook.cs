using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>For scripted checks: once the start screen is up, opens one panel in its place if it can.</summary>
internal sealed class PanelOpenHook : Behaviour
{
    public EnumUIType Panel { get; set; }

    protected override void Update()
    {
        if (UIManager.mInstance.GetUIObject(EnumUIType.PanelMain) == null) return;
        // A panel without a template leaves the start screen up rather than an empty stage.
        if (!UIManager.mInstance.SwitchUI(EnumUIType.PanelMain, Panel))
            Console.Error.WriteLine($"--open-panel: {Panel} cannot open here; the start screen stays");
        World.Destroy(SceneObject);
    }

    public static void Attach(EnumUIType panel)
    {
        var host = new SceneObject("(developer) panel opening");
        host.DontDestroyOnLoad();
        host.AddComponent<PanelOpenHook>().Panel = panel;
    }
}
