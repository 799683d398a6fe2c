/*
 * Sets up what the arena tests share: a level with a hero and camera manager, two doors and a
 * trigger volume that holds the wave spawner. The constructor waits for the hero to stand, then
 * builds the arena and hands it its waves last. Tests drive it by stepping the level. Disposing it
 * disposes the level.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>A hero-level with the camera rig on the level's own bounds, and an arena ahead of the hero.</summary>
public sealed class ArenaLevel : IDisposable
{
    public readonly EnemyLevel Level;
    public readonly EnemyCreat Creat;
    public readonly Transform LeftDoor, RightDoor;
    public readonly Transform?[] OwnBounds;

    public ArenaLevel(float z, params EnemyCreat.Wave[] waves)
    {
        Level = new EnemyLevel(withHero: true);
        // Kept from before the arena starts, because a locked arena puts its own doors in doorTFs;
        // tests compare against this array once the fight is over.
        OwnBounds = Level.Level.doorTFs;
        var cam = Level.World.Find("Main Camera")!;
        cam.AddComponent<CameraManager>();
        var hero = Level.Hero!;
        Level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        // The doors stand 8 units either side of the arena: for z 3 that is -5 and 11.
        LeftDoor = Door("L", z - 8f);
        RightDoor = Door("R", z + 8f);
        var obj = new SceneObject("Arena");
        obj.Transform.Position = new Vector3(0, 1f, z);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 3f, 1f);
        Creat = obj.AddComponent<EnemyCreat>();
        Creat.DoorTFs = new Transform?[] { LeftDoor, RightDoor };
        // Entries are written before the level exists; they all spawn the walker.
        var walker = Level.World.Assets.Load<Template>(EnemyTemplates.WalkerPath);
        foreach (var entry in waves.SelectMany(w => w.Enemys)) entry.Obj = walker;
        Creat.EnemyWaves = waves;
        // The spawner was added to an active object before it had doors or waves. Switching it off
        // and on lets it begin again with both in place.
        Creat.SceneObject.SetActive(false);
        Creat.SceneObject.SetActive(true);
    }

    private static Transform Door(string name, float z)
    {
        var o = new SceneObject("Door" + name);
        o.Transform.Position = new Vector3(0, 1.5f, z);
        o.Layer = Lanestrike.Core.ConstData.GroundLayer;
        o.AddComponent<BoxCollider>().Size = new Vector3(8f, 3f, 0.3f);
        // A door starts switched off, so an active door means that the arena has locked.
        o.SetActive(false);
        return o.Transform;
    }

    public static EnemyClass Entry(float next = 0f, bool left = false) => new()
    {
        NextTime = next,
        spawnPointType = SpawnPointType.WithPlayer,
        IsLeft = left,
        CreatPositionOfView = 0.3f,
        enemyCome = EnemyComeAnimation.Attack,
    };

    public void KillAll()
    {
        // The loop walks a copy, because enemies may leave LevelEnemys as they die.
        foreach (var e in Level.Level.LevelEnemys.ToArray()) e.ReceiveAttack(EnemyLevel.Hit(1e6f, HurtType.RotHurt));
    }

    public void Dispose() => Level.Dispose();
}
