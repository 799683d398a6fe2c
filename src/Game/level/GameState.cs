namespace Lanestrike.Level;

/// <summary>The game state held by the game manager.</summary>
public enum GameState
{
    Logic = 0,
    ChooseRole = 1,
    Pause = 2,
    GameRun = 3,
    Loading = 4,
    Win = 5,
    Failed = 6,
}
