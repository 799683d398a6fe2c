namespace Lanestrike.Engine.Tweens;

public enum LoopType
{
    /// <summary>Each loop jumps back to the start.</summary>
    Restart,

    /// <summary>Loops go forth and back.</summary>
    Yoyo,

    /// <summary>Each loop continues from where the last ended, by the same change.</summary>
    Incremental,
}
