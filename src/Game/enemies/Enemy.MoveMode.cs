namespace Lanestrike.Enemies;

public partial class Enemy
{
    /// <summary>The walking direction the move behaviours chose.</summary>
    public enum MoveMode
    {
        Stop = 0,
        Left = 1,
        Right = 2,
    }
}
