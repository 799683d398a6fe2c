/*
 * Checks what the content builders place in the chapter scenes and on the hero templates, by
 * looking through the object trees rather than by playing. LoadChapter registers the content and
 * loads one chapter's scene; a test then picks a building by its level id and inspects its
 * components through All, inactive ones included. Much of the checking concerns links between
 * objects, such as a switch and its door or a spring and its path, which a change to a builder
 * could break without any error on loading. The hero test loads no chapter and instantiates the
 * templates directly.
 */
using Lanestrike.Content;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Prefabs;
using Lanestrike.Engine.Maths;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

/// <summary>What the level scenes and hero templates place of the world objects.</summary>
public class WorldContentTests
{
    /// <summary>
    /// Content is registered and the game state set before the scene loads, since the load draws on
    /// what was registered. It is immediate, so the scene's objects can be searched on return. The
    /// caller owns the fixture and must dispose it.
    /// </summary>
    private static LevelFixture LoadChapter(int chapter)
    {
        var f = new LevelFixture();
        GameContent.Register(f.Game.World);
        GameManager.Instance!.gamestate = GameState.ChooseRole;
        f.Game.World.Scenes.LoadImmediate(LevelTables.ChapterScene(chapter));
        return f;
    }

    /// <summary>
    /// Passing true brings in components on inactive objects, so a building can be inspected
    /// without being switched on.
    /// </summary>
    private static T[] All<T>(SceneBuilding b) where T : class => b.building!.GetComponentsInChildren<T>(true);

    /// <summary>
    /// Chapters count from zero: 0 to 7, one test run for each.
    /// </summary>
    public static TheoryData<int> Pages => new(Enumerable.Range(0, 8));

    [Theory]
    [MemberData(nameof(Pages))]
    public void Every_page_has_its_mechanism_road_and_its_raised_board_arena_and_every_ground_board_is_a_board(int chapter)
    {
        using var f = LoadChapter(chapter);
        var buildings = GameSceneManager.Instance!.sceneBuildings;
        // Looks at direct children by name prefix, so a board named this way but built without its
        // component fails here.
        foreach (var b in buildings)
            Assert.All(b.building!.Transform.Children.Where(c => c.SceneObject.Name.StartsWith("GroundBoard")), c => Assert.NotNull(c.GetComponent<GroundBoard>()));

        // The level id is worked out from the chapter, and Single fails if no building or more
        // than one carries it.
        var road = buildings.Single(b => b.levelId == WorldPlacements.MechanismLevel(chapter));
        var organs = All<Organ>(road);
        var doorSwitch = Assert.Single(organs, o => o.organType == OrganType.SlidingDoor);
        Assert.NotNull(doorSwitch.OrganTf!.GetComponent<OrganDoor>()!.doorAnimator);
        Assert.True(doorSwitch.isNeedCamera && doorSwitch.isHaveAnima && doorSwitch.kaiGuanAudio != null);
        Assert.NotNull(doorSwitch.CameraLookTF!.GetComponent<SetCameraLook>());
        // The camera trigger must look at the very door the switch opens, not merely at some door.
        Assert.Equal(doorSwitch.OrganTf, Assert.Single(All<ColliderCameraLook>(road)).target);
        Assert.Equal(2, organs.Count(o => o.organType == OrganType.IceOrgan && o.isCanDouble));
        Assert.Single(organs, o => o.organType == OrganType.LaserOrgan);
        Assert.Contains(All<OrganDamage>(road), d => d.targetType == OrganDamage.AttackTargetType.All);
        Assert.Single(All<ShowOrHideOrgan>(road));
        Assert.NotEmpty(All<SetOrganAudioLoop>(road));
        // The hole must be the object that an interval switch turns on and off; having both on the
        // road without the link is not enough.
        var hole = Assert.Single(All<BlackHole>(road));
        Assert.Equal(BlackHole.SelfType.Enemy, hole.selfType);
        Assert.Contains(All<OrganSetIntervalShow>(road), s => s.damageOrgan == hole.Transform);
        Assert.Equal(MechanismRoad.BuildingZ.Length, All<DynamicBuilding>(road).Length);
        // The spring's own transform has to be one of the points of the path it sends its rider
        // along.
        var spring = Assert.Single(All<Spring>(road));
        Assert.Contains(spring.Transform, spring.springPath!.pathPointTFs);

        var arena = buildings.Single(b => b.levelId == WorldPlacements.RaisedBoardLevel(chapter));
        var boards = All<GroundBoard>(arena);
        var raised = Assert.Single(boards, g => g.SceneObject.Name == "RaisedBoard");
        // A way up from either side: three points, no looping, and an enemy spring somewhere
        // beneath the path.
        foreach (var path in new[] { raised.springPathLeft, raised.springPathRight })
        {
            Assert.NotNull(path);
            Assert.Equal(3, path!.pathPointTFs.Length);
            Assert.Equal(EnemyPathBase.LoopMode.none, path.loopMode);
            Assert.NotNull(path.GetComponentInChildren<EnemySpring>(true));
        }
        // Down from the raised board onto either side: the left length's way in from above, the right one's from below.
        Assert.NotNull(Assert.Single(boards, g => g.SceneObject.Name == RaisedBoardArena.LeftBoardName).springPathRight);
        Assert.NotNull(Assert.Single(boards, g => g.SceneObject.Name == RaisedBoardArena.RightBoardName).springPathLeft);
        Assert.Single(boards, g => g.isBottom);
        // The rotations are compared by the dot product of their quaternions. A quaternion and its
        // negative are the same rotation, so the absolute value is taken, and a result near 1
        // means equal tilt.
        var depth = Assert.Single(All<CameraDepthSet>(arena));
        Assert.True(depth.isOnTriggle);
        // The step back keeps the camera's tilt.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(MathX.Euler(depth.cameraRotation), CameraRig.MainRotation)) > 0.9999f);
        // The pit's points must be listed in rising local Z; the list is compared with its own
        // sorted copy.
        var pit = Assert.Single(All<Hole>(arena));
        Assert.Equal(pit.points.Select(p => p!.LocalPosition.Z).Order(), pit.points.Select(p => p!.LocalPosition.Z));

        // All would find the jump boards in an inactive arena too. It is switched on so that their
        // indices are read in the active state, where they must run 1, 2, 3 along Z.
        arena.building!.SetActive(true);
        Assert.Equal(new[] { 1, 2, 3 }, All<JumpBoard>(arena).OrderBy(j => j.Transform.Position.Z).Select(j => j.index));
    }

    /// <summary>
    /// Level 0 of chapter 0 is the one building checked for a guide; the camera and environment
    /// checks cover the scene as a whole.
    /// </summary>
    [Fact]
    public void The_first_level_has_a_guide_marker_and_a_level_scene_has_its_sky_camera_black_screen_blur_and_tint_manager()
    {
        using var f = LoadChapter(0);
        var first = GameSceneManager.Instance!.sceneBuildings.Single(b => b.levelId == 0);
        var guide = Assert.Single(All<SetGuide>(first));
        Assert.NotNull(guide.guidingLine);
        Assert.NotNull(guide.target);

        var world = f.Game.World;
        // The search includes inactive objects, and so does the one for the blur below it.
        var rig = world.FindObjectOfType<CameraManager>(true)!;
        Assert.NotNull(rig.Transform.Find("SkyBoxCamera")!.GetComponent<Skybox>());
        Assert.NotNull(rig.BlackCamera);
        Assert.NotNull(rig.GetComponentInChildren<MotionBlur>(true));
        var env = world.FindObjectOfType<EnvirmentManager>(true)!;
        Assert.NotEmpty(env.terrainmesh);
        Assert.NotEmpty(env.records);
    }

    [Fact]
    public void Every_heros_third_combo_hit_and_skills_shake_the_camera_and_the_finisher_carries_its_scene_effects()
    {
        using var f = new LevelFixture();
        GameContent.Register(f.Game.World);
        foreach (var kit in HeroKits.All)
        {
            // Each kit's template is loaded by path, which works only because the content was
            // registered above.
            var hero = f.Game.World.Instantiate(f.Game.World.Assets.Load<Template>(kit.TemplatePath)!).GetComponent<Player>()!;
            // Collects the damage points of a skill's steps. A step with no transform, no collider
            // or no damage point yields null, and OfType drops it.
            static IEnumerable<AnimaPoint> Points(NormalSkill s) => s.SkillSteps.Select(st => st.skillStepTF?.GetComponent<AttackCollider>()?.damagePoint).OfType<AnimaPoint>();
            Assert.All(Points(hero.attacks[2]), p => Assert.True(p.IsCameraShake));
            // The first hit must not shake, which keeps the third one distinct; a shake on every
            // hit would fail here.
            Assert.All(Points(hero.attacks[0]), p => Assert.False(p.IsCameraShake));
            // Skills without a middle part are skipped.
            Assert.All(hero.skills.Where(s => s.MidSkill != null).SelectMany(s => Points(s.MidSkill!)), p => Assert.True(p.IsCameraShake));
            var fatal = hero.KOSkills[0].normalSkill!.SceneObject;
            Assert.NotNull(fatal.GetComponent<CameraBlackSet>());
            Assert.NotNull(fatal.GetComponent<CameraVisualSet>());
            var env = fatal.GetComponent<ShowEnvirmentEffect>()!;
            // One and the same entry must hold the type, the 0.3 time scale and the 1 s duration;
            // the values spread over several entries would not do.
            Assert.Contains(env.envirmentConfigs, c => c.envirmentType == EnvirmentEffectType.时间特效 && c.timeScale == 0.3f && c.duration == 1f);
            Assert.Contains(env.envirmentConfigs, c => c.envirmentType == EnvirmentEffectType.场景特效 && c.fogConfig.isOpen);
            Assert.Equal(2, fatal.GetComponent<ShowSkillEffect>()!.spawns.Length);
            // Removes this hero so that they don't pile up in the shared world over the loop.
            f.Game.World.Destroy(hero.SceneObject);
        }
    }
}
