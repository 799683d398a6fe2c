using System.Numerics;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>
/// For scripted checks: once the level entered through the developer option is up, and before its
/// hero comes, moves the birth point to just before the level's arena K (from 1, in road order) and
/// switches the arenas before it off, so they are neither fought nor cleared and pay nothing; the springs
/// behind that point count as passed.
/// </summary>
public sealed class ArenaEntryHook : Behaviour
{
    /// <summary>How far before an arena's first door the hero stands; before a doorless arena, before its trigger.</summary>
    public const float BeforeDoor = 1.5f;
    public const float BeforeTrigger = 3f;

    public int ArenaNumber { get; set; }

    protected override void Update()
    {
        if (ClosingReport.EnteredLevelIndex == null || World.Scenes.ActiveSceneName == "UI") return;
        if (GameSceneManager.Instance is not { playerBitthPoint: { } birth } scene) return;
        if (scene.sceneBuildings.FirstOrDefault(b => b.building is { ActiveSelf: true })?.building is not { } building) return;
        Place(building, birth, ArenaNumber);
        World.Destroy(SceneObject);
    }

    /// <summary>The level's arenas in the order the hero meets them.</summary>
    public static EnemyCreat[] ArenasOf(SceneObject building)
        => building.GetComponentsInChildren<EnemyCreat>(true).OrderBy(a => a.Transform.Position.Z).ToArray();

    /// <summary>Where a hero stands just before the arena: outside its doors, short of its trigger.</summary>
    public static float StartZ(EnemyCreat arena)
    {
        float trigger = arena.Transform.Position.Z;
        var firstDoor = arena.DoorTFs.Where(d => d != null).Select(d => d!.Position.Z).DefaultIfEmpty(float.MaxValue).Min();
        return firstDoor < trigger ? firstDoor - BeforeDoor : trigger - BeforeTrigger;
    }

    public static void Place(SceneObject building, Transform birth, int arenaNumber)
    {
        var arenas = ArenasOf(building);
        if (arenaNumber > arenas.Length)
        {
            DebugUtil.Error($"--enter-arena {arenaNumber}: this level has {arenas.Length} arena(s); the hero starts at the birth point");
            return;
        }
        for (int i = 0; i < arenaNumber - 1; i++) arenas[i].SceneObject.SetActive(false);
        float z = StartZ(arenas[arenaNumber - 1]);
        // A spring launches a hero who has passed it; one left behind has been passed on the way.
        foreach (var spring in building.GetComponentsInChildren<Spring>(true))
            if (spring.Transform.Position.Z <= z) spring.isEnter = true;
        var p = birth.Position;
        birth.Position = new Vector3(p.X, p.Y, z);
    }

    public static void Attach(int arenaNumber)
    {
        var host = new SceneObject("(developer) arena entry");
        host.DontDestroyOnLoad();
        host.AddComponent<ArenaEntryHook>().ArenaNumber = arenaNumber;
    }
}
