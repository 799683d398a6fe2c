namespace Lanestrike.Engine.UI.Layout;

/// <summary>Children left to right.</summary>
public class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 0;
}
