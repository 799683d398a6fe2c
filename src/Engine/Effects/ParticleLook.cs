namespace Lanestrike.Engine.Effects;

/// <summary>What each particle is drawn as.</summary>
public enum ParticleLook
{
    /// <summary>A square facing the camera.</summary>
    Quad,

    /// <summary>A small axis-aligned cube, its faces shaded apart.</summary>
    Cube,
}
