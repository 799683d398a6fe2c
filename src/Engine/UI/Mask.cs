namespace Lanestrike.Engine.UI;

/// <summary>A rectangle mask whose own graphic can be hidden, leaving only the clipping.</summary>
public class Mask : RectMask
{
    public bool ShowMaskGraphic { get; set; } = true;

    public override bool ShowsOwnGraphic => ShowMaskGraphic;
}
