/*
 * Covers a level from scene set-up to its data: which building shows, which hero spawns, swapping
 * with the partner, hiding and spacing enemies, and whether the level tables agree with the
 * arenas. The early tests create a LevelFixture first, because Scene and the managers work on its
 * Data and Level, then call Scene for a small GameSceneManager with made-up buildings. The later
 * ones load the registered game scenes or compare the content tables directly. In those loops a
 * failure message names the level or enemy kind at fault.
 */
using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

public class SceneTests
{
    /// <summary>
    /// The number in the name lets a test see which prefab was spawned. Transform and health are
    /// set by hand so that the role is usable as soon as it is built.
    /// </summary>
    private static Template HeroTemplate(int i) => new("Test/Hero" + i, () =>
    {
        var o = new SceneObject("Hero" + i) { Tag = "Player" };
        var p = o.AddComponent<TestRole>();
        p.curTransform = o.Transform;
        p.HP = p.HpBase = p.curHp = 100;
        return o;
    });

    private static GameSceneManager Scene(LevelFixture f, params int[] levelIds)
    {
        // The order of this array matters: InitPlayer picks heroes by index, so entry 2 must be
        // Hero2.
        new SceneObject("PlayerManager").AddComponent<PlayerManager>().rolePrefabs = new Template?[] { HeroTemplate(0), HeroTemplate(1), HeroTemplate(2) };
        // Going through a template puts the buildings in place before the manager comes alive, as
        // the tests read the chosen building without a further call.
        return f.Game.World.Instantiate(new Template("Test/Scene", () =>
        {
            var o = new SceneObject("GameSceneManager");
            o.AddComponent<GameSceneManager>().sceneBuildings = levelIds.Select(id =>
            {
                var birth = new SceneObject("Birth" + id);
                // The z of the birth point encodes the level id, 10 for level 1 and 20 for level
                // 2, so a position tells which building was used.
                birth.Transform.Position = new Vector3(0, 0, 10 * id);
                return new SceneBuilding { levelId = id, building = new SceneObject("B" + id), BitthPoint = birth.Transform, DoorTFs = new[] { birth.Transform } };
            }).ToArray();
            return o;
        })).GetComponent<GameSceneManager>()!;
    }

    [Fact]
    public void The_chosen_level_s_building_shows_and_boss_mode_shows_them_all_with_the_last_one_s_points()
    {
        using var f = new LevelFixture();
        f.Data.selectChapterI = 1;
        GameManager.Instance!.gamestate = GameState.ChooseRole;
        var gsm = Scene(f, 0, 1, 2);
        Assert.Equal(new[] { false, true, false }, gsm.sceneBuildings.Select(b => b.building!.ActiveSelf));
        Assert.Equal(10f, gsm.playerBitthPoint!.Position.Z);
        // The level has to hold the very same door array as the manager, not just equal contents.
        Assert.Same(gsm.DoorTFs, f.Level.doorTFs);

        f.Data.selectChapterMode = 2;
        // The mode is read when the buildings are set, so changing it needs this second call. All
        // three then show, and the birth point comes from the last one, 10 * 2 = 20.
        gsm.SetSceneBuildings();
        Assert.All(gsm.sceneBuildings, b => Assert.True(b.building!.ActiveSelf));
        Assert.Equal(20f, gsm.playerBitthPoint!.Position.Z);
    }

    [Fact]
    public void A_partner_level_without_a_second_member_spawns_the_selected_hero_instead_of_failing()
    {
        using var f = new LevelFixture();
        f.Level.levelInfors[0].bePlayerOnPet = true;
        // The -1 marks an empty second slot. With no partner to spawn, the choice falls back to
        // curPlayerI, here 2.
        f.Data.curPlayerArray = new[] { 2, -1 };
        f.Data.curPlayerI = 2;
        var gsm = Scene(f, 0);
        gsm.InitPlayer();
        Assert.Equal("Hero2", Player.Instance!.SceneObject.Name);

        f.Data.curPlayerArray = new[] { 2, 1 };
        gsm.InitPlayer();
        Assert.Equal("Hero1", Player.Instance!.SceneObject.Name);
        // The birth point of level 0 is at z 0, and this hero starts one unit short of it.
        Assert.Equal(-1f, Player.Instance.curTransform.Position.Z);
    }

    [Fact]
    public void Swapping_back_and_forth_reuses_one_partner_and_places_each_form_where_the_other_stood()
    {
        using var f = new LevelFixture();
        f.Data.curPlayerArray = new[] { 0, 1 };
        f.Data.curPetI = 0;
        var gsm = Scene(f, 0);
        gsm.InitPlayer();
        var hero = Player.Instance!;
        for (int round = 0; round < 3; round++)
        {
            // The spot changes by 3 per round and the partner's by one more, so a form placed at a
            // remembered position from an earlier round would be caught.
            hero.curTransform.Position = new Vector3(0, 0, round * 3);
            Assert.True(gsm.ChangePlayerOrPet());
            Assert.True(f.Level.CurIsUsePet);
            Assert.Equal(round * 3f, Player.Instance!.curTransform.Position.Z);
            Player.Instance.curTransform.Position = new Vector3(0, 0, round * 3 + 1);
            Assert.True(gsm.ChangePlayerOrPet());
            Assert.Same(hero, Player.Instance);
            Assert.Equal(round * 3 + 1f, hero.curTransform.Position.Z);
        }
        // One hero and one partner are left after three rounds; building a new partner at each
        // swap would leave four.
        Assert.Equal(2, f.Game.World.ComponentsOf<Player>().Count(p => !p.SceneObject.IsDestroyed));
        Assert.True(f.Level.HaveUsePetAttack);
    }

    [Fact]
    public void Enemies_hidden_by_a_visibility_trigger_come_back_after_the_delay_even_if_the_hero_is_gone()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole();
        var body = new SceneObject("Body");
        var enemyObj = new SceneObject("Enemy");
        var enemy = enemyObj.AddComponent<Enemy>();
        enemy.bodyObjs = new[] { body };
        var trigger = new SceneObject("Hide");
        // The delay is set while the trigger is inactive, since activation is what hides the
        // bodies and starts the wait.
        trigger.SetActive(false);
        trigger.AddComponent<SetEnemysVisible>().delay = 0.3f;
        trigger.SetActive(true);
        Assert.False(body.ActiveSelf);
        // The hero goes while the wait is running, so the return of the bodies can't depend on it.
        // The five default steps have to span the 0.3 s delay.
        f.Game.World.Destroy(hero.SceneObject);
        f.Step(5);
        Assert.True(body.ActiveSelf);
    }

    [Fact]
    public void Overlapping_movable_neighbours_step_apart_in_pairs_and_the_registry_counts_bosses_apart()
    {
        using var f = new LevelFixture();
        Enemy At(float z, RoleBaseType kind = RoleBaseType.NormalEnemy)
        {
            var o = new SceneObject("E" + z);
            o.SetActive(false);
            o.Transform.Position = new Vector3(0, 0, z);
            var e = o.AddComponent<Enemy>();
            e.roleBaseType = kind;
            // Back is listed beside Move because it is the state an overlapping enemy is expected
            // to take.
            e.allTypes = new() { Enemy.StateType.Move, Enemy.StateType.Back };
            o.SetActive(true);
            // Enabling resets the run-time state, so the enemy is put in play afterwards.
            e.isBorned = true;
            e.ChangeState(Enemy.StateType.Move);
            return e;
        }
        // Created out of order on purpose: activation registers them as c, a, b, and the list must
        // read a, b, c by z after the overlap check.
        var c = At(1.5f);
        var a = At(1.0f);
        var b = At(1.2f);
        f.Level.AvoidEnemyOverlap();
        // The first two are 0.2 apart, so the one with the lower z backs off for 0.3 s. The second
        // keeps moving even though the third is just 0.3 further on.
        Assert.Equal(Enemy.StateType.Back, a.curStateType);
        Assert.Equal(0.3f, a.backTime);
        Assert.Equal(Enemy.StateType.Move, b.curStateType);
        Assert.Equal(Enemy.StateType.Move, c.curStateType);
        Assert.Equal(new[] { a, b, c }, f.Level.LevelEnemys);

        var boss = At(9f, RoleBaseType.Boss);
        // Activation has already registered the boss, so this second add must leave its count at
        // 1, and the normal enemies stay at 3.
        f.Level.AddEnemyInList(boss);
        Assert.Equal(1, f.Level.curAttackBossEnemyNum);
        Assert.Equal(3, f.Level.curAttackNormalEnemyNum);
        Assert.Equal("", LevelManger.EnemyName(22));
        Assert.Equal("", LevelManger.EnemyName(25));
        Assert.Equal("传说之龙—极冰", LevelManger.EnemyName(24));
        // Deactivating an enemy takes it off the register, with no separate call.
        boss.SceneObject.SetActive(false);
        Assert.Equal(0, f.Level.curAttackBossEnemyNum);
    }

    [Theory]
    [InlineData("Chapter1", 5)]
    [InlineData("Chapter8", 5)]
    [InlineData(LevelTables.BossScene, 1)]
    [InlineData(LevelTables.GoldScene, 1)]
    public void Each_level_scene_holds_its_buildings_with_ground_boards_doors_cutscene_and_road_end(string scene, int buildings)
    {
        using var f = new LevelFixture();
        // The content must be registered before the load, which looks the scene up by name.
        Lanestrike.Content.GameContent.Register(f.Game.World);
        GameManager.Instance!.gamestate = GameState.ChooseRole;
        f.Game.World.Scenes.LoadImmediate(scene);
        var gsm = GameSceneManager.Instance!;
        Assert.Equal(buildings, gsm.sceneBuildings.Length);
        foreach (var b in gsm.sceneBuildings)
        {
            var root = b.building!.Transform;
            // Passing true includes inactive objects, needed because outside boss mode just the
            // chosen building is shown. The ground has to be a solid box on the ground layer; a
            // trigger would not count.
            Assert.Contains(root.SceneObject.GetComponentsInChildren<BoxCollider>(true), c => c.SceneObject.Layer == ConstData.GroundLayer && !c.IsTrigger);
            Assert.NotNull(root.SceneObject.GetComponentInChildren<RoadEndGoal>(true));
            Assert.NotNull(b.cinemaMgr!.GetComponent<CinemaGameStart>());
            Assert.Equal(2, b.DoorTFs.Length);
        }
        Assert.NotEmpty(gsm.listReBirthPos);
    }

    [Fact]
    public void The_tables_cover_forty_levels_with_stars_and_goals_that_vary_over_the_chapters()
    {
        var levels = LevelTables.Levels();
        Assert.Equal(40, levels.Length);
        Assert.Equal(40, LevelTables.Stars().Length);
        Assert.All(LevelTables.Stars(), s => Assert.Equal(3, s.levelGoals.Length));
        // Counts the kinds of win goal over the whole table, so a table that repeats a few kinds
        // fails even when each row is valid.
        Assert.True(levels.SelectMany(l => l.levelGoals).Select(g => g.chapterGoalType).Distinct().Count() >= 8);
        // The hard values must be strictly higher; equal ones fail.
        Assert.All(levels, l => Assert.True(l.enemyHardLevel > l.enemyLevel && l.RecommendHardPower > l.RecommendPower));
        Assert.NotEmpty(LevelTables.Bosses());
        Assert.All(LevelTables.Golds(), g => Assert.True(g.levelGoals[0].limitTm > 0));
    }

    [Fact]
    public void Every_level_asks_only_for_enemies_waves_and_things_it_holds()
    {
        var levels = LevelTables.Levels();
        var stars = LevelTables.Stars();
        for (int i = 0; i < levels.Length; i++)
        {
            // Tallies how many of each enemy type the arenas of level i send; the goals below are
            // measured against this tally.
            var sent = LevelArenas.Spawned(i).GroupBy(k => k.Type).ToDictionary(g => g.Key, g => g.Count());
            // The boss is assigned a count of 1, not added to it, so this replaces any tally for
            // the same type. A level that raises the second form gets one entry more.
            if (Lanestrike.Content.Bosses.BossArenas.BossFor(i) is { } boss) sent[boss.Kind.Type] = 1;
            if (Lanestrike.Content.Bosses.BossArenas.RisesAgain(i)) sent[Lanestrike.Content.Bosses.BossKinds.MorvexSecondForm] = 1;
            // Win goals and star goals go through the same checks, apart from the stricter spare
            // rule further down.
            foreach (var goal in levels[i].levelGoals.Concat(stars[i].levelGoals))
            {
                string where = $"level {i + 1}, {goal.chapterGoalType}";
                foreach (var pair in goal.enemyGoal)
                    Assert.True(sent.GetValueOrDefault(pair.enmeyType) >= pair.enemyMount, $"{where}: {pair.enemyMount} × {pair.enmeyType}, sent {sent.GetValueOrDefault(pair.enmeyType)}");
                if (goal.chapterGoalType == ChapterGoalType.EnemyKillCnt)
                    Assert.InRange(goal.enemyKillCnt, 1, sent.Values.Sum());
                // Applies to win goals alone and asks for one spare kill per kind: 10 enemies of 3
                // kinds allow a goal of at most 7. Levels where each kind comes once are left out,
                // as the limit there would be 0.
                if (goal.chapterGoalType == ChapterGoalType.EnemyKillCnt && levels[i].levelGoals.Contains(goal) && sent.Values.Sum() > sent.Count)
                    Assert.True(goal.enemyKillCnt <= sent.Values.Sum() - sent.Count, $"{where}: a win asks for {goal.enemyKillCnt} of {sent.Values.Sum()} kills, leaving no spare of each of {sent.Count} kinds for those that flee or fall away");
                if (goal.chapterGoalType == ChapterGoalType.EnemyWaveMutiple)
                    Assert.InRange(goal.waveMutiple, 1, LevelArenas.WaveCount(i));
                // Reads as an implication: any other goal type passes, and a guard goal needs a
                // level that holds the ship.
                Assert.True(goal.chapterGoalType != ChapterGoalType.Guard || Lanestrike.Content.Gadgets.GuardLevels.Holds(i), $"{where}: the level holds no ship to guard");
            }
        }
    }

    [Fact]
    public void A_wave_win_goal_counts_up_to_an_arena_s_end_where_the_road_can_be_empty_at_that_count()
    {
        var levels = LevelTables.Levels();
        for (int i = 0; i < levels.Length; i++)
        {
            if (Lanestrike.Content.Riding.RidingLevels.IsRiding(i)) continue;
            // Builds running totals of waves at the end of each arena. Arenas of 3, 2 and 4 waves
            // give 3, 5 and 9, so a goal of 5 passes, while 4 would fall in the middle of the
            // second arena.
            var arenaEnds = Enumerable.Range(0, LevelArenas.ArenaCount(i))
                .Select(a => Enumerable.Range(0, a + 1).Sum(b => LevelArenas.WaveKinds(i, b).Length)).ToArray();
            foreach (var goal in levels[i].levelGoals.Where(g => g.chapterGoalType == ChapterGoalType.EnemyWaveMutiple))
                Assert.True(arenaEnds.Contains(goal.waveMutiple), $"level {i + 1}: {goal.waveMutiple} waves, arenas end at {string.Join(", ", arenaEnds)}");
        }
    }

    [Fact]
    public void The_monster_table_has_a_row_for_every_kind_at_every_level_the_levels_send_it()
    {
        using var g = new GameWorld();
        var table = ConfigData.Instance().enemyConfigdata;
        var entries = LevelTables.Levels().Concat(LevelTables.Bosses()).Concat(LevelTables.Golds());
        // Checks each kind against the normal and hard level of all entries, whether or not that
        // level sends the kind, so a new level value needs a row for each kind.
        foreach (var kind in Lanestrike.Content.Enemies.EnemyTemplates.Kinds)
            foreach (var entry in entries)
                foreach (int level in new[] { entry.enemyLevel, entry.enemyHardLevel })
                    Assert.True(table[(int)kind.Type].ContainsKey(level), $"no {kind.Type} row at level {level}");
    }
}
