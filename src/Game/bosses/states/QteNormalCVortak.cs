using Lanestrike.Enemies;

namespace Lanestrike.Bosses.States;

/// <summary>Vortak gets up from a quick-time phase through its own wake-up.</summary>
public class QteNormalCVortak : QteNormalC
{
    public override void AfterQteC() => target!.ChangeState(Enemy.StateType.QTECWakeup);
}
