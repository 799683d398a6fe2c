/*
 * Checks hand-written lists of states against the templates that enemies are built from. Both
 * theories build a fresh level, register content, instantiate one template, require each listed
 * state to be in the enemy's allTypes, then enter the states in list order and expect no logged
 * errors. Bosses take their list from Boss plus Adds, while the other kinds take theirs from
 * Table. The check runs one way: a state the template allows but the list omits goes unnoticed, so
 * an absence needs its own test, as the last one shows.
 */
using System.Numerics;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Riding;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using static Lanestrike.Enemies.Enemy.StateType;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

/// <summary>Each kind's, scroller's and creature's template against the states its kind is given, written out by hand rather than read off its state machine.</summary>
public sealed class KindStateTableTests
{
    /// <summary>What a ground fighter passes through: its entrance, the walk and fight, hits and knock-downs, fear and pulls.</summary>
    private static readonly Enemy.StateType[] Ground =
    [
        Come, ComeIdle, MoveToTrack, Move, Idle, Back, MoveToSpring, Enemy.StateType.Guide, Jump, Attack, Hurt, Dead, WakeUp,
        Controlled, Dizziness, DizzinessOver, Fear, Escape, Adsorption, Holdout, Follow, Provoke, Provocative,
    ];

    /// <summary>
    /// Shared by the timed and the dropping flyer rows of Table, so a change here alters what both
    /// are held to.
    /// </summary>
    private static readonly Enemy.StateType[] TimedFlyer = [FindTarget, Idle, Attack, Hurt];

    /// <summary>
    /// Rows that spread Ground hold a kind to the whole ground set plus its extras; the rest spell
    /// out their full list. Order matters a little, since the states are entered from left to right
    /// on one enemy.
    /// </summary>
    public static TheoryData<string, Enemy.StateType[]> Table => new()
    {
        { KindTemplates.BearerPath, [.. Ground, DefenseState, FindTarget] },
        { KindTemplates.RangedPath, [.. Ground, Skill, Down, IdleBottom, IdleAbove, MoveBottom, HurtBottom, BackBottom, Spread] },
        { KindTemplates.FlyerPath, [Come, ComeIdle, MoveToTrack, Provoke, Provocative, Fear, Attack, Skill, Idle, Fly, Formation, ToFormation, FindTarget] },
        { KindTemplates.HeraldPath, [Come, Fly, FindTarget, Attack, Skill, Formation, ToFormation] },
        { KindTemplates.BurrowerPath, [.. Ground, Skill, Down, DownWalk, DownUp] },
        { ScrollerTemplates.FlyerPath, [FindTarget, Fly, Attack] },
        { ScrollerTemplates.EyePath, [Move, Back, Attack, Hurt] },
        { ScrollerTemplates.ChargerPath, [FindTarget, Attack, Idle, Hurt] },
        { ScrollerTemplates.TimedFlyerPath, TimedFlyer },
        { ScrollerTemplates.DroppingFlyerPath, TimedFlyer },
        { CreatureKinds.BlowerPath, [.. Ground, Call, MoveToPlayer, Explosion] },
        { CreatureKinds.MinionPath, [Come, Move, Hurt, Attack, Dead] },
        { CreatureKinds.MotherPath, [Come, FindTarget, Spawn, Call, Idle, Enemy.StateType.Guide, Provocative, Provoke] },
        { CreatureKinds.SpiderPath, [Come, Move, Back, Hurt, Jump, Explosion, Idle] },
        { CreatureKinds.GuardPath, [Move, FindTarget, Patrol, Provocative, Attack, Hurt] },
        { CreatureKinds.RedDogPath, [.. Ground, Skill, FindTarget, Bite, BiteOver, BiteHurt] },
        { CreatureKinds.BlueDogPath, [Come, MoveToPlayer, Idle, SneakStart, SneakWalk, SneakBack, Attack, Hurt] },
    };

    /// <summary>What every boss passes through, and what each named boss adds.</summary>
    private static readonly Enemy.StateType[] Boss = [Come, Move, Attack, Skill, Hurt, Dead, Defense, WakeUp, HpChange, QteNormalA, QteNormalB, QteNormalC];

    /// <summary>
    /// A boss without an arm here gets an empty list and is tested on the shared states alone, so a
    /// new boss's own states stay unchecked until an arm is added under its exact Kind.Name.
    /// </summary>
    private static Enemy.StateType[] Adds(string boss) => boss switch
    {
        "Morvex" => [BackJump],
        "Pyrokhan" => [Jump, Fly, FlyDown],
        "Skorvath" => [Fly, FlyDown, MoveToTrack, Idle, Back],
        "SkarelBoss" => [Jump, Fly, FlyAttack, FlyDown],
        _ => [],
    };

    /// <summary>
    /// Built from the registered designs, so a new design joins the theory by itself. Passing just
    /// the name means the test has to look the design up again.
    /// </summary>
    public static TheoryData<string> Bosses => new(BossTemplates.Designs.Select(d => d.Kind.Name));

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_bosss_template_allows_and_enters_every_state_a_boss_and_its_own_kind_are_given(string boss)
    {
        var design = BossTemplates.Designs.First(d => d.Kind.Name == boss);
        using var level = new EnemyLevel();
        BossTemplates.Register(level.World);
        var enemy = level.World.Instantiate(level.World.Assets.Load<Template>(design.Kind.Path)!, Vector3.Zero).GetComponent<Enemy>()!;
        Enemy.StateType[] states = [.. Boss, .. Adds(boss)];
        Assert.All(states, s => Assert.Contains(s, enemy.allTypes));
        // The states follow one another on the same enemy with no step between them, so this
        // exercises the change from one state to the next, not what a state does over time.
        foreach (var s in states) enemy.ChangeState(s);
        Assert.Empty(level.Errors);
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void A_kinds_template_allows_and_enters_every_state_its_kind_is_given(string path, Enemy.StateType[] states)
    {
        using var level = new EnemyLevel();
        RidingContent.Register(level.World);
        var enemy = level.World.Instantiate(level.World.Assets.Load<Template>(path)!, Vector3.Zero).GetComponent<Enemy>()!;
        Assert.All(states, s => Assert.Contains(s, enemy.allTypes));
        foreach (var s in states) enemy.ChangeState(s);
        Assert.Empty(level.Errors);
    }

    /// <summary>
    /// The FindTarget half of the name is covered by this flyer's row in Table; what is added here
    /// is the absence of DownWalk, which that one-way check can't show.
    /// </summary>
    [Fact]
    public void The_dropping_flyer_acts_in_FindTarget_and_has_no_burrowers_DownWalk()
    {
        using var level = new EnemyLevel();
        RidingContent.Register(level.World);
        var enemy = level.World.Instantiate(level.World.Assets.Load<Template>(ScrollerTemplates.DroppingFlyerPath)!, Vector3.Zero).GetComponent<Enemy>()!;
        Assert.DoesNotContain(DownWalk, enemy.allTypes);
    }
}
