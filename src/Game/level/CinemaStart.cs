using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>A cutscene hook that does nothing at either end.</summary>
public class CinemaStart : Behaviour, CinemaInterface
{
    public void StartAction() { }

    public void EndAction() { }
}
