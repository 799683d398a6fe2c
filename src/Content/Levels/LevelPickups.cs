using System.Numerics;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Levels;

/// <summary>
/// The healing pickups waiting on the road: from the second page on, where the fights get hard,
/// one stands between the two arenas so the hero can mend before the last one.
/// </summary>
public static class LevelPickups
{
    public const int HealAmount = 300;

    /// <summary>Between the first arena's far door and the second arena's near one.</summary>
    public const float HealZ = 41.5f;

    public static readonly Color HealGreen = new(0.35f, 0.95f, 0.45f);

    public static bool HasHeal(int levelId) => levelId >= LevelTables.LevelsPerChapter;

    public static void Place(Transform parent, int levelId)
    {
        if (HasHeal(levelId)) Heal(parent, HealZ);
    }

    private static void Heal(Transform parent, float z)
    {
        var pickup = new SceneObject("HpAdd") { Layer = ConstData.TriggerLayer };
        pickup.Transform.SetParent(parent, false);
        pickup.Transform.LocalPosition = new Vector3(0, 1f, z);
        // The whole road's width, so the hero picks it up on any lane.
        var box = pickup.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(LevelScene.LaneWidth * 2, 2f, 0.6f);
        var heal = pickup.AddComponent<HpAdd>();
        heal.hpAdd = HealAmount;
        heal.hpAddEffect = BurstTemplates.Heal;
        // A green cross that floats at chest height.
        Bar(pickup.Transform, new Vector3(0.5f, 0.16f, 0.16f));
        Bar(pickup.Transform, new Vector3(0.16f, 0.5f, 0.16f));
    }

    private static void Bar(Transform parent, Vector3 size)
    {
        var bar = new SceneObject("Cross");
        bar.Transform.SetParent(parent, false);
        bar.Transform.LocalScale = size;
        var view = bar.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cube;
        view.Color = HealGreen;
        view.Emission = HealGreen * 0.4f;
    }
}
