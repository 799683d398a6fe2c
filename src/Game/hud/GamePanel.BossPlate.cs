using Lanestrike.Enemies;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

public partial class GamePanel
{
    /// <summary>The boss name plate; the panel shows itself again once the plate is gone.</summary>
    public virtual void BossName(EnemyType type, float time, float hideTime)
        => Tool.SetCoroutine(this, () => HideAllUI(false), time + hideTime, false);
}
