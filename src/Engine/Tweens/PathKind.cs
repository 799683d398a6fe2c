namespace Lanestrike.Engine.Tweens;

public enum PathKind
{
    /// <summary>Straight segments between the points.</summary>
    Linear,

    /// <summary>A smooth Catmull-Rom curve through the points.</summary>
    CatmullRom,
}
