/*
 * Places two trigger boxes across the road of the level whose id is TeachLevel, and does nothing
 * for other ids. Volume builds each box under the building, and the TriggerTeach on it carries the
 * lesson to start.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Level;

namespace Lanestrike.Content.Levels;

/// <summary>Level 2 teaches the pet: a volume a little way in starts the pet-skill lesson, one further on the partner swap.</summary>
public static class PetTeachTriggers
{
    /// <summary>
    /// Level ids count from zero, so 1 is the second level.
    /// </summary>
    public const int TeachLevel = 1;
    public const float PetSkillZ = LevelScene.BirthZ + 14f;
    public const float ChangePetZ = LevelScene.BirthZ + 34f;

    public static void Place(Transform building, int levelId)
    {
        if (levelId != TeachLevel) return;
        Volume(building, "TriggerTeachPetSkill", TriggerTeachEnum.PetSkill, PetSkillZ);
        Volume(building, "TriggerTeachChangePet", TriggerTeachEnum.ChangePet, ChangePetZ);
    }

    private static void Volume(Transform building, string name, TriggerTeachEnum step, float z)
    {
        var o = new SceneObject(name) { Layer = ConstData.ShieldLayer };
        o.Transform.SetParent(building, false);
        o.Transform.LocalPosition = new Vector3(0f, 1f, z);
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Centred at height 1 and 4 high, the box reaches from -1 to 3.
        box.Size = new Vector3(8f, 4f, 1f);
        o.AddComponent<TriggerTeach>().triggerTeachEnum = step;
    }
}
