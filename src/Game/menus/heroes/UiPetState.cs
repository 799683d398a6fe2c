namespace Lanestrike.Menus.Heroes;

/// <summary>The show states of a pet model in the menus.</summary>
public enum UiPetState
{
    Idle = 0,
    Show = 1,
    ComeIn = 2,
}
