using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.Levels;

/// <summary>
/// The arenas of a level's road: trigger volumes with their two doors and their waves. Even levels use
/// light doors (force fields that vanish), odd ones moving doors (gates that sink); later levels send more.
/// </summary>
public static class LevelArenas
{
    public const float DoorHeight = 3f;

    /// <summary>Where the arenas of a road start, and how far their doors reach on either side.</summary>
    public static readonly (float Z, float Left, float Right)[] Layout = { (26f, 20f, 40f), (48f, 43f, 58f) };

    public static EnemyCreat[] Build(World world, Transform parent, int levelId, ChapterPalette look)
    {
        if (levelId == LevelScene.BareRoad) return [];
        var arenas = new EnemyCreat[ArenaCount(levelId)];
        for (int i = 0; i < arenas.Length; i++)
            arenas[i] = Arena(world, parent, levelId, i, look);
        return arenas;
    }

    internal static EnemyCreat Arena(World world, Transform parent, int levelId, int index, ChapterPalette look, EnemyCreat.Wave[]? waves = null)
    {
        var (z, left, right) = Layout[index];
        var obj = new SceneObject("EnemyCreat" + index) { Layer = ConstData.TriggerLayer };
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = new Vector3(0, 1.5f, z);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(LevelScene.LaneWidth * 2, 3f, 1f);

        var arena = obj.AddComponent<EnemyCreat>();
        bool light = levelId % 2 == 0;
        arena._doorEnum = light ? EnemyCreat.DoorEnum.Light : EnemyCreat.DoorEnum.Move;
        arena.PoSui = BurstTemplates.DoorBreak;
        arena.DoorMoveLocalY = DoorHeight;
        arena.DoorMoveTime = 0.5f;
        arena.FirstEnemyCreatTm = 0.5f;
        arena.DoorTFs = new Transform?[] { Door(parent, "Door" + index + "L", left, light, look), Door(parent, "Door" + index + "R", right, light, look) };
        arena.EnemyWaves = waves ?? Waves(world, levelId, index);
        if (waves == null) TentacleArenas.AddFree(world, arena, levelId, index);
        int burrowers = arena.EnemyWaves.Sum(w => w.Enemys.Count(e => e.Obj?.Path == KindTemplates.BurrowerPath));
        if (burrowers > 0) obj.AddComponent<BurrowerGroup>().count = burrowers;
        if (index == Layout.Length - 1) Content.Bosses.BossArenas.AddBoss(world, parent, arena, levelId);
        return arena;
    }

    /// <summary>The first level teaches moving before fighting: one small arena after the walk-in.</summary>
    public static int ArenaCount(int levelId) => levelId == 0 ? TutorialArena.ArenaCount : Layout.Length;

    /// <summary>Two waves per arena; each later level adds one enemy to the second wave, up to five.</summary>
    public static EnemyKind[][] WaveKinds(int levelId, int arena)
    {
        if (levelId == 0) return TutorialArena.WaveKinds();
        var kinds = EnemyTemplates.Kinds;
        int more = Math.Min(5, 2 + levelId / 2 + arena);
        return CreatureArenas.Mix(levelId, arena, KindArenas.Mix(levelId, arena, new[]
        {
            Enumerable.Range(0, 2 + arena).Select(k => kinds[(levelId + k) % kinds.Count]).ToArray(),
            Enumerable.Range(0, more).Select(k => kinds[(levelId + k + 1) % kinds.Count]).ToArray(),
        }));
    }

    /// <summary>
    /// From the second page on, the first and third level of a page hold a super elite. The page ends are
    /// left to the bosses; the riding levels have no arenas.
    /// </summary>
    public static bool HasSuperElite(int levelId)
        => levelId >= LevelTables.LevelsPerChapter && levelId % LevelTables.LevelsPerChapter is 0 or 2 && !Riding.RidingLevels.IsRiding(levelId);

    /// <summary>
    /// The arena whose last wave the super elite leads: the last one whose last wave comes before the level
    /// can be won. A guard or wave goal is met by a count of waves sent or cleared, a kill goal by the
    /// enemies sent so far, so either can come before the road's end (a guard level is won once its first
    /// arena's waves are sent); the elite must be met on the way to every win. Reaching the end keeps it in
    /// the last arena.
    /// </summary>
    public static int SuperEliteArena(int levelId)
    {
        var goals = LevelTables.WinGoals(levelId);
        for (int arena = ArenaCount(levelId) - 1; arena > 0; arena--)
            if (!CanBeWonBeforeLastWave(levelId, arena, goals)) return arena;
        return 0;
    }

    private static bool CanBeWonBeforeLastWave(int levelId, int arena, LevelGoal[] goals)
    {
        int wavesBefore = WavesThrough(levelId, arena) - 1;
        var sentBefore = SentBeforeLastWave(levelId, arena);
        return goals.All(goal => goal.chapterGoalType switch
        {
            ChapterGoalType.Guard or ChapterGoalType.EnemyWaveMutiple => wavesBefore >= goal.waveMutiple,
            ChapterGoalType.EnemyKillCnt => sentBefore.Length >= goal.enemyKillCnt,
            ChapterGoalType.EnemyMutiple => goal.enemyGoal.All(g => sentBefore.Count(kind => kind.Type == g.enmeyType) >= g.enemyMount),
            ChapterGoalType.Rechive => false,
            _ => true,
        });
    }

    /// <summary>The enemies that can fall for a kill goal, sent by the arenas before <paramref name="arena"/> and its waves before the last.</summary>
    private static EnemyKind[] SentBeforeLastWave(int levelId, int arena)
        => Enumerable.Range(0, arena + 1)
            .SelectMany(a => a < arena ? WaveKinds(levelId, a) : WaveKinds(levelId, a)[..^1])
            .SelectMany(w => w).Where(CreatureArenas.CanBeKilledForGoals).ToArray();

    /// <summary>Every enemy the level's arenas send that can fall to the hero, so its goals can ask only for what it holds.</summary>
    public static IEnumerable<EnemyKind> Spawned(int levelId)
        => Riding.RidingLevels.IsRiding(levelId) ? Riding.RidingLevels.Spawned(levelId) : Enumerable.Range(0, ArenaCount(levelId)).SelectMany(a => WaveKinds(levelId, a).SelectMany(w => w)).Where(CreatureArenas.CanBeKilledForGoals);

    /// <summary>The waves of all the level's arenas.</summary>
    public static int WaveCount(int levelId) => Riding.RidingLevels.IsRiding(levelId) ? Riding.RidingLevels.WaveCount(levelId) : WavesThrough(levelId, ArenaCount(levelId) - 1);

    /// <summary>The waves of the arenas up to and including <paramref name="arena"/>.</summary>
    public static int WavesThrough(int levelId, int arena) => Enumerable.Range(0, arena + 1).Sum(a => WaveKinds(levelId, a).Length);

    /// <summary>
    /// The fewest waves, at least <paramref name="wanted"/>, that end an arena. The wave counter rises as a
    /// wave is sent, and the goal asks for an empty road at exactly its count, so a count inside an arena
    /// is passed by the next wave before the road can empty.
    /// </summary>
    public static int WavesToAnArenasEnd(int levelId, int wanted)
    {
        int arena = 0;
        while (arena < ArenaCount(levelId) - 1 && WavesThrough(levelId, arena) < wanted) arena++;
        return WavesThrough(levelId, arena);
    }

    private static EnemyCreat.Wave[] Waves(World world, int levelId, int index)
    {
        // The first two levels send every enemy from ahead; later ones also from behind.
        bool behind = levelId >= 2;
        var kinds = WaveKinds(levelId, index);
        var last = kinds[1].Select((kind, k) => Entry(world, kind, behind && k % 2 == 1, 1f)).ToArray();
        int lead = Array.FindIndex(kinds[1], kind => !CreatureKinds.All.Contains(kind));
        if (lead >= 0 && HasSuperElite(levelId) && index == SuperEliteArena(levelId)) MakeSuperElite(last[lead]);
        return new[]
        {
            new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = BurrowTogether(kinds[0], kinds[0].Select((kind, k) => Entry(world, kind, behind && k % 2 == 0, 1.2f)).ToArray()) },
            new EnemyCreat.Wave { creatDelayTm = 2f, Enemys = BurrowTogether(kinds[1], last) },
        };
    }

    /// <summary>Burrowers sent one after another go down together, so their group is whole while they are under the road.</summary>
    public const float BurrowerGap = 0.1f;

    private static EnemyClass[] BurrowTogether(EnemyKind[] kinds, EnemyClass[] entries)
    {
        for (int k = 0; k + 1 < kinds.Length; k++)
            if (kinds[k].Type == EnemyType.TurmaVosk && kinds[k + 1].Type == EnemyType.TurmaVosk) entries[k].NextTime = BurrowerGap;
        return entries;
    }

    /// <summary>Sent first of the wave's rank and file (a creature leading it keeps its own entrance), so the rest is still fighting when it falls and they take fright.</summary>
    private static void MakeSuperElite(EnemyClass entry)
    {
        entry.isElite = true;
        entry.eliteScale = new Vector3(1.35f);
        entry.hpAdd = 3f;
        entry.attackAdd = 1.5f;
    }

    internal static EnemyClass Entry(World world, EnemyKind kind, bool left, float next) => CreatureArenas.Dress(kind, new()
    {
        Obj = world.Assets.Load<Template>(kind.Path),
        NextTime = next,
        spawnPointType = SpawnPointType.WithPlayer,
        IsLeft = left,
        CreatPositionOfView = 0.45f,
        enemyCome = KindArenas.ComeOf(kind),
        isStartTeam = kind.StartTeam,
    });

    /// <summary>A light door is a glowing force field; a moving door is a gate kept below the road until the arena closes.</summary>
    private static Transform Door(Transform parent, string name, float z, bool light, ChapterPalette look)
    {
        var door = new SceneObject(name);
        door.Transform.SetParent(parent, false);
        door.Transform.LocalPosition = new Vector3(0, light ? DoorHeight / 2f : -DoorHeight / 2f - 0.05f, z);
        door.Transform.LocalScale = new Vector3(LevelScene.LaneWidth * 2, DoorHeight, 0.25f);
        var view = door.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cube;
        // A closed door is a wall: enemies turn at it instead of walking out of the arena.
        door.Layer = ConstData.GroundLayer;
        door.AddComponent<BoxCollider>();
        if (light)
        {
            view.Color = new Color(0.3f, 0.85f, 1f, 0.45f);
            view.Emission = new Color(0.15f, 0.5f, 0.7f);
            door.SetActive(false);
        }
        else
        {
            view.Color = look.Edge;
        }
        return door.Transform;
    }
}
