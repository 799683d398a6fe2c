using Lanestrike.Sdk.Ads;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>Puts the advert module in the state of a run where no configuration arrived: no entry offered, every show refused.</summary>
internal static class Adverts
{
    public static void Withdraw()
    {
        PushDataManager.mAdMap.Clear();
        PushDataManager.mConvertParams.Clear();
        PushDataManager.mPosControl.Clear();
    }
}
