namespace Lanestrike.Level;

/// <summary>What the game does when a cutscene starts and when it ends.</summary>
public interface CinemaInterface
{
    void StartAction();

    void EndAction();
}
