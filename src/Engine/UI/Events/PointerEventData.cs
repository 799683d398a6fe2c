using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.UI.Events;

/// <summary>
/// The state of the pointer as the UI sees it. Positions are pixels with the origin at the
/// bottom-left (y up); convert to canvas units with <see cref="Canvas.ScreenToCanvas"/>.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public Vector2 ScrollDelta { get; set; }
    public int Button { get; set; }

    /// <summary>The camera of the canvas the press landed on (null for overlay canvases).</summary>
    public Camera? PressEventCamera { get; set; }

    /// <summary>The camera of the canvas under the pointer now (null for overlay canvases).</summary>
    public Camera? EnterEventCamera { get; set; }

    /// <summary>The object that took the press (its down handler, or else its click handler).</summary>
    public SceneObject? PointerPress { get; set; }

    /// <summary>The object the press landed on, whether or not it handles it.</summary>
    public SceneObject? RawPointerPress { get; set; }

    /// <summary>The object that gets the drag events of this press.</summary>
    public SceneObject? PointerDrag { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? PointerEnter { get; set; }

    public RaycastResult? CurrentRaycast { get; set; }
    public RaycastResult? PressRaycast { get; set; }

    public bool Dragging { get; set; }
    public bool EligibleForClick { get; set; }
    public int ClickCount { get; set; }

    /// <summary>Unscaled time of the last click.</summary>
    public float ClickTime { get; set; }

    /// <summary>Set by a handler to say the event was dealt with.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}
