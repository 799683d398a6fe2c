using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Level;

namespace Lanestrike.Content.Gadgets;

/// <summary>
/// Level 2 teaches the climb before the pet lessons: a volume starts the climb step, and a little way
/// on stands a low crate fixed in place, so walking on at it climbs it. Only a player who has passed
/// the first level and no more meets them, as only he is shown the step.
/// </summary>
public static class ClimbLesson
{
    public const int Level = PetTeachTriggers.TeachLevel;
    public const float TriggerZ = LevelScene.BirthZ + 4f;
    public const float CrateZ = LevelScene.BirthZ + 8f;

    public static void Place(Transform root, int levelId)
    {
        if (levelId != Level || DataManager.Instance is not { savePassChapterI: 0 }) return;
        var volume = new SceneObject("TriggerTeachClimb") { Layer = ConstData.ShieldLayer };
        volume.Transform.SetParent(root, false);
        volume.Transform.LocalPosition = new Vector3(0f, 1f, TriggerZ);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(8f, 4f, 1f);
        volume.AddComponent<TriggerTeach>().triggerTeachEnum = TriggerTeachEnum.Climb;
        // Fixed: a crate that can only be climbed, never pushed off the lesson's road.
        GadgetKit.Crate(root, "CrateClimb", CrateZ, GadgetRoad.LowCrateSize).isNeedClimb = true;
    }
}
