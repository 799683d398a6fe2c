namespace Lanestrike.Ui;

/// <summary>
/// Editor metadata: the field is shown only while the named enum field's value is among
/// <see cref="enumIndexs"/> (or, with <see cref="isShowWithEqual"/> false, is not).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithEnumAttribute(string enumName, bool isShowWithEqual, params int[] enumIndexs) : Attribute
{
    public readonly string enumName = enumName;
    public readonly bool isShowWithEqual = isShowWithEqual;
    public readonly int[] enumIndexs = enumIndexs;
}
