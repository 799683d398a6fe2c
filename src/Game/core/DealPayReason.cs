namespace Lanestrike.Core;

/// <summary>Why a price is asked for.</summary>
public enum DealPayReason
{
    购买 = 1,
}
