/*
 * Checks how the pieces under a root are merged: active ones with the same look become a single
 * mesh under that root, while a piece of another colour or an inactive one stays as it was. The
 * expected vertex count and bounds are worked out from the unit shapes.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Rendering;

public class StaticBatchingTests
{
    private static MeshView Piece(Transform parent, PrimitiveShape shape, Vector3 at, Color color, Vector3? scale = null)
    {
        var view = new SceneObject("piece").AddComponent<MeshView>();
        view.Transform.SetParent(parent, false);
        view.Transform.LocalPosition = at;
        // Vector3.One is not a compile-time constant, so a missing scale arrives as null and is
        // filled in here.
        view.Transform.LocalScale = scale ?? Vector3.One;
        view.Shape = shape;
        view.Color = color;
        return view;
    }

    [Fact]
    public void PiecesDrawnAlikeBecomeOneMeshWhereTheyStoodAndTheRestAreLeftAlone()
    {
        using var t = new TestWorld();
        var root = new SceneObject("hills");
        root.Transform.Position = new Vector3(0, 0, 10);
        var red = new[]
        {
            Piece(root.Transform, PrimitiveShape.Cube, new Vector3(0, 0, -3), Color.Red),
            Piece(root.Transform, PrimitiveShape.Cube, new Vector3(0, 0, 3), Color.Red, new Vector3(1, 4, 1)),
            Piece(root.Transform, PrimitiveShape.Sphere, new Vector3(0, 5, 0), Color.Red),
        };
        var blue = Piece(root.Transform, PrimitiveShape.Cube, new Vector3(0, 0, 6), Color.Blue);
        var hidden = Piece(root.Transform, PrimitiveShape.Cube, new Vector3(0, 0, 40), Color.Red);
        hidden.SceneObject.SetActive(false);

        var batch = Assert.Single(StaticBatching.Combine(root));

        Assert.Same(root.Transform, batch.Transform.Parent);
        Assert.Equal(red[0].Look, batch.Look);
        Assert.Equal(2 * ShapeMeshes.Get(PrimitiveShape.Cube).VertexCount + ShapeMeshes.Get(PrimitiveShape.Sphere).VertexCount, batch.Mesh!.VertexCount);
        // The bounds are relative to the root, so its z of 10 does not appear. Cubes at z -3 and 3
        // reach -3.5 and 3.5, the sphere at y 5 reaches 5.5, and the cube scaled to 4 high reaches
        // down to -2. The hidden piece at z 40 would have stretched them.
        var (min, max) = batch.Mesh.Bounds;
        Assert.Equal(-3.5f, min.Z, 3);
        Assert.Equal(3.5f, max.Z, 3);
        Assert.Equal(5.5f, max.Y, 3);
        Assert.Equal(-2f, min.Y, 3);
        Assert.All(red, v => Assert.False(v.Enabled));
        Assert.True(blue.Enabled);
        Assert.True(hidden.Enabled);
        // The red pieces are disabled by now and the blue one is alone in its colour, so a second
        // pass has nothing to merge.
        Assert.Empty(StaticBatching.Combine(root));
    }
}
