namespace Lanestrike.Engine.Effects;

/// <summary>Where particles are born and which way they fly, in the system's own frame (cone and box point along +z).</summary>
public enum EmitterShape
{
    /// <summary>At the centre, in every direction.</summary>
    Point,

    /// <summary>Inside a ball of the shape radius, flying outwards.</summary>
    Sphere,

    /// <summary>On a disc of the shape radius, flying within the cone angle of +z.</summary>
    Cone,

    /// <summary>Inside a box of the box size, flying along +z.</summary>
    Box,
}
