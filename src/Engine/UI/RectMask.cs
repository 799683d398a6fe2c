using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI;

/// <summary>Clips the drawing and the pointer hits of everything below it to its rectangle.</summary>
public class RectMask : Behaviour
{
    /// <summary>Whether the object's own graphic is drawn (a mask's shape may be invisible).</summary>
    public virtual bool ShowsOwnGraphic => true;
}
