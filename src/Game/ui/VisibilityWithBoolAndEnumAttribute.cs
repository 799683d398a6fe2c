namespace Lanestrike.Ui;

/// <summary>Editor metadata: the boolean condition of <see cref="VisibilityWithBoolAttribute"/> and the enum condition of <see cref="VisibilityWithEnumAttribute"/> together.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolAndEnumAttribute(string boolName, bool isShowWithTrue, string enumName, bool isShowWithEqual, params int[] enumIndexs) : Attribute
{
    public readonly string boolName = boolName;
    public readonly bool isShowWithTrue = isShowWithTrue;
    public readonly string enumName = enumName;
    public readonly bool isShowWithEqual = isShowWithEqual;
    public readonly int[] enumIndexs = enumIndexs;
}
