namespace Lanestrike.Shop;

/// <summary>What in the player's own record a row counts; None keeps the row's designer numbers.</summary>
public enum AchievementCounter
{
    None,
    GuideDone,
    LevelsPassed,
    EnemiesKilled,
    BoxesOpened,
    HeroesOwned,
    HeroStars,
    BestCombo,
    Revives,
}
