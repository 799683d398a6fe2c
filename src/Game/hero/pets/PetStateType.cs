namespace Lanestrike.Hero.Pets;

/// <summary>The follow pet's states; each but Escape plays the animation state of its name.</summary>
public enum PetStateType
{
    ComeIn = 0,
    Idle = 1,
    Run = 2,
    Jump = 3,
    Down = 4,
    Attack = 5,
    Escape = 6,
    Show = 7,
    Poss = 8,
    Skill = 9,
}
