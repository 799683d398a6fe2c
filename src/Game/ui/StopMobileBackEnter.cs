using Lanestrike.Core;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>Blocks the back key while its object is shown.</summary>
public class StopMobileBackEnter : Behaviour
{
    protected override void OnEnable() => SetStop(true);

    protected override void OnDisable() => SetStop(false);

    private static void SetStop(bool stop)
    {
        if (DataManager.Instance != null) DataManager.Instance.isStopEnterMobileBack = stop;
    }
}
