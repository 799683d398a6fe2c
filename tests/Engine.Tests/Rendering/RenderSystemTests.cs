/*
 * Renders frames of small scenes on the headless platform and checks which renderers are drawn, in
 * what order and by which cameras. The ordering tests read a shared list to which Marker
 * components add their names as they are drawn; the others read the camera views and draw counts
 * that the headless renderer keeps for the last frame. The TestWorld comes first in each test,
 * because scene objects are created without being passed a world. Nothing can be read until a
 * frame has been stepped.
 */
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
        /// <summary>
        /// The tests replace this with one list common to their markers; with the default one, a
        /// marker would record only itself and the order between objects would be lost.
        /// </summary>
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
        // The camera looks along +z from the origin, so z is the depth: the glass at 9 is drawn
        // before the glass at 2, and the opaque wall at 5 before both.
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
    public void OpaqueRenderersDrawFrontToBackByViewDepthAndEqualDepthsKeepSceneOrder()
    {
        using var t = new TestWorld();
        var cam = new SceneObject("cam").AddComponent<Camera>();
        var drawn = new List<string>();
        void Add(string name, Vector3 at)
        {
            var m = new SceneObject(name).AddComponent<Marker>();
            m.Drawn = drawn;
            m.Transform.Position = at;
        }
        Add("backdrop", new Vector3(0, 0, 40));
        Add("hero", new Vector3(0, 0, 6));
        // Both ground pieces have depth 10, so the tie is settled by creation order: left, then
        // right.
        Add("ground left", new Vector3(-3, -1, 10));
        Add("ground right", new Vector3(3, -1, 10));
        // Depth along the view, not distance: off to the side but near the eye's plane comes first.
        Add("near side", new Vector3(8, 0, 3));
        t.Step();
        Assert.Equal(new[] { "near side", "hero", "ground left", "ground right", "backdrop" }, drawn);

        // Per camera: from beyond the backdrop, looking back, the order runs the other way.
        drawn.Clear();
        // Turned by 180° about Y, the camera looks along -z and the depth becomes 50 - z: backdrop
        // 10, both grounds 40, hero 44, near side 47. The tied grounds keep creation order and do
        // not swap with the view.
        cam.Transform.Position = new Vector3(0, 0, 50);
        cam.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        t.Step();
        Assert.Equal(new[] { "backdrop", "ground left", "ground right", "hero", "near side" }, drawn);
    }

    [Fact]
    public void StackedCamerasDrawByDepthInTheirOwnRectangles()
    {
        using var t = new TestWorld();
        var level = new SceneObject("Main Camera").AddComponent<Camera>();
        level.ClearFlags = CameraClear.Skybox;
        var showcase = new SceneObject("ShowcaseCamera").AddComponent<Camera>();
        // The level camera keeps its default depth; the higher value here places this camera
        // second in the frame's views.
        showcase.Depth = 20;
        showcase.ClearFlags = CameraClear.DepthOnly;
        showcase.PixelRect = new RectF(100, 50, 320, 180);
        // Bit 5 stands for layer 5, so this camera draws the pet but not the ground, which stays
        // on its default layer.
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
        // A Skybox on the camera's own object takes precedence over the scene's SkyColor, and its
        // tint becomes the clear colour.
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
        // The pet on layer 5 gives the depth-only camera something to draw, so it joins the other
        // two.
        Assert.Equal(3, t.Platform.Headless.FrameCameras.Count);

        // With the pet disabled no renderer is left on layer 5, but a screen effect on the
        // camera's object is reason enough to keep the camera in the frame, so the count stays at
        // 3.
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
        // Both counters are checked, since a view that drew its mesh and its shape as well would
        // pass on the first alone.
        Assert.Equal(1, t.Platform.Headless.MeshesDrawn);
        Assert.Equal(0, t.Platform.Headless.PrimitivesDrawn);
    }
}
