/*
 * Works through the _Spawns list, one entry after another, each giving WaveNum waves of SpawnNum
 * objects. SubInit resets the counters and Update fires at most one wave a frame, calling Place
 * for each object. CurSpawnI is the entry in progress and CurSpawnWaveI the waves it has fired.
 * The spawner switches itself off once the list is done and IntervalTm has run out.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>
/// Fires bursts of attack objects in timed waves, each handed the spawner's launcher, target, damage
/// point and hold. A launch within <see cref="IntervalTm"/> of the last keeps the running sequence.
/// </summary>
public class SpawnBullet : RoleSpawn
{
    public sealed class Spawn
    {
        public int WaveNum = 1;
        /// <summary>
        /// Also waited after the last wave, before the next entry starts: 3 waves at 0.2 fire at
        /// about 0, 0.2 and 0.4, and the next entry at 0.6.
        /// </summary>
        public float WaveInterval;
        public int SpawnNum = 1;
        public Vector3 AddRotateV3;
        public float AddPointForward;
        public Vector3 addPositionV3;
        /// <summary>
        /// Zero leaves the placed object's own scale alone.
        /// </summary>
        public Vector3 LocalScaleV3;
    }

    public Transform? ThisTF;
    public Template? SpawnObjs;
    public Spawn[] _Spawns = Array.Empty<Spawn>();
    public float SpawnRadiusX;
    public float SpawnRadiusY;
    public float SpawnRadiusZ;
    public float IntervalTm;
    public float CurWaveInterval;
    public int CurSpawnI;
    public int CurSpawnWaveI;
    public float curIntervalTm;
    public bool isTest;

    public override void SubInit()
    {
        ThisTF = Transform;
        // Returning here leaves the counters where they are, so a repeated launch neither restarts
        // nor doubles the bursts.
        if (curIntervalTm > 0) return;
        CurWaveInterval = 0;
        CurSpawnI = 0;
        CurSpawnWaveI = 0;
        curIntervalTm = IntervalTm;
    }

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        curIntervalTm = MathF.Max(0f, curIntervalTm - dt);
        CurWaveInterval -= dt;
        if (CurWaveInterval > 0) return;
        if (CurSpawnI >= _Spawns.Length)
        {
            // Staying active until the interval ends keeps curIntervalTm counting down, since
            // Update is what lowers it.
            if (curIntervalTm <= 0) SceneObject.SetActive(false);
            return;
        }
        var burst = _Spawns[CurSpawnI];
        for (int i = 0; i < burst.SpawnNum; i++) Place(burst);
        CurWaveInterval = burst.WaveInterval;
        CurSpawnWaveI++;
        // A burst of no waves still counts as one.
        if (CurSpawnWaveI >= Math.Max(1, burst.WaveNum))
        {
            CurSpawnI++;
            CurSpawnWaveI = 0;
        }
    }

    private void Place(Spawn burst)
    {
        if (SpawnObjs == null) return;
        var at = Transform.Position;
        // This offset is along world axes, while AddPointForward below follows the spawner's
        // facing.
        if (burst.addPositionV3 != Vector3.Zero) at += burst.addPositionV3;
        at += new Vector3(Scatter(SpawnRadiusX), Scatter(SpawnRadiusY), Scatter(SpawnRadiusZ));
        if (burst.AddPointForward != 0) at += Transform.Forward * burst.AddPointForward;
        var rotation = Transform.Rotation * MathX.Euler(burst.AddRotateV3);
        var placed = isTest ? World.Instantiate(SpawnObjs, at, rotation).Transform : ResourcePool.Instance.Spawn(SpawnObjs, at, rotation);
        // Handing on the launch data lets the placed object build its own hit; one without a
        // RoleSpawn is merely placed.
        placed.GetComponent<RoleSpawn>()?.SetInit(spawnParent, target, damagePoint, specialAttack);
        if (burst.LocalScaleV3 != Vector3.Zero) placed.LocalScale = burst.LocalScaleV3;
    }

    private float Scatter(float radius) => radius > 0 ? World.Random.Range(-radius, radius) : 0f;
}
