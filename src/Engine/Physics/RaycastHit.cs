/*
 * Holds one ray hit; the shortcuts go through Collider, which is null in a default value, so use
 * them after a reported hit.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Transform Transform => Collider.Transform;
    public SceneObject SceneObject => Collider.SceneObject;
    public T? GetComponent<T>() where T : class => Collider.GetComponent<T>();
}
