using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Heroes;

/// <summary>Adds step objects to a skill timeline, kept in the order of the steps' starts.</summary>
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
}
