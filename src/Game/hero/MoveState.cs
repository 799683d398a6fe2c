/*
 * Names three movement modes; Walk is the value of an unset field.
 */
namespace Lanestrike.Hero;

public enum MoveState
{
    Walk = 0,
    Idle = 1,
    Run = 2,
}
