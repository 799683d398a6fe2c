namespace Lanestrike.Hero.Pets;

/// <summary>Which pet; the first key of the pet table.</summary>
public enum PetType
{
    TuvRasko = 0,
    KorVelim = 1,
    VestRom = 2,
    TeskMoval = 3,
    SkaDurvo = 4,
    GangTieWuShi = 5,
}
