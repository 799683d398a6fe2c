using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Input;
using Lanestrike.Hero;

namespace Lanestrike.Hud;

/// <summary>What the movement pads send to the hero: a move in a direction, or a stop.</summary>
public static class PadSignals
{
    /// <summary>Moves the hero: 1 right, −1 left, with the matching direction flag.</summary>
    public static void Move(Player hero, float dir)
    {
        hero.SetMove(dir);
        hero.SetMoveControlDir(dir > 0, dir < 0);
    }

    public static void Stop(Player hero)
    {
        hero.isRun = false;
        hero.CurSpeedZ = 0;
        hero.SetMoveControlDir(false, false);
    }

    /// <summary>A stop, unless the hero's own A or D keys are held and steer it.</summary>
    public static void StopUnlessKeys(Player? hero, InputDevice input)
    {
        if (hero.IsAlive() && !input.GetKey(Key.D) && !input.GetKey(Key.A)) Stop(hero!);
    }
}
