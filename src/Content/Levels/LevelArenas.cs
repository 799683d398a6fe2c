using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;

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
        // The first level is the walk-in: its goal is the road end, so it teaches moving before fighting.
        if (levelId == 0) return Array.Empty<EnemyCreat>();
        var arenas = new EnemyCreat[Layout.Length];
        for (int i = 0; i < Layout.Length; i++)
            arenas[i] = Arena(world, parent, levelId, i, look);
        return arenas;
    }

    private static EnemyCreat Arena(World world, Transform parent, int levelId, int index, ChapterPalette look)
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
        arena.DoorMoveLocalY = DoorHeight;
        arena.DoorMoveTime = 0.5f;
        arena.FirstEnemyCreatTm = 0.5f;
        arena.DoorTFs = new Transform?[] { Door(parent, "Door" + index + "L", left, light, look), Door(parent, "Door" + index + "R", right, light, look) };
        arena.EnemyWaves = Waves(world, levelId, index);
        return arena;
    }

    /// <summary>Two waves per arena; each later level adds one enemy to the second wave, up to five.</summary>
    private static EnemyCreat.Wave[] Waves(World world, int levelId, int index)
    {
        var kinds = EnemyTemplates.Kinds;
        // The first two levels send every enemy from ahead; later ones also from behind.
        bool behind = levelId >= 2;
        var first = Enumerable.Range(0, 2 + index).Select(k => Entry(world, kinds[(levelId + k) % kinds.Count], behind && k % 2 == 0, 1.2f)).ToArray();
        int more = Math.Min(5, 2 + levelId / 2 + index);
        var second = Enumerable.Range(0, more).Select(k => Entry(world, kinds[(levelId + k + 1) % kinds.Count], behind && k % 2 == 1, 1f)).ToArray();
        return new[]
        {
            new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = first },
            new EnemyCreat.Wave { creatDelayTm = 2f, Enemys = second },
        };
    }

    private static EnemyClass Entry(World world, EnemyKind kind, bool left, float next) => new()
    {
        Obj = world.Assets.Load<Template>(kind.Path),
        NextTime = next,
        spawnPointType = SpawnPointType.WithPlayer,
        IsLeft = left,
        CreatPositionOfView = 0.45f,
        enemyCome = EnemyComeAnimation.Attack,
    };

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
