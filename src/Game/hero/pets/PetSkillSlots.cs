namespace Lanestrike.Hero.Pets;

/// <summary>Where the pets' skills sit among a hero's skills and saved skill levels: slot 3 + pet.</summary>
public static class PetSkillSlots
{
    public const int First = 3;

    public static int Of(int pet) => First + pet;
}
