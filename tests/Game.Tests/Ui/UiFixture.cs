using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

/// <summary>A world with the persistent UI root "UI"/"Canvas" and panel templates that record their life.</summary>
internal sealed class UiFixture : IDisposable
{
    public readonly GameWorld G = new();
    public readonly List<string> Events = new();
    public readonly Transform Canvas;

    public UiFixture()
    {
        var root = new SceneObject("UI", new RectTransform());
        var canvas = new SceneObject("Canvas", new RectTransform());
        canvas.Transform.SetParent(root.Transform, false);
        canvas.AddComponent<Canvas>();
        root.DontDestroyOnLoad();
        Canvas = canvas.Transform;
    }

    public World World => G.World;

    /// <summary>Registers a plain panel template for the id that logs its creation and whether it found itself registered.</summary>
    public void Panel(EnumUIType id, Action<SceneObject>? extra = null, string? path = null)
    {
        World.Assets.Register(new Template(path ?? "UI/" + id, () =>
        {
            var o = new SceneObject(id.ToString(), new RectTransform());
            var probe = o.AddComponent<PanelProbe>();
            probe.Log = Events;
            probe.Id = id;
            extra?.Invoke(o);
            return o;
        }));
    }

    public void Dispose() => G.Dispose();
}

internal sealed class PanelProbe : Behaviour
{
    public List<string> Log = null!;
    public EnumUIType Id;

    protected override void Awake() => Log.Add($"awake {Id} registered={UIManager.mInstance.GetUIObject(Id) != null}");
}
