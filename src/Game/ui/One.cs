using Lanestrike.Core;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>The test panel: one item icon per row of the sample sword table, under its child "parent".</summary>
public class One : BaseUI
{
    public const string ItemTemplatePath = "Prefab/Item";

    public Transform? parent;

    public override EnumUIType GetUIType() => EnumUIType.One;

    protected override void OnAwake()
    {
        base.OnAwake();
        parent = Transform.Find("parent");
    }

    protected override void OnStart()
    {
        var item = World.Assets.Load<Template>(ItemTemplatePath);
        if (item == null) return;
        foreach (var id in TestXml.mInstance.mDicSwords.Keys.Order())
        {
            var icon = World.Instantiate(item, parent: parent);
            icon.GetOrAddComponent<TestUI>().SetShow(id);
        }
    }
}
