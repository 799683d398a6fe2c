namespace Lanestrike.Smoke;

/// <summary>
/// Test code that makes a World in this process (to seed a data folder, say) holds this lock while
/// the world lives: the current world is process-wide and the test classes run in parallel.
/// </summary>
public static class InProcessWorld
{
    public static readonly object Gate = new();
}
