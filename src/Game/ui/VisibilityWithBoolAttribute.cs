namespace Lanestrike.Ui;

/// <summary>Editor metadata: the field is shown only while the named boolean field equals <see cref="isShowWithTrue"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibilityWithBoolAttribute(string boolName, bool isShowWithTrue) : Attribute
{
    public readonly string boolName = boolName;
    public readonly bool isShowWithTrue = isShowWithTrue;
}
