namespace Lanestrike.Enemies;

/// <summary>The enemy kinds; the value is the first key of the monster table.</summary>
public enum EnemyType
{
    ChuShou = 0,
    VasKor = 1,
    OskaVrel = 2,
    VornK = 3,
    FlyEnemy = 4,
    LandCloseEnemy = 5,
    KravoSelTun = 6,
    Spider = 7,
    SmallSpider = 8,
    TurmaVosk = 9,
    Hodrain = 10,
    SkoVelDra = 11,
    HuoShanBird = 12,
    KrulVessa = 13,
    VemDrosa = 14,
    TorVasken = 15,
    GrisPolk = 16,
    EnDrav = 17,
    SmallChuShou = 18,
    HodrainBoss = 19,
    LandCloseEnemyBoss = 20,
    SkoVelDraBoss = 21,
    JinBiGuai = 22,
    SpeicalKrulVessa_New = 23,
    IceDragon = 24,
}
