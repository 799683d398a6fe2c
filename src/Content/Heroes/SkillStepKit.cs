using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Heroes;

/// <summary>Adds step objects to a skill timeline, kept in the order of the steps' starts, and the glows they show.</summary>
internal static class SkillStepKit
{
    /// <summary>
    /// A new step object, under the timeline unless another parent is given; an auto-hidden step goes off at its end
    /// so the timeline can finish, any other switches itself off.
    /// </summary>
    public static SceneObject Add(NormalSkill timeline, string name, float start, float end, Action<SceneObject> build,
        bool autoHide = true, Transform? parent = null)
    {
        var obj = new SceneObject(name) { Layer = ConstData.DefaultLayer };
        obj.Transform.SetParent(parent ?? timeline.Transform, false);
        build(obj);
        obj.SetActive(false);
        var step = new NormalSkill.SkillStep { StartWithAnim = start, HideWithAnim = end, isAutoHide = autoHide, skillStepTF = obj.Transform };
        timeline.SkillSteps = timeline.SkillSteps.Append(step).OrderBy(s => s.StartWithAnim).ToArray();
        return obj;
    }

    /// <summary>A glowing sphere under the parent, the skills' light.</summary>
    public static SceneObject Glow(SceneObject parent, Color color, Vector3 size, Vector3 at = default, bool unlit = false)
    {
        var o = new SceneObject("Glow");
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        var view = o.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        view.Color = color;
        view.Emission = color * 0.8f;
        view.Unlit = unlit;
        return o;
    }
}
