namespace Lanestrike.Menus.Heroes;

/// <summary>The show states of a hero model in the menus.</summary>
public enum UiPlayerState
{
    OnlyIdle = 0,
    ShowTime = 1,
    Idle = 2,
    Attack = 3,
    Stand = 4,
    ComeIn = 5,
    FlyUp = 6,
    FlyDown = 7,
    Flying = 8,
    Skill = 9,
    ShowWing = 10,
}
