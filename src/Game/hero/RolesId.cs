/*
 * Gives the heroes consecutive integer ids from 0 to 5.
 */
namespace Lanestrike.Hero;

/// <summary>The hero ids.</summary>
public enum RolesId
{
    VreKal = 0,
    RoVesh = 1,
    Vyrnak = 2,
    AnYingVyrnak = 3,
    GoldVreKal = 4,
    KolVen = 5,
}
