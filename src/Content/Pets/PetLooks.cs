using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Pets;

/// <summary>
/// The four pets' bodies: round and small, each in one hero's accent with a darker belly, big
/// eyes and its own ears, so the four read apart at a glance. The body part is what the clips move.
/// </summary>
public static class PetLooks
{
    public const int PetCount = 4;
    public const string BodyPath = "Body";

    /// <summary>Main colour, belly colour and ear shape per pet.</summary>
    public static readonly (Color Main, Color Belly, PrimitiveShape Ears)[] Palette =
    [
        (new Color(0.95f, 0.78f, 0.25f), new Color(0.6f, 0.42f, 0.12f), PrimitiveShape.Cube),
        (new Color(0.20f, 0.80f, 0.90f), new Color(0.92f, 0.97f, 1f), PrimitiveShape.Capsule),
        (new Color(0.96f, 0.96f, 0.96f), new Color(0.9f, 0.17f, 0.2f), PrimitiveShape.Sphere),
        (new Color(0.62f, 0.42f, 0.90f), new Color(0.78f, 0.80f, 0.85f), PrimitiveShape.Cylinder),
    ];

    /// <summary>A pet body under <paramref name="parent"/>, <paramref name="size"/> units across, on a rig the pet clips move.</summary>
    public static SceneObject Model(int pet, Transform parent, float size)
    {
        var (main, belly, ears) = Palette[pet];
        var model = new SceneObject("Model");
        model.Transform.SetParent(parent, false);
        var body = new SceneObject(BodyPath);
        body.Transform.SetParent(model.Transform, false);
        // The clips key the body at rest scale 1; the size sits one level down.
        var shape = new SceneObject("Shape");
        shape.Transform.SetParent(body.Transform, false);
        shape.Transform.LocalScale = new Vector3(size);
        CharacterKit.Part(shape.Transform, "Round", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(1f, 0.92f, 1f), main);
        CharacterKit.Part(shape.Transform, "Belly", PrimitiveShape.Sphere, new Vector3(0f, -0.12f, 0.2f), new Vector3(0.7f, 0.6f, 0.65f), belly);
        for (int side = -1; side <= 1; side += 2)
        {
            CharacterKit.Part(shape.Transform, "Eye" + side, PrimitiveShape.Sphere, new Vector3(side * 0.2f, 0.12f, 0.42f), new Vector3(0.2f, 0.24f, 0.12f), Color.White);
            CharacterKit.Part(shape.Transform, "Pupil" + side, PrimitiveShape.Sphere, new Vector3(side * 0.2f, 0.12f, 0.48f), new Vector3(0.1f, 0.13f, 0.06f), new Color(0.05f, 0.05f, 0.1f));
            CharacterKit.Part(shape.Transform, "Ear" + side, ears, new Vector3(side * 0.3f, 0.48f, 0f), new Vector3(0.18f, 0.32f, 0.14f), CharacterKit.Shade(main, 0.8f),
                MathX.Euler(0f, 0f, -side * 20f));
        }
        CharacterKit.Part(shape.Transform, "Tail", PrimitiveShape.Sphere, new Vector3(0f, -0.05f, -0.5f), new Vector3(0.22f), belly, glow: true);
        model.AddComponent<Rig>();
        return model;
    }
}
