using Lanestrike.Core;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>A test widget: grants a number of one item each time it is shown.</summary>
public class Test : Behaviour
{
    public ItemIdEnum a;
    public int num;

    protected override void OnEnable() => DataManager.Instance?.ChangeItemCount((int)a, num);
}
