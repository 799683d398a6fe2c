using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>A step of the hero's quick-time way down: the boss of the event may fall.</summary>
public sealed class SetBossDown : Behaviour
{
    protected override void OnEnable()
    {
        if (Player.Instance?.CurQTEs.CurQTEBoss is { } boss && boss.IsAlive()) boss.isCanBossDown = true;
    }
}
