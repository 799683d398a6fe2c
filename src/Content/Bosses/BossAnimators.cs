/*
 * Builds the animator controller that drives one boss in one of its patterns. Build takes a Shape,
 * adds the common states through Enter, chains the burst stagger, then adds one numbered state per
 * hurt, attack and skill, and lets NamedBossStates add the named boss's own before it finishes.
 * Game code steers the result through integers: StateI picks the kind of state, and a second
 * integer such as AttackI picks the variant. Behaviours passed through Own can be replaced for a
 * named boss, while the others are the same for every boss. BossTemplates calls Build once per
 * pattern, so a boss holds several controllers that differ mainly in their Move speed.
 */
using Lanestrike.Bosses.States;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// A boss's animation set: the ground enemy's states with the boss's own behaviours for guarding,
/// waking and skills, and the shared boss states: HpChange, the three-step burst stagger chained on
/// "BossSpecialHurt" (1, 2, then 3 ends it), and the quick-time states.
/// </summary>
public static class BossAnimators
{
    /// <summary>
    /// HurtI runs from 0 to 4 here: 0 and 1 play the Hurt clip, 2 to 4 play KnockDown. A value
    /// outside that range matches none of the hurt transitions.
    /// </summary>
    public const int HurtCount = 5;
    /// <summary>
    /// Raising this alone is not enough for a longer stagger: Stagger picks clips for steps 1 and 2
    /// by number, and any further step would fall back to the Hurt clip.
    /// </summary>
    public const int StaggerSteps = 3;

    /// <summary>The states every boss set holds; Vortak adds its quick-time wake-up.</summary>
    public static readonly Enemy.StateType[] States =
    {
        Enemy.StateType.Come, Enemy.StateType.ComeIdle, Enemy.StateType.MoveToTrack, Enemy.StateType.Move,
        Enemy.StateType.Back, Enemy.StateType.Idle, Enemy.StateType.Attack, Enemy.StateType.Skill, Enemy.StateType.Hurt,
        Enemy.StateType.WakeUp, Enemy.StateType.Dead, Enemy.StateType.Controlled, Enemy.StateType.Dizziness,
        Enemy.StateType.DizzinessOver, Enemy.StateType.MoveToAttack, Enemy.StateType.Provocative, Enemy.StateType.Defense,
        Enemy.StateType.GoAway, Enemy.StateType.Adsorption, Enemy.StateType.HpChange, Enemy.StateType.BossSpecialHurt,
        Enemy.StateType.QteNormalA, Enemy.StateType.QteNormalB, Enemy.StateType.QteNormalC,
    };

    /// <summary>
    /// Speed scales only the Move state. A FaceScreen that is not null replaces the usual entrance,
    /// and Boss is the name NamedBossStates looks up, empty when the set belongs to no named boss.
    /// </summary>
    public sealed record Shape(int AttackCount, int SkillCount, bool Catching, bool QtecWakeup, ComeFaceScreen? FaceScreen, float Speed, string Boss = "");

    public static AnimatorController Build(string name, Shape shape)
    {
        // Conditions can only test parameters declared here, so a new variant integer has to be
        // added to this list first. Forward starts at 1, which puts the blend tree below on Walk
        // until other code changes it.
        var b = new AnimatorControllerBuilder(name)
            .Int("StateI").Int("HurtI").Int("AttackI").Int("DeadI").Int("SkillI").Int("ControlledI").Int("ComeIdleI")
            .Int("qteBI").Int("BossSpecialHurt").Trigger("PlayDead").Float("Forward", 1f);

        var locomotion = new BlendTree("Forward",
            new BlendTreeChild(0f, ClipLibrary.Idle), new BlendTreeChild(1f, ClipLibrary.Walk), new BlendTreeChild(2f, ClipLibrary.Run));

        // Idle is also the entry state, so the controller rests here until StateI asks for
        // something else.
        Enter(b, "Idle", Enemy.StateType.Idle, ClipLibrary.Idle, s => s.Behaviour(Own(shape, Enemy.StateType.Idle, () => new Idle())));
        b.Entry("Idle");
        // The behaviour object itself goes into the controller, so each pattern needs its own
        // ComeFaceScreen; BossTemplates makes a new one per Shape. The other branch leaves the
        // length to the clip and lets a named boss swap the behaviour.
        if (shape.FaceScreen != null) Enter(b, "Come", Enemy.StateType.Come, ClipLibrary.Victory, s => s.Hold().Length(3f).Behaviour(shape.FaceScreen));
        else Enter(b, "Come", Enemy.StateType.Come, ClipLibrary.Victory, s => s.Hold().Behaviour(Own(shape, Enemy.StateType.Come, () => new ComeNormalEnemy())));
        Enter(b, "ComeIdle", Enemy.StateType.ComeIdle, ClipLibrary.Idle, s => s.Behaviour<ComeIdleNormalEnemy>());
        Enter(b, "MoveToTrack", Enemy.StateType.MoveToTrack, ClipLibrary.Walk, s => s.Behaviour(Own(shape, Enemy.StateType.MoveToTrack, () => new MoveToTrackNormalEnemy())));
        Enter(b, "Move", Enemy.StateType.Move, locomotion, s => s.Speed(shape.Speed).Behaviour(Own(shape, Enemy.StateType.Move, () => new MoveNormalEnemy())));
        Enter(b, "Back", Enemy.StateType.Back, ClipLibrary.Walk, s => s.Behaviour(Own(shape, Enemy.StateType.Back, () => new BackNormalEnemy())));
        Enter(b, "Defense", Enemy.StateType.Defense, ClipLibrary.Land, s => s.Hold().Behaviour(Own(shape, Enemy.StateType.Defense, () => new DefenseNormalBoss())));
        Enter(b, "Provocative", Enemy.StateType.Provocative, ClipLibrary.Victory, s => s.Hold().Behaviour<ProvocativeNormalEnemy>());
        Enter(b, "GoAway", Enemy.StateType.GoAway, ClipLibrary.Walk, s => s.Behaviour<GoAwayNormalEnemy>());
        Enter(b, "Adsorption", Enemy.StateType.Adsorption, ClipLibrary.Hurt, s => s.Behaviour<AdsorptionNormalEnemy>());
        Enter(b, "MoveToAttack", Enemy.StateType.MoveToAttack, ClipLibrary.Run, s => s.Behaviour<MoveToAttackNormalEnemy>());
        Enter(b, "WakeUp", Enemy.StateType.WakeUp, ClipLibrary.GetUp, s => s.Hold().Behaviour(Own(shape, Enemy.StateType.WakeUp, () => new WakeUpNormalBoss())));
        // The same flag adds QTECWakeup to the boss's allTypes in BossTemplates; the two must
        // agree, or the boss would list a state that its controller lacks.
        if (shape.QtecWakeup)
            Enter(b, "QTECWakeup", Enemy.StateType.QTECWakeup, ClipLibrary.GetUp, s => s.Hold().Behaviour(new WakeUpNormalBoss { isQtecWakeup = true }));
        Enter(b, "Dead", Enemy.StateType.Dead, ClipLibrary.Die, s => s.Hold().Behaviour<DeadNormalEnemy>());
        Enter(b, "Controlled", Enemy.StateType.Controlled, ClipLibrary.Hurt, s => s.Behaviour<ControlledNormalEnemy>());
        Enter(b, "Dizziness", Enemy.StateType.Dizziness, ClipLibrary.Idle, s => s.Behaviour<DizzinessNormalEnemy>());
        Enter(b, "DizzinessOver", Enemy.StateType.DizzinessOver, ClipLibrary.GetUp, s => s.Hold().Behaviour<DizzinessOverNormalEnemy>());
        Enter(b, "HpChange", Enemy.StateType.HpChange, ClipLibrary.Victory, s => s.Hold().Length(1.4f).Behaviour<HpChangeNormalEnemy>());
        Enter(b, "QteNormalA", Enemy.StateType.QteNormalA, ClipLibrary.Hurt, s => s.Behaviour<QteNormalA>());
        Enter(b, "QteNormalB", Enemy.StateType.QteNormalB, ClipLibrary.Hurt, s => s.Hold().Behaviour(Own(shape, Enemy.StateType.QteNormalB, () => new QteNormalB())));
        Enter(b, "QteNormalC", Enemy.StateType.QteNormalC, ClipLibrary.KnockDown, s => s.Hold().Behaviour(shape.QtecWakeup ? new QteNormalCVortak() : new QteNormalC()));
        Stagger(b);

        for (int i = 0; i < HurtCount; i++)
        {
            // A for loop shares one variable across its passes, so the copy gives each lambda its
            // own number whenever the builder runs it.
            int index = i;
            var clip = index >= 2 ? ClipLibrary.KnockDown : ClipLibrary.Hurt;
            b.State("Hurt" + index, clip, s => s.Hold().Behaviour(Own(shape, Enemy.StateType.Hurt, () => new HurtNormalEnemy())));
            b.AnyState("Hurt" + index, t => t.Is("StateI", (int)Enemy.StateType.Hurt).Is("HurtI", index));
        }
        var swings = new[] { ClipLibrary.Attack1, ClipLibrary.Attack2, ClipLibrary.Attack3 };
        for (int i = 0; i < shape.AttackCount; i++)
        {
            // The clips wrap round when there are more attacks than swings: with four attacks,
            // Attack3 plays the Attack1 clip again.
            int index = i;
            // A boss's swing is slower than a soldier's: the wind-up is the player's warning.
            b.State("Attack" + index, swings[index % swings.Length], s => s.Hold().Speed(0.7f).Behaviour(Own(shape, Enemy.StateType.Attack, () => new AttackNormalEnemy())));
            b.AnyState("Attack" + index, t => t.Is("StateI", (int)Enemy.StateType.Attack).Is("AttackI", index));
        }
        for (int i = 0; i < shape.SkillCount; i++)
        {
            int index = i;
            // Catching changes only the common behaviour handed to Own.
            b.State("Skill" + index, ClipLibrary.SkillCast, s => s.Hold().Speed(0.6f).Behaviour(Own(shape, Enemy.StateType.Skill, () => shape.Catching ? new SkillVortak() : new SkillNormalEnemy())));
            b.AnyState("Skill" + index, t => t.Is("StateI", (int)Enemy.StateType.Skill).Is("SkillI", index));
        }
        NamedBossStates.AddOwn(b, shape.Boss, shape.AttackCount);
        return b.Build();
    }

    /// <summary>
    /// The common behaviour arrives as a factory, not an object, so the lookup decides whether one
    /// is made.
    /// </summary>
    private static StateMachineBehaviour Own(Shape shape, Enemy.StateType state, Func<StateMachineBehaviour> common)
        => NamedBossStates.For(shape.Boss, state, common);

    /// <summary>The burst stagger: step 0 is entered with the integer at 0, each step's end names the next.</summary>
    private static void Stagger(AnimatorControllerBuilder b)
    {
        for (int step = 0; step < StaggerSteps; step++)
        {
            string name = step == 0 ? "BossSpecialHurt" : "BossSpecialHurt" + step;
            var clip = step == 1 ? ClipLibrary.KnockDown : step == 2 ? ClipLibrary.GetUp : ClipLibrary.Hurt;
            b.State(name, clip, s => s.Hold().Behaviour(new BossSpecialState { num = step + 1 }));
            if (step > 0)
            {
                // The condition waits for the number of the step being entered: 1 leads out of
                // BossSpecialHurt, 2 leads out of BossSpecialHurt1. The copy keeps that number
                // fixed for the lambda.
                int next = step;
                b.Transition(step == 1 ? "BossSpecialHurt" : "BossSpecialHurt" + (step - 1), name, t => t.Is("BossSpecialHurt", next));
            }
        }
        // The name serves both as a state and as an integer parameter. Only step 0 can be entered
        // from any state, and only while the integer is 0, so a stagger must start with it reset;
        // at 1 or 2 the chain moves on without being pulled back to the start.
        b.AnyState("BossSpecialHurt", t => t.Is("StateI", (int)Enemy.StateType.BossSpecialHurt).Is("BossSpecialHurt", 0));
    }

    /// <summary>
    /// Adds a state together with its way in from any state, tested on StateI alone. States with
    /// numbered variants are added by hand in Build because they need a second condition.
    /// </summary>
    private static void Enter(AnimatorControllerBuilder b, string state, Enemy.StateType type, Motion motion, Action<AnimatorStateBuilder>? setup)
    {
        b.State(state, motion, setup);
        b.AnyState(state, t => t.Is("StateI", (int)type));
    }
}
