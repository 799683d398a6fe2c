namespace Lanestrike.Ui;

/// <summary>Editor metadata: the field is shown only while every named boolean field equals <see cref="isShowWithTrue"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolsAttribute(bool isShowWithTrue, params string[] boolNames) : Attribute
{
    public readonly bool isShowWithTrue = isShowWithTrue;
    public readonly string[] boolNames = boolNames;
}
