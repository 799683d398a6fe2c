using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Pets;

namespace Lanestrike.Hero.Skills;

/// <summary>A skill step that hands over to the pet: the skill pet is summoned beside the hero when the step comes on.</summary>
public sealed class ShowPartnterSkill : Behaviour
{
    public int petSkillIndex;
    public PetDir petDir;
    public bool isPetQStart;

    protected override void OnEnable() => PlayerManager.Instance?.SetWithPetSkill(petSkillIndex, petDir, isPetQStart);
}
