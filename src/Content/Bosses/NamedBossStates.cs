/*
 * Supplies the parts of a boss's animation set that depend on its name. For picks a behaviour for
 * a state the bosses share, and runs the common factory only when no pair of name and state
 * matches. AddOwn adds the extra states to a controller builder, passing each through Enter, which
 * makes it reachable by the integer parameter StateI. Both match the name exactly, so a renamed
 * boss must change in both.
 */
using Lanestrike.Bosses;
using Lanestrike.Bosses.States;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// What the named bosses change in the boss animation set: their own behaviour on a common state,
/// and the states only they have (the back jump and taunt, the flights, dives, falls and the daze).
/// </summary>
public static class NamedBossStates
{
    /// <summary>
    /// Used with the blend below by the one transition here that waits on an exit time and sets no
    /// StateI condition.
    /// </summary>
    public const float FlyToAttackExit = 0.85f;
    public const float FlyToAttackBlend = 0.2f;

    /// <summary>The boss's own behaviour for a common state, or the common one.</summary>
    public static StateMachineBehaviour For(string boss, Enemy.StateType state, Func<StateMachineBehaviour> common) => (boss, state) switch
    {
        ("Morvex", Enemy.StateType.Attack) => new AttackMorvex(),
        ("Pyrokhan", Enemy.StateType.Move) => new MovePyrokhan(),
        ("Pyrokhan", Enemy.StateType.Attack) => new AttackPyrokhan(),
        ("Pyrokhan", Enemy.StateType.Skill) => new SkillPyrokhan(),
        ("Pyrokhan", Enemy.StateType.Hurt) => new HurtPyrokhan(),
        ("Pyrokhan", Enemy.StateType.Defense) => new DefensePyrokhan(),
        ("Pyrokhan", Enemy.StateType.WakeUp) => new WakeUpPyrokhan(),
        ("Skorvath", Enemy.StateType.Come) => new ComeSkorvath(),
        ("Skorvath", Enemy.StateType.Move) => new MoveSkorvath(),
        ("Skorvath", Enemy.StateType.MoveToTrack) => new MoveToTrackSkorvath(),
        ("Skorvath", Enemy.StateType.Idle) => new IdleSkorvath(),
        ("Skorvath", Enemy.StateType.Back) => new BackSkorvath(),
        ("Skorvath", Enemy.StateType.WakeUp) => new WakeUpSkorvath(),
        ("Skorvath", Enemy.StateType.QteNormalB) => new QteNormalBSkorvath(),
        ("SkarelBoss", Enemy.StateType.Move) => new MoveSkarelBoss(),
        ("SkarelBoss", Enemy.StateType.Attack) => new AttackSkarel(),
        ("SkarelBoss", Enemy.StateType.Skill) => new SkillSkarel(),
        ("SkarelBoss", Enemy.StateType.Defense) => new DefenseSkarel(),
        ("SkarelBoss", Enemy.StateType.WakeUp) => new WakeUpSkarel(),
        _ => common(),
    };

    /// <summary>The states only this boss has.</summary>
    public static void AddOwn(AnimatorControllerBuilder b, string boss, int attackCount)
    {
        // Each case adds the same state types that NamedBossDesigns.OwnStates lists for that name,
        // so keep the two in step. A name without a case adds nothing.
        switch (boss)
        {
            case "Morvex":
                Enter(b, "BackJump", Enemy.StateType.BackJump, ClipLibrary.JumpUp, s => s.Hold().Length(0.9f).Behaviour<BackJumpMorvex>());
                Enter(b, "Provoke", Enemy.StateType.Provoke, ClipLibrary.Victory, s => s.Hold().Behaviour<ProvokeNormalEnemy>());
                break;
            // Only this case reads attackCount. Its guard counts attacks from zero: were AirAttack
            // 2, a count of 2 would give Attack0 and Attack1, and the link from Attack2 to Fly
            // would be left out; a count of 3 would add it.
            case "Pyrokhan":
                Enter(b, "Jump", Enemy.StateType.Jump, ClipLibrary.JumpUp, s => s.Hold().Behaviour<JumpPyrokhan>());
                Enter(b, "Fly", Enemy.StateType.Fly, ClipLibrary.Fall, s => s.Behaviour<FlyPyrokhan>());
                Enter(b, "FlyDown", Enemy.StateType.FlyDown, ClipLibrary.Fall, s => s.Behaviour<FlyDownPyrokhan>());
                // Shares its behaviour class with FlyDown. It passes a ready-made instance, since
                // the type-only form used by its neighbours leaves no place to set isHurtDown.
                Enter(b, "HurtDown", Enemy.StateType.HurtDown, ClipLibrary.KnockDown, s => s.Hold().Behaviour(new FlyDownPyrokhan { isHurtDown = true }));
                Enter(b, "DownDizziness", Enemy.StateType.DownDizziness, ClipLibrary.KnockDown, s => s.Hold().Behaviour<DownDizzinessPyrokhan>());
                Enter(b, "DownDizzinessOver", Enemy.StateType.DownDizzinessOver, ClipLibrary.GetUp, s => s.Hold().Behaviour<DownDizzinessOverPyrokhan>());
                // The airborne blow blends into flight while the boss still counts as attacking: it climbs back first.
                if (attackCount > Pyrokhan.AirAttack)
                    b.Transition("Attack" + Pyrokhan.AirAttack, "Fly", t => t.ExitTime(FlyToAttackExit).Blend(FlyToAttackBlend));
                break;
            case "Skorvath":
                Enter(b, "Fly", Enemy.StateType.Fly, ClipLibrary.Fall, s => s.Behaviour<FlySkorvath>());
                // Here the knock-down clip plays on the way down and the falling clip belongs to
                // Down, unlike the other flyers, whose FlyDown uses the falling clip.
                Enter(b, "FlyDown", Enemy.StateType.FlyDown, ClipLibrary.KnockDown, s => s.Hold().Behaviour<FlyDownSkorvath>());
                Enter(b, "Down", Enemy.StateType.Down, ClipLibrary.Fall, s => s.Behaviour<DownSkorvath>());
                break;
            case "SkarelBoss":
                Enter(b, "Jump", Enemy.StateType.Jump, ClipLibrary.JumpUp, s => s.Hold().Behaviour<JumpSkarel>());
                Enter(b, "Fly", Enemy.StateType.Fly, ClipLibrary.Fall, s => s.Behaviour<FlySkarel>());
                // A state of its own beside the numbered attacks: it is entered by its own StateI
                // value, though it borrows the Attack3 clip and sets its length to 1.2.
                Enter(b, "FlyAttack", Enemy.StateType.FlyAttack, ClipLibrary.Attack3, s => s.Hold().Length(1.2f).Behaviour<FlyAttackSkarel>());
                Enter(b, "FlyDown", Enemy.StateType.FlyDown, ClipLibrary.Fall, s => s.Behaviour<FlyDownSkarel>());
                break;
        }
    }

    /// <summary>
    /// The name labels the state and is the target of the transition, while the type supplies the
    /// number that triggers it. Nothing checks that the two agree: pairing "Fly" with the FlyDown
    /// type would compile and enter Fly on the wrong number.
    /// </summary>
    private static void Enter(AnimatorControllerBuilder b, string state, Enemy.StateType type, Motion motion, Action<AnimatorStateBuilder> setup)
    {
        b.State(state, motion, setup);
        // The transition starts from any state, so no links between single states are needed: once
        // StateI equals the enum's integer, the boss can enter from whatever it was doing.
        b.AnyState(state, t => t.Is("StateI", (int)type));
    }
}
