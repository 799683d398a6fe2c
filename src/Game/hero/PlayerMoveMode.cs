namespace Lanestrike.Hero;

/// <summary>Whether the joystick runs the hero at its run speed or walks it.</summary>
public enum PlayerMoveMode
{
    RunMode = 0,
    WalkMode = 1,
}
