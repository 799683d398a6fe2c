using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Layout;

/// <summary>Sizes its own rectangle to what its layout group or graphic prefers (a scroll list's content).</summary>
public class ContentSizeFitter : Behaviour
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    public void Fit()
    {
        var rt = (RectTransform)Transform;
        if (HorizontalFit == FitMode.PreferredSize) rt.SetSizeWithCurrentAnchors(0, LayoutUtility.Preferred(rt, 0));
        if (VerticalFit == FitMode.PreferredSize) rt.SetSizeWithCurrentAnchors(1, LayoutUtility.Preferred(rt, 1));
    }
}
