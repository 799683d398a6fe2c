using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Events;

/// <summary>One element under the pointer: the graphic hit, its canvas, and its rank (0 is topmost).</summary>
public readonly record struct RaycastResult(Graphic Graphic, Canvas Canvas, int Rank, Vector2 ScreenPosition)
{
    public SceneObject SceneObject => Graphic.SceneObject;
}
