namespace Lanestrike.Sdk.Sensitivity;

/// <summary>The review's verdict on a name.</summary>
public enum SensitivityCheckResult
{
    审核通过 = 0,
    审核未通过 = 1,
    审核中 = 2,
}
