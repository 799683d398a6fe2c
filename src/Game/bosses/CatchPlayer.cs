using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Bosses;

/// <summary>
/// A catching skill's grab: at the moment it is switched on it pulls a hero who stands close in front
/// of the boss and can be interrupted to the boss's catch point. A hero who walks in later is not caught.
/// </summary>
public class CatchPlayer : Behaviour
{
    public Boss? vortak;
    public float catchR = 5f;

    protected override void OnEnable()
    {
        var boss = vortak;
        var hero = Player.Instance;
        if (boss == null || hero == null || !IsCatchable(boss, hero)) return;
        hero.SetAdsorption(true, boss.ecatchPoint);
        boss.isCatchPlayer = true;
    }

    public bool IsCatchable(Boss boss, Player hero)
    {
        if (MathF.Abs(boss.DistanceToPlayer) > catchR) return false;
        var toHero = hero.Transform.Position - boss.Transform.Position;
        if (toHero.LengthSquared() > 0 && MathX.Angle(toHero, boss.Transform.Forward) >= 90f) return false;
        if (!hero.isCanBeInterrupt()) return false;
        return !(LevelManger.Instance?.CurIsUsePet ?? false);
    }
}
