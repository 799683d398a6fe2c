/*
 * Exercises components that change what is drawn or where: after-images, bobbing, merged meshes,
 * tint fades and ground placement. A test builds its own world, through LevelFixture when it needs
 * a hero and as a bare GameWorld otherwise, steps it by a stated number of frames, then reads
 * transforms, meshes and materials back. Piece, Quad and Triangle feed the merging test. For the
 * fade and the ground placement the object starts inactive, so that the fields are set before
 * activation sets the component going.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class RenderComponentTests
{
    [Fact]
    public void After_images_come_every_tenth_of_a_second_of_the_rush_only_and_not_in_the_roll_counter()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole();
        var body = new SceneObject("Body");
        body.Transform.SetParent(hero.Transform, false);
        body.AddComponent<MeshView>();
        hero.SceneObject.AddComponent<GhostShadow>();
        int Ghosts() => f.Game.World.FindObjectsOfType<GhostItem>().Length;

        hero.stateType = PlayerStateType.Move;
        f.Step(25, 0.02f);
        Assert.Equal(0, Ghosts());

        hero.stateType = PlayerStateType.RushAttack;
        // 50 frames of 0.02 s make one second, so an image per 0.1 s gives about 10; accepting 9
        // allows for float time pushing an image one frame late.
        f.Step(50, 0.02f);
        Assert.InRange(Ghosts(), 9, 10);
        var ghost = f.Game.World.FindObjectsOfType<GhostItem>()[0].meshRenderer!;
        Assert.True(ghost.Material.HasProperty("_Intension"));
        Assert.True(ghost.Material.HasProperty("_RimColor"));
        Assert.True(ghost.Mesh!.VertexCount > 0);

        int rushed = Ghosts();
        hero.isRollDrog = true;
        // Equal counts also need the images of the rush to be still alive, so a default duration
        // shorter than the roughly 1.5 s since the first one would break this check.
        f.Step(25, 0.02f);
        Assert.Equal(rushed, Ghosts());
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.005f)]
    public void After_images_fade_evenly_over_their_duration_at_any_frame_rate_and_then_go(float dt)
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole();
        hero.SceneObject.AddComponent<MeshView>();
        var shadow = hero.SceneObject.AddComponent<GhostShadow>();
        shadow.duration = 0.4f;
        shadow.interval = 10f;
        // With lastTime ten seconds back an image is due on the first rush frame, and the interval
        // of 10 puts the next one far off, so exactly one is made.
        shadow.lastTime = -10f;
        hero.stateType = PlayerStateType.RushAttack;
        f.Step(1, dt);
        hero.stateType = PlayerStateType.Move;
        var ghost = Assert.Single(f.Game.World.FindObjectsOfType<GhostItem>());
        float born = ghost.deleteTime - shadow.duration;
        // The starting alpha is read from a fresh ghost material, so the test follows a change of
        // the shader's default.
        float full = new Material(Shader.Ghost).GetColor("_RimColor").A;

        // Rounding matters because the float quotient may fall just under a whole number and the
        // cast would drop a frame; 0.2 s is 10 frames at 0.02 and 40 at 0.005.
        f.Step((int)MathF.Round(0.2f / dt), dt);
        float left = (ghost.deleteTime - f.Game.World.Time.Time) / shadow.duration;
        Assert.InRange(f.Game.World.Time.Time - born, 0.19f, 0.21f);
        Assert.Equal(full * left, ghost.meshRenderer!.RimColor.A, 2);

        // This brings the age to about 0.44 s or more, past the duration of 0.4 s.
        f.Step((int)MathF.Round(0.25f / dt), dt);
        Assert.Empty(f.Game.World.FindObjectsOfType<GhostItem>());
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(MathF.PI / 4f, 20f)]
    [InlineData(MathF.PI / 2f, 0f)]
    public void The_bob_rises_twenty_units_at_a_quarter_pi(float tm, float above)
    {
        using var g = new GameWorld();
        var o = new SceneObject("Sign");
        o.Transform.LocalPosition = new Vector3(1, 5, 2);
        var shm = o.AddComponent<SHM>();
        // The first step lets the component start from the placed height of 5 before tm is set;
        // zero frame time then adds nothing to the phase. The cases fit 20 * sin(2 * tm): a
        // quarter pi gives 5 + 20 = 25.
        g.Step(1, 0f);
        shm.tm = tm;
        g.Step(1, 0f);
        Assert.Equal(5f + above, o.Transform.LocalPosition.Y, 3);
        Assert.Equal(1f, o.Transform.LocalPosition.X);
    }

    private static MeshView Piece(Transform parent, Mesh mesh, Vector3 at, int lightmap, Vector4 scaleOffset)
    {
        var o = new SceneObject("Piece");
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = at;
        var view = o.AddComponent<MeshView>();
        view.Mesh = mesh;
        view.LightmapIndex = lightmap;
        view.LightmapScaleOffset = scaleOffset;
        return view;
    }

    private static Mesh Triangle() => Quad(3);

    /// <summary>
    /// Works for 3 or 4 corners, as the index lists cover just those. Each uv equals the corner's x
    /// and y, which makes mapped values easy to work out by hand.
    /// </summary>
    private static Mesh Quad(int corners = 4)
    {
        var all = new[] { new Vector3(0, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0) };
        var uv2 = new[] { new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 0), new Vector2(1, 1) };
        var m = new Mesh { Vertices = all[..corners], Uv = uv2[..corners], Uv2 = uv2[..corners] };
        m.Triangles = corners == 3 ? new[] { 0, 1, 2 } : new[] { 0, 1, 2, 2, 1, 3 };
        return m;
    }

    [Fact]
    public void Merging_takes_every_mesh_even_a_larger_later_one_maps_lighting_and_happens_once()
    {
        using var g = new GameWorld();
        var root = new SceneObject("combineMeshes_Grass");
        root.Transform.Position = new Vector3(0, 0, 10);
        root.AddComponent<MeshView>();
        var merger = root.AddComponent<CombineMeshes>();
        var small = Piece(root.Transform, Triangle(), new Vector3(0, 0, 0), -1, new Vector4(1, 1, 0, 0));
        var large = Piece(root.Transform, Quad(), new Vector3(5, 0, 0), 2, new Vector4(0.5f, 0.25f, 0.1f, 0.2f));

        merger.Combine();
        // A repeated call must add nothing: the totals stay at 3 + 4 vertices and 3 + 6 indices.
        merger.Combine();

        var mesh = root.GetComponent<MeshView>()!.Mesh!;
        Assert.Equal(7, mesh.VertexCount);
        Assert.Equal(9, mesh.Triangles.Length);
        // The quad's indices 0, 1, 2, 2, 1, 3 move up by the 3 vertices merged before them.
        Assert.Equal(new[] { 3, 4, 5, 5, 4, 6 }, mesh.Triangles[3..]);
        // Corner (1, 1, 0) plus the piece's offset of 5 gives (6, 1, 0); the root's own z of 10
        // must stay out, as vertices are local to it.
        Assert.Equal(new Vector3(6, 1, 0), mesh.Vertices[6]);
        // Lightmap uv (1, 1) is scaled by (0.5, 0.25) and shifted by (0.1, 0.2).
        Assert.Equal(new Vector2(0.6f, 0.45f), mesh.Uv2[6]);
        Assert.Equal(2, root.GetComponent<MeshView>()!.LightmapIndex);
        Assert.Null(root.GetComponent<CombineMeshes>());
        Assert.True(small.SceneObject.IsDestroyed && large.SceneObject.IsDestroyed);
    }

    [Fact]
    public void A_fade_cut_short_by_hiding_puts_the_tint_back_at_once()
    {
        using var g = new GameWorld();
        var glow = new SceneObject("Glow");
        glow.SetActive(false);
        var view = glow.AddComponent<MeshView>();
        var tint = new Color(0.2f, 0.9f, 1f, 0.8f);
        view.Material.SetColor(FadeHide.TintColor, tint);
        var fade = glow.AddComponent<FadeHide>();
        fade.renderers = new Renderer[] { view };
        fade.isHide = true;
        fade.continueTm = 1f;
        glow.SetActive(true);
        // Half of the one-second fade has passed, so an even fade from 0.8 stands near 0.4, well
        // under the bound.
        g.Step(5, 0.1f);
        Assert.True(view.Material.GetColor(FadeHide.TintColor).A < 0.6f);
        glow.SetActive(false);
        Assert.Equal(tint, view.Material.GetColor(FadeHide.TintColor));
        glow.SetActive(true);
        g.Step(11, 0.1f);
        Assert.Equal(0f, view.Material.GetColor(FadeHide.TintColor).A, 3);
    }

    [Fact]
    public void Placed_on_the_ground_without_a_board_below_the_hero_it_keeps_the_place_fixed_when_shown()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 3, 10));
        hero.Transform.EulerAngles = new Vector3(0, 180, 0);
        var mark = new SceneObject("Mark");
        mark.SetActive(false);
        var place = mark.AddComponent<WorldPosition>();
        place.beGround = true;
        place.disPosition = new Vector3(0, 0.1f, 2);
        mark.SetActive(true);
        hero.Transform.Position = new Vector3(0, 3, 20);
        f.Step(2, 0.02f);
        // The hero's half turn swings the offset of 2 to z 10 - 2 = 8, and the height counts from
        // 0, not from the hero's 3. Following the later move to z 20 would give 18.
        Assert.Equal(new Vector3(0, 0.1f, 8), mark.Transform.Position);
    }
}
