using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero;

/// <summary>The timelines of a quick-time event: the leap, one per run loop, and the way down.</summary>
public sealed class QTESkills
{
    public NormalSkill? startSkill;
    public List<NormalSkill> runSkills = new();
    public NormalSkill? endSkill;
}
