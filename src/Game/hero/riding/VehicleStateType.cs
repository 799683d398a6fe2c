namespace Lanestrike.Hero.Riding;

/// <summary>The vehicle's animation states.</summary>
public enum VehicleStateType
{
    Start = 0,
    Idle = 1,
    Run = 2,
    ComeIn = 3,
}
