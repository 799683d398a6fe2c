using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>
/// Tells the player once, on the start screen, that this run keeps nothing: a player started from a
/// desktop menu never reads the console.
/// </summary>
internal sealed class CannotSaveNotice : Behaviour
{
    public const string Text = "无法保存进度：退出后本次进度不会保留";

    protected override void Update()
    {
        if (UIManager.mInstance.GetUIObject(EnumUIType.PanelMain) == null) return;
        UiRequests.ShowWordTips(Text);
        World.Destroy(SceneObject);
    }

    /// <summary>Waits for the start screen when the world cannot save; otherwise does nothing.</summary>
    public static void AttachIfNeeded(Lanestrike.Engine.World world)
    {
        if (world.CannotSaveReason == null) return;
        var host = new SceneObject("cannot-save notice");
        host.DontDestroyOnLoad();
        host.AddComponent<CannotSaveNotice>();
    }
}
