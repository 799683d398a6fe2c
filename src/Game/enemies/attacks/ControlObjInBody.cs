/*
 * Runs through its list on every switch-on and brings each effect to its wanted state, first
 * registering it with the skill found among the parents in Awake.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Enemies.Attacks;

/// <summary>Switches a skill's effect objects on or off and ties each to the skill, so an interruption sets it right.</summary>
public sealed class ControlObjInBody : Behaviour
{
    public sealed class EffectCtl
    {
        public SceneObject? effect;
        public bool show;
        public ISkillCtl? skillCtl;
    }

    public EffectCtl[] effectCtls = Array.Empty<EffectCtl>();
    public RoleBase? roleSelf;
    public NormalSkill? skill;

    protected override void Awake()
    {
        roleSelf = GetComponentInParent<RoleBase>();
        skill = GetComponentInParent<NormalSkill>();
    }

    protected override void OnEnable()
    {
        foreach (var ctl in effectCtls)
        {
            // An effect already in the wanted state is skipped entirely, so it is not tied to the
            // skill either.
            if (ctl.effect == null || ctl.effect.ActiveSelf == ctl.show) continue;
            ctl.skillCtl = ctl.effect.GetComponent<ISkillCtl>() ?? ctl.effect.GetComponent<SkillControl>() ?? ctl.effect.AddComponent<SkillControl>();
            // Init comes before the switch; without a skill the effect is still switched, only
            // untied.
            if (skill != null) ctl.skillCtl.Init(skill, ctl.show);
            ctl.effect.SetActive(ctl.show);
        }
    }
}
