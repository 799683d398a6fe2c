using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hud;

/// <summary>The battle HUD panel.</summary>
public class GamePanel : Behaviour
{
    /// <summary>Whether the panel's elements are hidden as a whole.</summary>
    public bool IsAllHidden { get; private set; }

    /// <summary>Releases every held battle control at once.</summary>
    public virtual void AllPressUp() { }

    /// <summary>True releases every pressed button and hides the panel; false shows it again.</summary>
    public virtual void HideAllUI(bool isHideAll)
    {
        if (isHideAll) AllPressUp();
        IsAllHidden = isHideAll;
    }

    /// <summary>The boss name plate; the panel shows itself again once the plate is gone.</summary>
    public virtual void BossName(EnemyType type, float time, float hideTime)
        => Ui.Tool.SetCoroutine(this, () => HideAllUI(false), time + hideTime, false);
}
