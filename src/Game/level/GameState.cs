namespace Lanestrike.Level;

/// <summary>The game's state; level logic runs only in GameRun.</summary>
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
