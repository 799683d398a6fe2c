using Lanestrike.Engine.Effects;
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Rendering;

public class RenderSystemTests
{
    /// <summary>Writes its name into a shared list when drawn.</summary>
    private sealed class Marker : Renderer
    {
        public List<string> Drawn { get; set; } = new();
        public bool Glass { get; set; }

        public override bool IsTransparent => Glass;

        internal override void Draw(in RenderContext context) => Drawn.Add(Name);
    }

    [Fact]
    public void OpaqueFirstThenTransparentBySortingOrderAndBackToFront()
    {
        using var t = new TestWorld();
        new SceneObject("cam").AddComponent<Camera>();
        var drawn = new List<string>();
        Marker Add(string name, float z, bool glass, int order = 0)
        {
            var m = new SceneObject(name).AddComponent<Marker>();
            m.Drawn = drawn;
            m.Glass = glass;
            m.SortingOrder = order;
            m.Transform.Position = new Vector3(0, 0, z);
            return m;
        }
        Add("near glass", 2, true);
        Add("far glass", 9, true);
        Add("wall", 5, false);
        Add("ui spark", 1, true, order: 100);
        var off = Add("off", 3, false);
        off.Enabled = false;
        t.Step();
        Assert.Equal(new[] { "wall", "far glass", "near glass", "ui spark" }, drawn);
    }

    [Fact]
    public void StackedCamerasDrawByDepthInTheirOwnRectangles()
    {
        using var t = new TestWorld();
        var level = new SceneObject("Main Camera").AddComponent<Camera>();
        level.ClearFlags = CameraClear.Skybox;
        var showcase = new SceneObject("ShowcaseCamera").AddComponent<Camera>();
        showcase.Depth = 20;
        showcase.ClearFlags = CameraClear.DepthOnly;
        showcase.PixelRect = new RectF(100, 50, 320, 180);
        showcase.CullingMask = 1 << 5;
        var pet = new SceneObject("pet") { Layer = 5 }.AddComponent<MeshView>();
        new SceneObject("ground").AddComponent<MeshView>();
        t.World.RenderSettings.SkyColor = new Color(0.1f, 0.2f, 0.3f);
        t.Step();

        var views = t.Platform.Headless.FrameCameras;
        Assert.Equal(2, views.Count);
        Assert.Equal(CameraClear.Skybox, views[0].Clear);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), views[0].ClearColor);
        Assert.Equal(CameraClear.DepthOnly, views[1].Clear);
        // 720 high: a rectangle 50 px above the bottom edge starts 490 px below the top.
        Assert.Equal(new RectF(100, 490, 320, 180), views[1].ViewportPixels);
        Assert.Equal(3, t.Platform.Headless.PrimitivesDrawn); // both by the level camera, the pet again by the showcase

        showcase.SceneObject.SetActive(false);
        var sky = level.SceneObject.AddComponent<Skybox>();
        sky.Material.SetColor("_Tint", Color.Red);
        t.Step();
        Assert.Single(t.Platform.Headless.FrameCameras);
        Assert.Equal(Color.Red, t.Platform.Headless.FrameCameras[0].ClearColor);
        Assert.Equal(2, t.Platform.Headless.PrimitivesDrawn);
    }

    [Fact]
    public void ACameraThatOnlyClearsDepthIsSkippedUntilItHasSomethingToDraw()
    {
        using var t = new TestWorld();
        new SceneObject("Main Camera").AddComponent<Camera>();
        var showcase = new SceneObject("ShowcaseCamera").AddComponent<Camera>();
        showcase.Depth = 20;
        showcase.ClearFlags = CameraClear.DepthOnly;
        showcase.CullingMask = 1 << 5;
        var tinted = new SceneObject("Tinted Camera").AddComponent<Camera>();
        tinted.Depth = 30;
        tinted.ClearFlags = CameraClear.SolidColor;
        tinted.CullingMask = 1 << 6;
        new SceneObject("ground").AddComponent<MeshView>().Transform.Position = new Vector3(0, 0, 5);
        t.Step();
        // A colour clear shows even with nothing on its layers; a depth clear alone would not.
        Assert.Equal(new[] { CameraClear.Skybox, CameraClear.SolidColor }, t.Platform.Headless.FrameCameras.Select(v => v.Clear));

        var pet = new SceneObject("pet") { Layer = 5 }.AddComponent<MeshView>();
        pet.Transform.Position = new Vector3(0, 0, 5);
        t.Step();
        Assert.Equal(3, t.Platform.Headless.FrameCameras.Count);

        pet.Enabled = false;
        ScreenEffects.Add(showcase.SceneObject, "Vignette");
        t.Step();
        Assert.Equal(3, t.Platform.Headless.FrameCameras.Count);
    }

    [Fact]
    public void AGeneratedMeshDrawsInsteadOfTheShape()
    {
        using var t = new TestWorld();
        new SceneObject("cam").AddComponent<Camera>();
        var view = new SceneObject("ghost").AddComponent<MeshView>();
        view.Mesh = ShapeMeshes.Get(PrimitiveShape.Sphere);
        t.Step();
        Assert.Equal(1, t.Platform.Headless.MeshesDrawn);
        Assert.Equal(0, t.Platform.Headless.PrimitivesDrawn);
    }
}
