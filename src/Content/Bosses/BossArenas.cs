using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// Where the bosses fight: the last wave of a page end's second arena brings its boss, and the boss
/// challenge's arena brings the chosen slot's boss. A boss that rises behind the road gets a stage there.
/// </summary>
public static class BossArenas
{
    /// <summary>The dragon stands deeper than the lanes, facing the screen, so the road lies in front of it.</summary>
    public const float DragonDepth = -1.5f;

    public const float StageDepth = -5f;
    public const float StageWidth = 4.4f;

    /// <summary>Whether the level's page ends on a boss that has a fighter.</summary>
    public static bool HasBoss(int levelId) => BossFor(levelId) != null;

    public static BossDesign? BossFor(int levelId)
        => BossKinds.AtLevel(levelId) is { } kind ? BossTemplates.DesignOf(kind) : null;

    /// <summary>The boss kind a boss level asks to be beaten: where the boss rises again, its second form.</summary>
    public static EnemyType BossTypeOf(int levelId)
        => RisesAgain(levelId) ? NamedBossDesigns.MorvexSecondForm.Kind.Type : BossFor(levelId)!.Kind.Type;

    /// <summary>Whether the page end's boss rises in a second form when it falls.</summary>
    public static bool RisesAgain(int levelId) => BossFor(levelId) == NamedBossDesigns.Morvex;

    /// <summary>The boss fight's music: where a second form rises, a second track comes with it.</summary>
    public static AudioClip?[] BossTracks(int levelId)
    {
        if (!RisesAgain(levelId) || !World.HasCurrent) return Array.Empty<AudioClip?>();
        var assets = World.Current.Assets;
        return new[] { assets.Load<AudioClip>(SoundBank.BossMusic), assets.Load<AudioClip>(SoundBank.FightMusic(SoundBank.FightThemeCount - 1)) };
    }

    /// <summary>Adds the page end's boss to the last arena's last wave.</summary>
    public static void AddBoss(World world, Transform parent, EnemyCreat arena, int levelId)
    {
        if (BossFor(levelId) is { } design) AddBoss(world, parent, arena, design, RisesAgain(levelId));
    }

    public static void AddBoss(World world, Transform parent, EnemyCreat arena, BossDesign design, bool special = false)
    {
        var last = arena.EnemyWaves[^1];
        float left = arena.DoorTFs[0]?.LocalPosition.Z ?? 0f;
        float right = arena.DoorTFs[1]?.LocalPosition.Z ?? 0f;
        var entry = new EnemyCreat.BossClass
        {
            Obj = world.Assets.Load<Template>(design.Kind.Path),
            isCreatWithPlayerPos = !design.FacesScreen,
            CreatPositionOfView = 0.5f,
            enemyCome = EnemyComeAnimation.ComeAnimation,
            firstWaveDelay = 4f,
            waveDelay = 20f,
            PartternNum = design.PatternColours.Length,
            isSpecialBoss = special,
        };
        if (design.FacesScreen) entry.CreatPos = Marker(parent, design.Kind.Name + "Point", new Vector3(DragonDepth, 0.5f, right - 4f));
        if (design.FaceScreen) Stage(parent, left, right);
        if (design == NuvrelaTemplate.Design) NuvrelaArena.Build(parent, left, right);
        last.BossEnemys = new[] { entry };
    }

    /// <summary>The boss challenge's road: one arena, and the boss of the chosen slot when it has a fighter.</summary>
    public static void BuildChallenge(World world)
    {
        var root = world.FindObjectsOfType<GameSceneManager>().FirstOrDefault()?.sceneBuildings.FirstOrDefault()?.building;
        int slot = DataManager.Instance?.SelectBossChapter ?? 0;
        if (root == null || slot < 0 || slot >= BossKinds.All.Count || BossTemplates.DesignOf(BossKinds.All[slot]) is not { } design) return;
        var arena = LevelArenas.Arena(world, root.Transform, ChallengeWaves, 0, ChapterPalette.Boss);
        AddBoss(world, root.Transform, arena, design);
    }

    /// <summary>The level whose soldiers come with a challenge boss: a page-two road, from ahead and behind.</summary>
    public const int ChallengeWaves = 6;

    /// <summary>A ledge behind the road, beside the arena, for the boss that rises there.</summary>
    private static void Stage(Transform parent, float left, float right)
    {
        var stage = new SceneObject("BossStage") { Layer = ConstData.GroundLayer };
        stage.Transform.SetParent(parent, false);
        stage.Transform.LocalPosition = new Vector3(StageDepth, -1f, (left + right) / 2f);
        stage.Transform.LocalScale = new Vector3(StageWidth, 2f, right - left);
        stage.AddComponent<BoxCollider>();
        var view = stage.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cube;
        view.Color = new Color(0.16f, 0.14f, 0.18f);
    }

    private static Transform Marker(Transform parent, string name, Vector3 local)
    {
        var marker = new SceneObject(name);
        marker.Transform.SetParent(parent, false);
        marker.Transform.LocalPosition = local;
        return marker.Transform;
    }
}
