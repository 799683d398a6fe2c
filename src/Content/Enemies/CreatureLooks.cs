using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Enemies;

/// <summary>What turns the hunched enemy body into a creature: spider legs along the flanks, a dog's snout and tail.</summary>
public static class CreatureLooks
{
    private const float H = HumanoidParts.BuildHeight;

    /// <summary>Three jointed legs a side, dark with glowing tips in the warning colour.</summary>
    public static void SpiderLegs(SceneObject root, EnemyKind kind)
    {
        var torso = Torso(root);
        for (int i = 0; i < 3; i++)
            foreach (var side in new[] { -1f, 1f })
            {
                float z = (0.12f - i * 0.12f) * H;
                var at = new Vector3(side * 0.2f * H, 0.02f * H, z);
                var turn = MathX.Euler(0, side * (20f - i * 20f), side * -35f);
                CharacterKit.Part(torso, "Leg", PrimitiveShape.Cube, at, new Vector3(0.36f, 0.035f, 0.035f) * H, kind.Body, turn);
                CharacterKit.Part(torso, "LegTip", PrimitiveShape.Cube, at + new Vector3(side * 0.2f, -0.1f, 0) * H, new Vector3(0.05f, 0.05f, 0.05f) * H, kind.Warning, glow: true);
            }
    }

    /// <summary>A long muzzle with glowing fangs and a raised tail.</summary>
    public static void DogParts(SceneObject root, EnemyKind kind)
    {
        var torso = Torso(root);
        var head = root.GetComponentInChildren<Rig>()!.FindPart(HumanoidParts.Head)!;
        CharacterKit.Part(head, "Snout", PrimitiveShape.Cube, new Vector3(0, -0.02f, 0.12f) * H, new Vector3(0.09f, 0.07f, 0.16f) * H, kind.Body);
        foreach (var side in new[] { -1f, 1f })
            CharacterKit.Part(head, "Fang", PrimitiveShape.Cube, new Vector3(side * 0.03f, -0.07f, 0.18f) * H, new Vector3(0.015f, 0.05f, 0.015f) * H, kind.Warning, glow: true);
        CharacterKit.Part(torso, "Tail", PrimitiveShape.Cube, new Vector3(0, 0.05f, -0.2f) * H, new Vector3(0.04f, 0.04f, 0.26f) * H, kind.Warning, MathX.Euler(-35f, 0, 0), glow: true);
    }

    private static Transform Torso(SceneObject root) => root.GetComponentInChildren<Rig>()!.FindPart(HumanoidParts.Torso)!;
}
