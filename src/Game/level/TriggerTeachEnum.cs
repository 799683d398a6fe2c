namespace Lanestrike.Level;

/// <summary>Which in-level tutorial step a trigger volume starts.</summary>
public enum TriggerTeachEnum
{
    Move = 0,
    Attack = 1,
    Climb = 2,
    PetSkill = 3,
    ChangePet = 4,
}
