using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>A world-space corner of an unlit effect triangle (lines, trails, billboards, particles).</summary>
public readonly record struct ColoredVertex(Vector3 Position, Color Color);
