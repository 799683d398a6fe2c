/*
 * Checks what the hero's skill steps do to enemies: grabbing, pulling, dragging into a vortex and
 * kicking. Many tests open a fight, place enemies by offset from the hero (+Z lies in front),
 * build a switched-off step beneath the hero and then switch it on, because activation starts its
 * work. Others play a whole dash, cast a skill slot or instantiate a vortex, then step frames
 * until the outcome shows. Results are read from the enemies and from hero fields such as
 * catchEnemy and kickTarget. Each test disposes its level through a using variable.
 */
using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Hero;

public sealed class GrabPullKickStepTests
{
    /// <summary>
    /// Opens the fight with the default hero; tests about a particular hero call SkillFight.Open
    /// with its id instead. The caller owns the returned level and has to dispose it.
    /// </summary>
    private static (EnemyLevel Level, Player Hero) Fight() => SkillFight.Open();

    /// <summary>
    /// A call with exactly one offset binds here rather than to the params overload, so it yields
    /// the enemy itself and not an array of one.
    /// </summary>
    private static Enemy At(EnemyLevel level, Player hero, Vector3 offset) => SkillFight.At(level, hero, offset)[0];

    private static Enemy[] At(EnemyLevel level, Player hero, params Vector3[] offsets) => SkillFight.At(level, hero, offsets);

    /// <summary>A step object under the hero carrying one component, switched off until the test turns it on.</summary>
    private static T Step<T>(Player hero, Action<T>? setup = null) where T : Behaviour, new() => SkillFight.Under(hero.Transform, setup);

    /// <summary>
    /// The first two enemies stand equally far away, at √(0.5² + 1.2²) = 1.3, within the reach of
    /// 2. With equal priorities the later one, index 1, is taken; priorities 1 and 0 turn the
    /// choice back to index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 1)]
    public void A_grab_takes_the_nearest_enemy_in_front_and_a_tie_goes_to_the_later_unless_it_ranks_lower(int firstPriority, int secondPriority, int grabbed)
    {
        var (level, hero) = Fight();
        using var _ = level;
        // The third enemy is the nearest at 0.6 but stands behind the hero, so a search by
        // distance alone would pick it and fail the test.
        var enemies = At(level, hero, new Vector3(0.5f, 0f, 1.2f), new Vector3(-0.5f, 0f, 1.2f), new Vector3(0f, 0f, -0.6f));
        enemies[0].Priority = firstPriority;
        enemies[1].Priority = secondPriority;

        Step<CatchSkillAttack>(hero, c => c.catchRadius = 2f).SceneObject.SetActive(true);

        Assert.Same(enemies[grabbed], hero.catchEnemy);
        Assert.Equal(Enemy.StateType.Adsorption, enemies[grabbed].curStateType);
        // The grabbed enemy has to point at the hero's own transform, not the step's, as what it
        // is drawn to.
        Assert.Same(hero.Transform, enemies[grabbed].adsorptionTF);
    }

    /// <summary>
    /// Both limits are exclusive. An enemy at z = 2 is at a distance equal to catchRadius, and one
    /// at x = 1, z = 0 is within reach but has no forward component, so neither counts as in front
    /// and in range.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(1f, 0f)]
    public void A_grab_misses_an_enemy_exactly_at_its_reach_or_exactly_beside_the_hero(float x, float z)
    {
        var (level, hero) = Fight();
        using var _ = level;
        At(level, hero, new Vector3(x, 0f, z));

        Step<CatchSkillAttack>(hero, c => c.catchRadius = 2f).SceneObject.SetActive(true);

        Assert.Null(hero.catchEnemy);
    }

    [Fact]
    public void The_grab_lights_as_many_effects_as_the_enemy_has_catch_points_and_no_more_than_there_are()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemy = At(level, hero, new Vector3(0f, 0f, 1f));
        // Four catch points against three lights: pairing them by index has to stop at the shorter
        // array, or the fourth point would reach past the last light.
        enemy.catchPoints = Enumerable.Range(0, 4).Select(i => new SceneObject("Catch" + i).Transform).ToArray();
        hero.catchLightingTfs = Enumerable.Range(0, 3).Select(i => new SceneObject("Light" + i).Transform).ToArray();
        // Set by hand, so the light step is tested without a grab having run first.
        hero.catchEnemy = enemy;

        Step<SetCatchLight>(hero, l => l.isShow = true).SceneObject.SetActive(true);
        Assert.All(hero.catchLightingTfs, t => Assert.True(t.SceneObject.ActiveSelf));

        // A second step with isShow left at its default has to put out the same lights the first
        // one lit.
        Step<SetCatchLight>(hero).SceneObject.SetActive(true);
        Assert.All(hero.catchLightingTfs, t => Assert.False(t.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Covers the vortex ending because a parent object goes inactive, as when a skill is cut off,
    /// rather than by being switched off itself.
    /// </summary>
    [Fact]
    public void A_vortex_switched_off_with_its_skill_flings_each_held_enemy_with_its_own_force_and_keeps_them_in_the_level()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var timeline = new SceneObject("Skill");
        timeline.Transform.SetParent(hero.Transform, false);
        var vortex = Step<AdsorbSkill>(hero, v => v.endAnimaEnd = 100f);
        vortex.Transform.SetParent(timeline.Transform, false);
        vortex.SceneObject.SetActive(true);
        var held = At(level, hero, new Vector3(0f, 0f, 1f), new Vector3(0f, 0f, 1.5f), new Vector3(0f, 0f, 2f));
        // Enemies are handed over directly, so the test does not depend on the vortex reaching
        // them.
        foreach (var e in held) vortex.SetAdsorbEnemy(e);
        level.Step(3);
        Assert.All(held, e => Assert.Same(vortex.Transform, e.Transform.Parent));
        Assert.All(held, e => Assert.False(e.isGravity));

        // Only the parent is switched off. The held enemies are children of the vortex at this
        // moment, so they would vanish along with it unless they are moved out from under it.
        timeline.SetActive(false);

        Assert.Empty(vortex.adsorbEnemyList);
        Assert.All(held, e => Assert.NotSame(vortex.Transform, e.Transform.Parent));
        // ActiveInHierarchy is the telling check: an enemy still parented under the inactive
        // timeline would report false even with its own switch on.
        Assert.All(held, e => Assert.True(e.SceneObject.ActiveInHierarchy && e.isGravity));
        Assert.All(held, e => Assert.Contains(e, level.Level.LevelEnemys));
        // Three distinct pairs of speeds mean that force is drawn per enemy; one draw shared by
        // the group would leave a count of 1.
        Assert.Equal(3, held.Select(e => (e.curSpeedY, e.curSpeedZ)).Distinct().Count());
        Assert.All(held, e => Assert.InRange(e.curSpeedY, vortex.minAdsorptionForceY, vortex.maxAdsorptionForceY));
    }

    /// <summary>
    /// Three enemies are drawn, so a release loop that skipped entries while emptying its list
    /// would leave one behind and fail.
    /// </summary>
    [Fact]
    public void A_black_hole_step_lets_all_three_drawn_enemies_go_once_and_pulls_no_latecomer()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var hole = Step<BlackAttractSkill>(hero, b =>
        {
            b.attractDistance = 3f;
            b.AttractEndTime = 0.5f;
        });
        hole.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        // Measured from the hole at z = 2, these stand about 1, 0.5 and 1.58 away, all inside the
        // attract distance of 3.
        var drawn = At(level, hero, new Vector3(0f, 0f, 1f), new Vector3(0f, 0f, 2.5f), new Vector3(0.5f, 0f, 3.5f));

        hole.SceneObject.SetActive(true);
        level.Step(3);
        Assert.Equal(3, hole.attractEnemyList.Count);
        Assert.All(drawn, e => Assert.Equal(Enemy.StateType.Adsorption, e.curStateType));
        level.StepUntil(() => hole.beStopAttract, 60);

        Assert.Empty(hole.attractEnemyList);
        Assert.All(drawn, e => Assert.False(e.isAdsorptionState));
        // The release leaves them in Hurt, which is why the next part has to wait for that state
        // to pass before it can detect a second strike.
        Assert.All(drawn, e => Assert.Equal(Enemy.StateType.Hurt, e.curStateType));

        // Once over their release hit, switching the hole off strikes nobody again, and a latecomer is not drawn.
        level.StepUntil(() => drawn.All(e => e.curStateType != Enemy.StateType.Hurt), 60 * 4);
        // Placed at the hole's own position, well within its distance, so only the finished pull
        // explains why it is not drawn.
        var late = At(level, hero, new Vector3(0f, 0f, 2f));
        level.Step(2);
        hole.SceneObject.SetActive(false);
        level.Step(2);
        Assert.NotEqual(Enemy.StateType.Adsorption, late.curStateType);
        Assert.All(drawn, e => Assert.NotEqual(Enemy.StateType.Hurt, e.curStateType));
    }

    /// <summary>
    /// Runs the step twice on the same two nodes: first with no damage row for the skill, when the
    /// 9s must survive, then with one, when they must be overwritten.
    /// </summary>
    [Fact]
    public void A_black_hole_step_fills_its_damage_nodes_pair_by_pair_and_keeps_the_editor_numbers_without_a_row()
    {
        var (level, hero) = Fight();
        using var _ = level;
        // Rows are looked up by the skill type id of the middle skill in slot 1, the same slot
        // that skillIndex names below, and then by that slot's skill level.
        int id = (int)hero.skills[1].MidSkill!.skillTypeId;
        var nodes = new List<AnimaPoint> { new() { AttackArgument = 9f, Value = 9f }, new() { AttackArgument = 9f, Value = 9f } };

        var hole = Step<BlackAttractSkill>(hero, b =>
        {
            b.skillIndex = 1;
            b.DamagePoints = nodes;
        });
        hole.SceneObject.SetActive(true);
        level.Step();
        Assert.All(nodes, n => Assert.Equal((9f, 9f), (n.AttackArgument, n.Value)));

        // Pairs are split by semicolons and matched to nodes by position. The first number is
        // multiplied by percentDamageMultiple and the second by constDamageMultiple: "1.5,10"
        // gives 1.5 × 1 and 10 × 2 = 20, and "2,20" gives 2 and 40.
        level.Config.skillDamageConfigData[id] = new Dictionary<int, Lanestrike.Core.SkillDamdge>
        {
            [hero.SkillLevel(1)] = new() { damagePointAmount = "1.5,10;2,20", percentDamageMultiple = 1f, constDamageMultiple = 2f },
        };
        var second = Step<BlackAttractSkill>(hero, b =>
        {
            b.skillIndex = 1;
            b.DamagePoints = nodes;
        });
        second.SceneObject.SetActive(true);
        level.Step();
        Assert.Equal((1.5f, 20f), (nodes[0].AttackArgument, nodes[0].Value));
        Assert.Equal((2f, 40f), (nodes[1].AttackArgument, nodes[1].Value));
    }

    [Fact]
    public void A_kick_step_without_a_kickable_enemy_ends_the_combo_in_the_back_flip()
    {
        var (level, hero) = Fight();
        using var _ = level;
        Step<BatterSkill>(hero).SceneObject.SetActive(true);
        Assert.Equal(PlayerStateType.BackFly, hero.stateType);

        // Leaves the back flip first, so that the second BackFly check cannot pass on the state
        // left over from the first.
        hero.SetAnimation(PlayerStateType.Move);
        var enemy = At(level, hero, new Vector3(0f, 0f, 2f));
        // An enemy with isComeIdle set is in front of the hero but is no kick target, so the step
        // behaves as if nobody were there.
        enemy.isComeIdle = true;
        Step<BatterSkill>(hero).SceneObject.SetActive(true);
        Assert.Equal(PlayerStateType.BackFly, hero.stateType);
        Assert.Null(hero.kickTarget);
    }

    [Fact]
    public void A_kick_hop_lands_on_the_weakest_enemy_and_one_whose_target_died_meanwhile_ends_in_the_back_flip_shown()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var pair = At(level, hero, new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 3f));
        var (strong, weak) = (pair[0], pair[1]);
        // The weaker enemy is also the farther one, so choosing by distance would select the wrong
        // target.
        weak.curHp = strong.curHp / 2f;
        var body = hero.bodyObjs[0];

        Step<BatterSkill>(hero).SceneObject.SetActive(true);
        Assert.Same(weak, hero.kickTarget);
        // The hero's body is hidden during the hop and shown again on its end, which the waits
        // below use as the signal that the hop is over.
        Assert.False(body.ActiveSelf);
        level.StepUntil(() => body.ActiveSelf, 30);
        Assert.Equal(PlayerStateType.SpecialSkill, hero.stateType);
        Assert.Equal(1, hero.curKickNum);
        Assert.InRange(hero.Transform.Position.Z, weak.Transform.Position.Z - 0.5f, weak.Transform.Position.Z + 0.5f);

        Step<BatterSkill>(hero).SceneObject.SetActive(true);
        // Taken from the hero rather than assumed to be the weak one, since the first kick may
        // have changed who has the least health.
        var target = hero.kickTarget!;
        // Switching the object off during the hop plays the part of a death. The hop still has to
        // show the body again before it ends in the back flip.
        target.SceneObject.SetActive(false);
        level.StepUntil(() => body.ActiveSelf, 30);
        Assert.Equal(PlayerStateType.BackFly, hero.stateType);
    }

    [Fact]
    public void The_starting_heros_dash_travels_lifts_the_enemies_in_front_and_lets_them_go_when_cut_short()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemies = At(level, hero, new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 2.6f));
        // Recorded before the first dash, so the distance checked at the end spans the interrupted
        // dash as well as the complete one.
        float start = hero.Transform.Position.Z;
        var vortex = hero.adsorbSkillObj!;

        hero.SetAnimation(PlayerStateType.RushAttack);
        level.StepUntil(() => vortex.adsorbEnemyList.Count == 2, 30);
        Assert.All(enemies, e => Assert.True(e.Transform.Position.Y > 0.8f));

        // Cut short with its timeline switched off, the vortex still lets both go.
        hero.playerRushAttack!.SceneObject.SetActive(false);
        Assert.Empty(vortex.adsorbEnemyList);
        Assert.All(enemies, e => Assert.True(e.SceneObject.ActiveInHierarchy && e.isGravity));
        Assert.All(enemies, e => Assert.Contains(e, level.Level.LevelEnemys));

        hero.SetAnimation(PlayerStateType.Move);
        level.Step(2);
        hero.SetAnimation(PlayerStateType.RushAttack);
        level.StepUntil(() => hero.stateType == PlayerStateType.Move, 60);
        Assert.InRange(hero.Transform.Position.Z - start, 4f, 9f);
    }

    [Theory]
    [InlineData(RolesId.Vyrnak)]
    [InlineData(RolesId.AnYingVyrnak)]
    public void The_black_hole_rides_a_skill_the_hud_casts_and_draws_the_enemies_in_front(RolesId id)
    {
        var (level, hero) = SkillFight.Open(id);
        using var _ = level;
        // FindIndex gives -1 when no slot carries the step, and the range check below rejects that
        // along with any slot past 1.
        var slot = Array.FindIndex(hero.skills, s => s.MidSkill?.GetComponentInChildren<BlackAttractSkill>(true) != null);
        // The HUD's two hero-skill buttons cast slots 0 and 1; the third goes to the pet.
        Assert.InRange(slot, 0, 1);
        var drawn = At(level, hero, new Vector3(0f, 0f, 2.5f), new Vector3(0f, 0f, 3.5f));

        Assert.True(hero.SetSkill(slot));
        level.StepUntil(() => drawn.All(e => e.curStateType == Enemy.StateType.Adsorption), 90);
    }

    [Theory]
    [InlineData(RolesId.Vyrnak)]
    [InlineData(RolesId.AnYingVyrnak)]
    public void The_black_hole_leaves_a_vortex_that_drags_the_enemies_into_its_heart_holds_them_aloft_and_lets_them_go(RolesId id)
    {
        var (level, hero) = SkillFight.Open(id);
        using var _ = level;
        var foes = At(level, hero, new Vector3(0f, 0f, 1.5f), new Vector3(0f, 0f, 4.5f));
        // Raised far above the usual health so the skill's damage does not kill the enemies before
        // the vortex has hold of them.
        foreach (var foe in foes) foe.HP = foe.curHp = 100000f;
        float ground = foes[0].Transform.Position.Y;

        Assert.True(hero.SetSkill(0));
        level.StepUntil(() => foes.Any(e => e.curStateType == Enemy.StateType.Follow), 240);
        var held = foes.First(e => e.curStateType == Enemy.StateType.Follow);
        var hole = held.blackHole!;
        Assert.Equal(BlackHole.SelfType.Player, hole.selfType);
        Assert.InRange(hole.Transform.Position.Z - hero.Transform.Position.Z, 1.5f, 5f);
        Assert.True(held.Transform.Position.Y - ground > 1f, "the held enemy was not lifted");
        // Exact equality: a held enemy sits on the vortex's centre, not merely near it.
        Assert.Equal(hole.MiddleCenterTF!.Position, held.Transform.Position);
        var rim = hole.MiddleCenterTF.Find("Rim")!;
        // Enemies stand towards +Z, so a forward close to -Z looks back at the hero.
        Assert.True(rim.Forward.Z < -0.9f, "the rim does not open towards the hero");

        // Life is in seconds, so it is multiplied by 60 for frames, with one second more as
        // margin.
        level.StepUntil(() => !hole.SceneObject.ActiveSelf, (int)(Lanestrike.Content.Heroes.HeroBlackHole.Life * 60) + 60);
        // One more frame lets the enemies notice that the vortex has gone before their states are
        // read.
        level.World.Step(1f / 60f);
        Assert.All(foes, e => Assert.False(e.isAttract));
        Assert.All(foes, e => Assert.NotEqual(Enemy.StateType.Follow, e.curStateType));
    }

    [Fact]
    public void The_vortex_wears_down_an_enemy_it_drags_without_knocking_it_out_of_the_pull()
    {
        var (level, hero) = SkillFight.Open(RolesId.AnYingVyrnak);
        using var _ = level;
        // Inside the vortex's wearing reach from its first tick, short of its heart: a slow drag that ticks land on.
        float wearing = Lanestrike.Content.Heroes.HeroBlackHole.Ahead + 1f;
        var foe = At(level, hero, new Vector3(-2f, 0f, wearing));
        foe.HP = foe.curHp = 100000f;

        // The vortex is created straight from its template without a cast, so health lost on the
        // way in cannot come from the skill's other hits.
        level.World.Instantiate(Lanestrike.Content.Heroes.HeroBlackHole.Template, hero.Transform.Position);
        // Reaching Follow is half of the proof: a damage tick that knocked the enemy out of the
        // pull would keep it from arriving in time.
        level.StepUntil(() => foe.curStateType == Enemy.StateType.Follow, (int)(Lanestrike.Content.Heroes.HeroBlackHole.Life * 60));
        Assert.True(foe.curHp < foe.HP, "the vortex did not wear the enemy down on the way in");
    }

    [Fact]
    public void With_walkers_set_down_by_the_hero_and_their_health_raised_the_black_hole_keeps_those_it_drew_in_held_through_its_release_hit_to_the_vortexs_end()
    {
        var (level, hero) = SkillFight.Open(RolesId.AnYingVyrnak);
        using var _ = level;
        // The second walker's lane is beside the hero's, so the vortex holds it off its lane.
        var foes = At(level, hero, new Vector3(1.5f, 0f, 1.5f), new Vector3(1.5f, 0f, 3.5f));
        foreach (var foe in foes) foe.HP = foe.curHp = 100000f;
        // Single throws unless exactly one walker's lane differs from the hero's x by more than
        // LaneDrift, which guards the setup this test relies on.
        var offLane = foes.Single(e => MathF.Abs(e.trackX - hero.Transform.Position.X) > Enemy.LaneDrift);

        Assert.True(hero.SetSkill(0));
        level.StepUntil(() => foes.All(e => e.curStateType == Enemy.StateType.Follow), 240);
        var hole = foes[0].blackHole!;
        var lastHeld = foes.Select(e => e.curStateType).ToArray();
        bool walkedBack = false;
        while (hole.SceneObject.ActiveSelf)
        {
            // States are sampled before each step, so after the loop the array holds those of the
            // last frame with the vortex still active, not those after it let go.
            lastHeld = foes.Select(e => e.curStateType).ToArray();
            // Accumulated over the whole hold, because a brief walk back to the lane would be
            // missed by looking at the last frame alone.
            walkedBack |= offLane.curStateType == Enemy.StateType.MoveToTrack;
            level.World.Step(1f / 60f);
        }

        Assert.False(walkedBack, "the walker set off its lane by the pull walked back to it out of the vortex");
        Assert.All(lastHeld, s => Assert.Equal(Enemy.StateType.Follow, s));
    }
}
