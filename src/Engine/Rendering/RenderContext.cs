using System.Numerics;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Engine.Rendering;

/// <summary>One camera's drawing pass as renderers see it.</summary>
public readonly record struct RenderContext(IRenderer Renderer, Camera Camera, Vector3 CameraPosition, Quaternion CameraRotation);
