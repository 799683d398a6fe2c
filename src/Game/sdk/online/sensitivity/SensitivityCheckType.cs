namespace Lanestrike.Sdk.Sensitivity;

/// <summary>The kind of name under review.</summary>
public enum SensitivityCheckType
{
    NONE = 0,
    用户昵称 = 1,
    公会名称 = 2,
}
