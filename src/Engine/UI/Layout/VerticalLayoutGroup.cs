namespace Lanestrike.Engine.UI.Layout;

/// <summary>Children top to bottom.</summary>
public class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}
