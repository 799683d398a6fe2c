namespace Lanestrike.Engine.Tweens;

public enum RotationMode
{
    /// <summary>The shortest way to the end orientation (at most half a turn).</summary>
    Shortest,

    /// <summary>Each Euler angle runs from its start to the given value, so 720° is two full turns.</summary>
    FullTurns,
}
