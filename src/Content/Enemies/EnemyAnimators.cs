/*
 * Builds the animator controller for a ground enemy's model. Most states go through Enter, which
 * pairs a state with a transition from any state on its StateI number, while hurts, attacks and
 * skills are numbered and also check their own index. Behaviours come from kind.Make, which is
 * given a state name and a factory for the standard behaviour. EnemyTemplates.Build puts the
 * result on the model and then reads the enemy's allowed states from it, so changes here can alter
 * that list too.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// The ground enemies' state machine: one animation state per enemy state, entered from any state on
/// "StateI" (hurts and attacks also on "HurtI" / "AttackI"), each carrying its behaviour.
/// </summary>
public static class EnemyAnimators
{
    /// <summary>
    /// Gives Hurt0 to Hurt4; a HurtI of 5 matches none of them.
    /// </summary>
    public const int HurtCount = 5;

    public static AnimatorController Build(string name, int attackCount, KindStates? kind = null)
    {
        // A kind without states of its own gets a plain KindStates, so the code below needs no
        // null checks.
        kind ??= new KindStates();
        // The names must match the strings in the transitions and the blend tree. Forward starts
        // at 1, so Move opens on the walk clip.
        var b = new AnimatorControllerBuilder(name)
            .Int("StateI").Int("HurtI").Int("AttackI").Int("DeadI").Int("SkillI").Int("ControlledI").Int("ComeIdleI")
            .Trigger("PlayDead").Float("Forward", 1f);

        // Forward picks the gait: 0 is idle, 1 walk, 2 run, and 1.5 mixes walk and run.
        var locomotion = new BlendTree("Forward",
            new BlendTreeChild(0f, ClipLibrary.Idle), new BlendTreeChild(1f, ClipLibrary.Walk), new BlendTreeChild(2f, ClipLibrary.Run));

        Enter(b, "Idle", Enemy.StateType.Idle, ClipLibrary.Idle, s => s.Behaviour(kind.Make("Idle", () => new Idle())));
        // The controller starts in Idle, before any transition has fired.
        b.Entry("Idle");
        // In this list Hold goes with the Victory, Land, GetUp and Die clips, while states on
        // Idle, Walk and Run go without it.
        Enter(b, "Come", Enemy.StateType.Come, ClipLibrary.Victory, s => s.Hold().Behaviour(kind.Make("Come", () => new ComeNormalEnemy())));
        Enter(b, "ComeIdle", Enemy.StateType.ComeIdle, ClipLibrary.Idle, s => s.Behaviour(kind.Make("ComeIdle", () => new ComeIdleNormalEnemy())));
        Enter(b, "ComeProvoke", Enemy.StateType.ComeProvoke, ClipLibrary.Run, s => s.Behaviour(kind.Make("ComeProvoke", () => new ComeProvokeNormalEnemy())));
        Enter(b, "MoveToTrack", Enemy.StateType.MoveToTrack, ClipLibrary.Run, s => s.Behaviour(kind.Make("MoveToTrack", () => new MoveToTrackNormalEnemy())));
        // Takes the blend tree instead of a single clip, so the gait can change without leaving
        // the Move state.
        Enter(b, "Move", Enemy.StateType.Move, locomotion, s => s.Behaviour(kind.Make("Move", () => new MoveNormalEnemy())));
        Enter(b, "Back", Enemy.StateType.Back, ClipLibrary.Walk, s => s.Behaviour(kind.Make("Back", () => new BackNormalEnemy())));
        Enter(b, "Provoke", Enemy.StateType.Provoke, ClipLibrary.Victory, s => s.Hold().Behaviour(kind.Make("Provoke", () => new ProvokeNormalEnemy())));
        Enter(b, "Defense", Enemy.StateType.Defense, ClipLibrary.Land, s => s.Hold().Behaviour(kind.Make("Defense", () => new DefenseNormalEnemy())));
        Enter(b, "Provocative", Enemy.StateType.Provocative, ClipLibrary.Victory, s => s.Hold().Behaviour(kind.Make("Provocative", () => new ProvocativeNormalEnemy())));
        Enter(b, "Fear", Enemy.StateType.Fear, ClipLibrary.Idle, s => s.Behaviour(kind.Make("Fear", () => new FearNormalEnemy())));
        Enter(b, "Escape", Enemy.StateType.Escape, ClipLibrary.Run, s => s.Behaviour(kind.Make("Escape", () => new EscapeNormalEnemy())));
        Enter(b, "GoAway", Enemy.StateType.GoAway, ClipLibrary.Walk, s => s.Behaviour(kind.Make("GoAway", () => new GoAwayNormalEnemy())));
        // Adsorption, Follow and Controlled reuse the Hurt clip without Hold, unlike the numbered
        // hurts below.
        Enter(b, "Adsorption", Enemy.StateType.Adsorption, ClipLibrary.Hurt, s => s.Behaviour(kind.Make("Adsorption", () => new AdsorptionNormalEnemy())));
        Enter(b, "Holdout", Enemy.StateType.Holdout, ClipLibrary.Walk, s => s.Behaviour(kind.Make("Holdout", () => new HoldoutNormalEnemy())));
        Enter(b, "Follow", Enemy.StateType.Follow, ClipLibrary.Hurt, s => s.Behaviour(kind.Make("Follow", () => new FollowNormalEnemy())));
        Enter(b, "MoveToAttack", Enemy.StateType.MoveToAttack, ClipLibrary.Run, s => s.Behaviour(kind.Make("MoveToAttack", () => new MoveToAttackNormalEnemy())));
        Enter(b, "WakeUp", Enemy.StateType.WakeUp, ClipLibrary.GetUp, s => s.Hold().Behaviour(kind.Make("WakeUp", () => new WakeUpNormalEnemy())));
        Enter(b, "Dead", Enemy.StateType.Dead, ClipLibrary.Die, s => s.Hold().Behaviour(kind.Make("Dead", () => new DeadNormalEnemy())));
        Enter(b, "Controlled", Enemy.StateType.Controlled, ClipLibrary.Hurt, s => s.Behaviour(kind.Make("Controlled", () => new ControlledNormalEnemy())));
        Enter(b, "Dizziness", Enemy.StateType.Dizziness, ClipLibrary.Idle, s => s.Behaviour(kind.Make("Dizziness", () => new DizzinessNormalEnemy())));
        Enter(b, "DizzinessOver", Enemy.StateType.DizzinessOver, ClipLibrary.GetUp, s => s.Hold().Behaviour(kind.Make("DizzinessOver", () => new DizzinessOverNormalEnemy())));

        for (int i = 0; i < HurtCount; i++)
        {
            // A for loop shares one i between its lambdas, so the copy keeps each transition on
            // its own number even if the builder runs the lambda later.
            int index = i;
            // Hurt 2 to 4 throw the enemy down; 0 and 1 are flinches.
            var clip = index >= 2 ? ClipLibrary.KnockDown : ClipLibrary.Hurt;
            // All the hurts ask Make for the same name, "Hurt", not a numbered one.
            b.State("Hurt" + index, clip, s => s.Hold().Behaviour(kind.Make("Hurt", () => new HurtNormalEnemy())));
            // Both values have to match: StateI at Hurt with HurtI at 3 enters Hurt3, a knockdown.
            b.AnyState("Hurt" + index, t => t.Is("StateI", (int)Enemy.StateType.Hurt).Is("HurtI", index));
        }
        var swings = new[] { ClipLibrary.Attack1, ClipLibrary.Attack2, ClipLibrary.Attack3 };
        for (int i = 0; i < attackCount; i++)
        {
            int index = i;
            // Clips repeat after three: Attack3 would play swings[0], the Attack1 clip.
            // EnemyTemplates.Build uses the same AttackCount for the enemy's attacks array, so
            // state numbers and array indexes line up.
            b.State("Attack" + index, swings[index % swings.Length], s => s.Hold().Behaviour(kind.Make("Attack", () => new AttackNormalEnemy())));
            b.AnyState("Attack" + index, t => t.Is("StateI", (int)Enemy.StateType.Attack).Is("AttackI", index));
        }
        for (int i = 0; i < kind.SkillCount; i++)
        {
            int index = i;
            // Skills share the Attack3 clip and differ only by the SkillI that enters them; a
            // SkillCount of 0 adds none.
            b.State("Skill" + index, ClipLibrary.Attack3, s => s.Hold().Behaviour(kind.Make("Skill", () => new SkillNormalEnemy())));
            b.AnyState("Skill" + index, t => t.Is("StateI", (int)Enemy.StateType.Skill).Is("SkillI", index));
        }
        // A kind's extra states bring their own clip and behaviour and are entered on StateI
        // alone. One that reuses a Type listed above would add a second transition with the same
        // condition.
        foreach (var own in kind.Own)
        {
            var state = own;
            Enter(b, state.Name, state.Type, state.Clip, s => (state.Hold ? s.Hold() : s).Behaviour(state.Make()));
        }
        return b.Build();
    }

    /// <summary>
    /// Suits states that StateI alone identifies; numbered ones need a second condition and are
    /// added in the loops.
    /// </summary>
    private static void Enter(AnimatorControllerBuilder b, string state, Enemy.StateType type, Motion motion, Action<AnimatorStateBuilder>? setup)
    {
        b.State(state, motion, setup);
        b.AnyState(state, t => t.Is("StateI", (int)type));
    }
}
