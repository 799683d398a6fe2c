namespace Lanestrike.Engine.Rendering;

/// <summary>Built-in shapes, each fitting a unit cube centred on the origin (the plane and quad are 1×1, facing +y and −z).</summary>
public enum PrimitiveShape
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Quad,
}
