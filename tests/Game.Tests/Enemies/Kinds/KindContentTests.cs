/*
 * Checks enemy content against the code that runs it: that templates permit the states their
 * animators use, that behaviour names map to the right state, and that the first kinds are plain
 * NormalEnemy instances. Templates are loaded and instantiated through an EnemyLevel, and
 * GetAnimatorInfo reads the states. The last test drives a bare Dog through its bite states
 * without a template.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class KindContentTests
{
    /// <summary>
    /// Joins both kind tables into one case per path, so a kind added to either table is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> EnemyPaths => new(EnemyTemplates.Kinds.Concat(KindTemplates.Kinds).Select(k => k.Path));

    [Theory]
    [MemberData(nameof(EnemyPaths))]
    public void Every_enemy_template_allows_each_state_its_state_machine_serves(string path)
    {
        using var level = new EnemyLevel();
        var root = level.World.Instantiate(level.World.Assets.Load<Template>(path)!, Vector3.Zero);
        var enemy = root.GetComponent<Enemy>()!;
        var served = new SceneObject("Tool");
        root.Transform.SetParent(served.Transform, true);
        var tool = root.GetComponent<GetAnimatorInfo>() ?? root.AddComponent<GetAnimatorInfo>();
        var states = tool.GetStateTypes();
        Assert.NotEmpty(states);
        Assert.DoesNotContain(Enemy.StateType.None, states);
        // Checked one way only: allTypes may permit states that the animator does not serve, but
        // not the reverse.
        Assert.All(states, s => Assert.Contains(s, enemy.allTypes));
        Assert.Empty(level.Errors);
    }

    /// <summary>
    /// MoveToPlayerBlueDog begins with both Move and MoveToPlayer, and the longer must win; a
    /// first-match search could stop at Move. Wobble begins with no state name and falls back to
    /// None.
    /// </summary>
    [Theory]
    [InlineData("MoveToPlayerBlueDog", Enemy.StateType.MoveToPlayer)]
    [InlineData("MoveNormalEnemy", Enemy.StateType.Move)]
    [InlineData("DefenseStateDefenseEnemy", Enemy.StateType.DefenseState)]
    [InlineData("DefenseNormalEnemy", Enemy.StateType.Defense)]
    [InlineData("IdleBottomRemoteEnemy", Enemy.StateType.IdleBottom)]
    [InlineData("Wobble", Enemy.StateType.None)]
    public void A_behaviour_maps_to_the_longest_state_name_it_begins_with(string behaviour, Enemy.StateType expected)
    {
        using var level = new EnemyLevel();
        var tool = new SceneObject("Tool").AddComponent<GetAnimatorInfo>();
        tool.GetStateTypes();
        Assert.Equal(expected, tool.stateTypeValues[tool.GetTypeIndex(behaviour)]);
        // Compares two truths: the error must be logged when nothing matches and must be absent
        // when something does.
        Assert.Equal(expected == Enemy.StateType.None, level.Errors.Any(e => e.Contains("没找到" + behaviour)));
    }

    [Fact]
    public void The_first_waves_ordinary_fighters_are_plain_enemies()
    {
        using var level = new EnemyLevel();
        // IsType demands the exact class, so a subclass of NormalEnemy fails too.
        foreach (var kind in EnemyTemplates.Kinds)
            Assert.IsType<NormalEnemy>(level.World.Instantiate(level.World.Assets.Load<Template>(kind.Path)!, Vector3.Zero).GetComponent<Enemy>());
    }

    [Fact]
    public void A_dog_thrown_off_by_the_hero_flies_back_and_up_and_one_let_go_just_lets_go()
    {
        using var level = new EnemyLevel();
        var obj = new SceneObject("Dog");
        // Turned to face -Z, so the speed of +5 along Z expected below carries the dog backwards.
        obj.Transform.Rotation = MathX.Euler(0, 180, 0);
        var dog = obj.AddComponent<Dog>();
        // A bare object has no template to fill the permitted states, so the two used here are
        // listed by hand.
        dog.allTypes = new() { Enemy.StateType.BiteHurt, Enemy.StateType.BiteOver };
        dog.SetBiteHurt();
        Assert.Equal(5f, dog.curSpeedZ, 3);
        Assert.Equal(2f, dog.curSpeedY, 3);
        Assert.Equal(Enemy.StateType.BiteHurt, dog.curStateType);
        dog.SetBiteOver();
        Assert.Equal(Enemy.StateType.BiteOver, dog.curStateType);
        dog.SetBite();
        Assert.True(dog.isFlutter);
        // InitData must clear the bite, or a dog set up again would start out still biting.
        dog.InitData();
        Assert.False(dog.isFlutter);
    }
}
