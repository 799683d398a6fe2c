using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI.Layout;

/// <summary>Overrides the sizes a layout group reads for this element; negative values are unset.</summary>
public class LayoutElement : Behaviour
{
    public bool IgnoreLayout { get; set; }
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;
}
