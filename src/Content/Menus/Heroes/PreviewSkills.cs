using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero.Skills;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>
/// The skill kit of a trial-screen preview model: its three skills, each a middle part with one
/// glowing effect step that shows while the skill's state plays; heroes 0 and 3 lead into their
/// first skill with a pre part.
/// </summary>
internal static class PreviewSkills
{
    public static bool HasPrePart(int hero) => hero is 0 or 3;

    public static void Fit(SceneObject preview, UIRoleSkill role, int hero)
    {
        var accent = ShowcaseModels.Palette[hero].Accent;
        role.skills = Enumerable.Range(0, 3).Select(s => new CommonSkill
        {
            isHavePre = s == 0 && HasPrePart(hero),
            MidSkill = MiddlePart(preview.Transform, s, accent),
        }).ToArray();
        role.bodyObjs = preview.Transform.Find("Model") is { } body ? [body.SceneObject] : [];
        role.shadowTf = Shadow(preview.Transform);
    }

    private static NormalSkill MiddlePart(Transform parent, int skill, Color accent)
    {
        var o = new SceneObject("Skill" + skill);
        o.Transform.SetParent(parent, false);
        var part = o.AddComponent<NormalSkill>();
        var effect = new SceneObject("Effect");
        effect.Transform.SetParent(o.Transform, false);
        // The wave, the whirl and the fatal blast grow with the skill.
        effect.Transform.LocalPosition = new Vector3(0, -0.4f, skill == 1 ? 0f : 0.6f);
        effect.Transform.LocalScale = skill switch { 0 => new Vector3(0.6f, 0.6f, 1.2f), 1 => new Vector3(1.6f, 0.15f, 1.6f), _ => new Vector3(1.4f, 1.4f, 1.4f) };
        var view = effect.AddComponent<MeshView>();
        view.Shape = skill == 1 ? PrimitiveShape.Cylinder : PrimitiveShape.Sphere;
        view.Color = accent;
        view.Emission = accent;
        view.Alpha = 0.55f;
        effect.SetActive(false);
        part.SkillSteps = [new NormalSkill.SkillStep { StartWithAnim = 0.2f, HideWithAnim = 0.9f, isAutoHide = true, skillStepTF = effect.Transform }];
        o.SetActive(false);
        return part;
    }

    private static Transform Shadow(Transform parent)
    {
        var o = new SceneObject("Shadow");
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = new Vector3(0, ShowcaseModels.FeetY + 0.01f, 0);
        o.Transform.LocalScale = new Vector3(0.8f, 0.01f, 0.8f);
        var view = o.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cylinder;
        view.Color = new Color(0, 0, 0);
        view.Alpha = 0.35f;
        return o.Transform;
    }
}
