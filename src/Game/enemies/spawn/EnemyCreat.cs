/*
 * Runs one arena fight from entry to reopening. StartSpawnEnemy, called by the trigger or by
 * Update, locks the arena and sets isModeStart after a delay. From then on Update drives one
 * countdown, WaitTime, and each time it runs out CreatEnemy takes a single step at the cursor
 * CurWaveI and CurBiontCreatI and sets the next wait. A boss group runs beside this clock in
 * StartSetBoss, while its escort wave repeats as long as a boss is counted. Once isSpawnOver is
 * set and the level's live counts are zero, Update calls SetAttackUnLock.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Enemies.Spawn;

/// <summary>
/// An arena: a trigger volume that, once the hero reaches it, locks the camera between its doors,
/// closes them and spawns its waves while the level stays under its live-enemy cap; when everything
/// is spawned and beaten the doors open again.
/// </summary>
public class EnemyCreat : Behaviour
{
    /// <summary>
    /// A hold rather than a real delay: a million seconds is over eleven days, so such a wait ends
    /// only when createEnemyWithWaves overwrites WaitTime.
    /// </summary>
    public const float MAX_WAIT_TIME = 1000000f;
    public const float BossDelay = 2f;
    public const float DoorEdgeRoom = 3f;

    public enum DoorEnum
    {
        Move = 0,
        Light = 1,
    }

    public sealed class Wave
    {
        public float creatDelayTm = MAX_WAIT_TIME;
        public EnemyClass[] Enemys = Array.Empty<EnemyClass>();
        public BossClass[] BossEnemys = Array.Empty<BossClass>();
    }

    public sealed class BossClass
    {
        public Template? Obj;
        public bool isCreatWithPlayerPos;
        public Transform? CreatPos;
        public bool IsLeft;
        /// <summary>
        /// Distance from the hero as a multiple of the camera's view width: 0.5 with a view of 20
        /// gives 10.
        /// </summary>
        public float CreatPositionOfView = 1f;
        public int enemyLevel;
        public int enemyBuffLevel;
        public EnemyComeAnimation enemyCome;
        public bool isKeyEnemy;
        /// <summary>
        /// Seconds from the start of the boss routine to the first escort step; only the first boss
        /// entry's value is read, as with waveDelay.
        /// </summary>
        public float firstWaveDelay = 5f;
        public float waveDelay = 10f;
        public int PartternNum = 2;
        public bool isSpecialBoss;
    }

    public bool isFlyShoot;
    public Transform?[] DoorTFs = Array.Empty<Transform?>();
    public Template? PoSui;
    public AudioClip? PoSuiAC;
    public float FirstEnemyCreatTm;
    public DoorEnum _doorEnum = DoorEnum.Light;
    public float DoorMoveLocalY;
    public float DoorMoveTime = 0.5f;
    public Wave[] EnemyWaves = Array.Empty<Wave>();
    public bool isSpawnOver;
    public bool isModeStart;
    public bool isModeOver;
    /// <summary>
    /// Set when the boss routine has finished its loop, whereas isCreatingBoss is set at its start.
    /// Between the two, zero live counts must not end the fight.
    /// </summary>
    public bool isCreatBoss;
    public bool isCreatingBoss;
    public float WaitTime;
    public int CurWaveI;
    public int CurBiontCreatI;
    public int bossEnemyCreatLoopI;
    public Vector3 creatPos;
    public Enemy? boss;
    /// <summary>
    /// False only while an escort wave is fully spawned and its follow-up delay has not yet been
    /// armed.
    /// </summary>
    public bool isSetDelay;
    /// <summary>
    /// Enemies placed in the scene beforehand act as a wave of their own before wave 0.
    /// </summary>
    public bool isHaveSceneEnemy;
    public bool isFirstWave;
    public float waveDelayTmWhenBossStay;
    public bool isBossDeadBefore;

    private bool isStartPending;

    /// <summary>The arena has been started (its start may still be waiting for the delay).</summary>
    public bool IsStarted => isStartPending;

    private static LevelManger? Level => LevelManger.Instance;

    /// <summary>
    /// Rewinds the wave cursor and clock only. The start and end flags keep their values, so
    /// enabling an arena again does not repeat the lock.
    /// </summary>
    protected override void OnEnable()
    {
        CurWaveI = 0;
        CurBiontCreatI = 0;
        isFirstWave = true;
        isSetDelay = true;
        WaitTime = EnemyWaves.Length > 0 ? EnemyWaves[0].creatDelayTm : MAX_WAIT_TIME;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isStartPending && IsStarter(other.SceneObject)) StartSpawnEnemy();
    }

    /// <summary>The hero, or the pet form in a level played on the pet.</summary>
    public static bool IsStarter(SceneObject obj)
    {
        if (obj.CompareTag("Player")) return true;
        if (!obj.CompareTag("Pet")) return false;
        var data = DataManager.Instance;
        var levels = Level?.levelInfors;
        return data != null && levels != null && data.selectChapterI >= 0 && data.selectChapterI < levels.Length
               && levels[data.selectChapterI].bePlayerOnPet;
    }

    /// <summary>Locks the fight: lanes around the hero, the level's bounds, the camera lock and the doors.</summary>
    public void StartSpawnEnemy()
    {
        if (isStartPending) return;
        // Set before anything else, since the trigger and the position test in Update can both
        // call this; a second pass would shift moving doors twice.
        isStartPending = true;
        // The lock below takes effect at once; only the spawning waits for FirstEnemyCreatTm.
        Tool.SetCoroutine(this, () => isModeStart = true, FirstEnemyCreatTm, false);
        var level = Level;
        if (level != null)
        {
            level.SortBoards();
            if (Player.Instance != null) level.InitLayerX(Player.Instance.Transform.Position.X);
            level.isInAttackRoom = true;
            if (!isFlyShoot) level.doorTFs = DoorTFs;
        }
        var camera = CameraManager.Instance;
        if (camera != null) camera.followType = CameraFollowType.LockScreen;
        if (isFlyShoot) return;
        // The camera needs both a left and a right door for its limits, while the loop below
        // closes however many there are.
        if (DoorTFs.Length >= 2) camera?.SetMoveLimit(DoorTFs[0], DoorTFs[1]);
        foreach (var door in DoorTFs) SetDoorClosed(door, true);
    }

    private void SetDoorClosed(Transform? door, bool closed)
    {
        if (door == null) return;
        if (_doorEnum == DoorEnum.Light)
        {
            door.SceneObject.SetActive(closed);
            return;
        }
        // The move is relative to where the door stands now: with DoorMoveLocalY 4, a door at 0
        // closes to 4 and opens back to 0. Calls must therefore alternate, and one made in
        // mid-move ends off by the distance still to go.
        float y = door.LocalPosition.Y;
        door.LocalMoveYTo(closed ? y + DoorMoveLocalY : y - DoorMoveLocalY, DoorMoveTime);
    }

    protected override void Update()
    {
        var level = Level;
        if (level == null) return;
        if (isCreatBoss)
        {
            UpdateBossBar();
            // Tested only after isCreatBoss, so the empty arena during the alarm does not count as
            // beaten.
            if (level.curAttackNormalEnemyNum <= 0 && level.curAttackBossEnemyNum <= 0) isSpawnOver = true;
        }
        var hero = Player.Instance;
        // Passing the arena's Z starts the fight even without a trigger contact.
        if (hero != null && !isStartPending && (hero.animator?.Transform ?? hero.Transform).Position.Z >= Transform.Position.Z)
            StartSpawnEnemy();
        if (!isModeStart || isModeOver) return;
        // Returning here also stops the wave clock, so WaitTime keeps its value while the level is
        // full or the fatal skill runs.
        if (level.LevelEnemys.Count >= level.maxEnemyCount || level.isCurUseFatalSkill) return;
        if (hero != null && hero.stateType == PlayerStateType.QTE) return;
        var state = GameManager.Instance?.gamestate;
        if (!isSpawnOver && !level.isGameOver && state != GameState.Win)
        {
            createEnemyWithWaves(level);
            return;
        }
        // Also reached on game over or a win with waves left. A boss routine that has begun but
        // not finished keeps the doors shut.
        if (level.curAttackNormalEnemyNum <= 0 && level.curAttackBossEnemyNum <= 0 && (!isCreatingBoss || isCreatBoss))
            SetAttackUnLock();
    }

    private void UpdateBossBar()
    {
        var state = GameManager.Instance?.gamestate;
        // boss holds the last one the routine spawned, so with several bosses only that one feeds
        // the bar.
        if (state is GameState.Win or GameState.Failed || !boss.IsAlive() || isBossDeadBefore) return;
        var ui = UIManager.mInstance;
        if (!ui.IsOpen(EnumUIType.GamePanel)) ui.OpenUI(EnumUIType.GamePanel);
        ui.panelGame?.UpdateMonsterHp(true, boss!.curHp, boss.HP, boss.enemyType);
        // Latched after the bar has been sent the final value, so the empty bar is shown once and
        // then left alone.
        if (boss!.curHp <= 0) isBossDeadBefore = true;
    }

    /// <summary>The wave clock: the wait ends early once no ordinary enemy is left, or when the key enemy falls.</summary>
    public void createEnemyWithWaves(LevelManger level)
    {
        // Before the first spawn step an empty arena is normal, so wave 0 keeps its own delay
        // unless scene enemies have just been cleared.
        if (level.curAttackNormalEnemyNum <= 0 && (isHaveSceneEnemy || !isFirstWave))
        {
            // Zero makes the step below run in this same frame. It also cuts the waits between
            // entries: if the only enemy alive dies 1 s into a NextTime of 5, the next entry comes
            // at once.
            if (!isCreatingBoss) WaitTime = 0;
            else if (!isSetDelay)
            {
                // Arms the escort delay once per cleared wave; without the flag it would be reset
                // each frame and never run out.
                isSetDelay = true;
                WaitTime = waveDelayTmWhenBossStay;
            }
        }
        else if (level.curAttackNormalEnemyNum > 0 && level.keyEnemy != null && level.keyEnemy.isDead)
        {
            // Forgotten at once, so one fallen key enemy cuts one wait and not those that follow.
            level.keyEnemy = null;
            WaitTime = 0;
        }
        WaitTime -= World.Time.DeltaTime;
        if (WaitTime <= 0) CreatEnemy();
    }

    /// <summary>One spawn step: the next entry of the current wave, the boss routine, or the end of the wave.</summary>
    public void CreatEnemy()
    {
        var level = Level!;
        // Past the last wave this step comes back while no ordinary enemy is left, because
        // createEnemyWithWaves zeroes the wait again, until the boss count is zero too.
        if (CurWaveI >= EnemyWaves.Length)
        {
            if (EnemyWaves.Length == 0) level.curKillEnemyWaveNum++;
            WaitTime = MAX_WAIT_TIME;
            if (level.curAttackNormalEnemyNum <= 0 && level.curAttackBossEnemyNum <= 0) isSpawnOver = true;
            return;
        }
        if (isHaveSceneEnemy)
        {
            // Cleared on the first step, so the scene enemies add to the wave count only once.
            isHaveSceneEnemy = false;
            level.curKillEnemyWaveNum++;
        }
        isFirstWave = false;
        var wave = EnemyWaves[CurWaveI];
        // isCreatingBoss is set inside the routine and nothing here resets it, so an arena starts
        // one boss group and a repeated boss wave spawns only its escorts.
        if (wave.BossEnemys.Length > 0 && !isCreatingBoss)
        {
            StartRoutine(StartSetBoss(wave.BossEnemys));
            bossEnemyCreatLoopI = CurWaveI;
            waveDelayTmWhenBossStay = wave.BossEnemys[0].waveDelay;
            WaitTime = wave.BossEnemys[0].firstWaveDelay;
            return;
        }
        if (CurBiontCreatI < wave.Enemys.Length)
        {
            SpawnEntry(level, wave.Enemys[CurBiontCreatI]);
            CurBiontCreatI++;
            // The last escort replaces its NextTime with a hold: the next step waits until the
            // escorts are dead, then for waveDelay. With the default that is 10 s after the last
            // one falls.
            if (isCreatingBoss && CurBiontCreatI >= wave.Enemys.Length)
            {
                isSetDelay = false;
                WaitTime = MAX_WAIT_TIME;
            }
            // Closing the wave is a step of its own. Entries with NextTime 1 and 3 spawn, wait 1,
            // spawn, wait 3, and only then does the code below run.
            return;
        }
        // Must run before CurWaveI moves on, since it tests for index 1, the end of the second
        // wave.
        WaveTutorial();
        CurWaveI++;
        CurBiontCreatI = 0;
        if (CurWaveI < EnemyWaves.Length) WaitTime = EnemyWaves[CurWaveI].creatDelayTm;
        level.curKillEnemyWaveNum++;
        // While a boss is counted, the cursor returns to the boss wave. With bosses in wave 2, the
        // end of wave 2 gives 3 and then 2 again; once they are dead, 3 stands and the table goes
        // on.
        if (isCreatingBoss && level.curAttackBossEnemyNum >= 1) CurWaveI = bossEnemyCreatLoopI;
    }

    private void SpawnEntry(LevelManger level, EnemyClass entry)
    {
        creatPos = GetSpawnPoint(entry);
        if (entry.Obj != null)
        {
            var spawned = ResourcePool.Instance.Spawn(entry.Obj, creatPos, Quaternion.Identity);
            spawned.GetComponent<Enemy>()?.SpawnInit(entry);
        }
        WaitTime = entry.NextTime;
        // Flags the goal's wave at its first entry, so CurBiontCreatI must still be unincremented.
        // With waveMutiple 3 it fires when two waves have been counted, as 2 + 1 = 3.
        if (CurBiontCreatI == 0 && FirstGoal(level) is { chapterGoalType: ChapterGoalType.EnemyWaveMutiple } goal
            && goal.waveMutiple == level.curKillEnemyWaveNum + 1)
            level.isWaveCreate = true;
    }

    /// <summary>The first goal of the selected level entry; none in side modes or for an entry without goals.</summary>
    public static LevelGoal? FirstGoal(LevelManger level)
    {
        var data = DataManager.Instance;
        if (data == null || data.selectChapterI < 0 || data.selectChapterI >= level.levelInfors.Length) return null;
        var goals = level.levelInfors[data.selectChapterI].levelGoals;
        return goals.Length > 0 ? goals[0] : null;
    }

    private void WaveTutorial()
    {
        var data = DataManager.Instance;
        if (CurWaveI != 1 || data == null || !data.isPassStartCG || data.savePassChapterI >= 0) return;
        data.isFirstHurt = false;
        UIManager.mInstance.panelGame?.SetSkill0Teach();
    }

    /// <summary>Where an entry appears: its marker, a view away from it or the hero, or a camera-relative point.</summary>
    public Vector3 GetSpawnPoint(EnemyClass entry)
    {
        var hero = Player.Instance;
        switch (entry.spawnPointType)
        {
            case SpawnPointType.SpawnPoint:
                // The marker's position is used as it is, with no ground search, so an entry may
                // appear in the air.
                return entry.CreatPos?.Position ?? Vector3.Zero;
            case SpawnPointType.WithPoint:
                return DropToGround(ShiftByView(entry.CreatPos?.Position ?? Vector3.Zero, entry), ConstData.GroundLayerMask);
            case SpawnPointType.WithPlayer:
                if (hero == null) return Vector3.Zero;
                var p = hero.Transform.Position;
                return DropToGround(ShiftByView(new Vector3(LaneX, p.Y, p.Z), entry), ConstData.GroundLayerMask);
            case SpawnPointType.FlyShoot:
                var camera = CameraManager.Instance;
                if (camera == null || hero == null) return Vector3.Zero;
                var point = camera.GetTargetPos(hero.Transform, entry.spawnPoint);
                // A spawnPoint.Y of 100 or more asks for the ground or bridge under the point
                // instead; if the ray finds neither, the hero's height is used.
                if (entry.spawnPoint.Y < 100) return point;
                return Cast(point, ConstData.GroundLayerMask | ConstData.BridgeLayerMask, out var hit) ? hit : point with { Y = hero.Transform.Position.Y };
            default:
                return Vector3.Zero;
        }
    }

    /// <summary>
    /// X of the first lane, or 0 while there is no level or no lanes; StartSpawnEnemy has them laid
    /// out around the hero.
    /// </summary>
    private static float LaneX => Level?.layerXs.Length > 0 ? Level.layerXs[0] : 0f;

    private static float ViewWidth => CameraManager.Instance?.GetCameraView() ?? 0f;

    /// <summary>
    /// Moves along Z and stops DoorEdgeRoom short of the door on that side. With a shift of 10 to
    /// the left from 30 and a door at 18, the result 20 lies within 18 + 3 and becomes 21. A
    /// missing door sets no limit.
    /// </summary>
    private Vector3 ShiftByView(Vector3 p, EnemyClass entry)
    {
        float d = ViewWidth * entry.CreatPositionOfView;
        if (entry.IsLeft)
        {
            p.Z -= d;
            if (DoorTFs.Length > 0 && DoorTFs[0] is { } left && p.Z <= left.Position.Z + DoorEdgeRoom) p.Z = left.Position.Z + DoorEdgeRoom;
        }
        else
        {
            p.Z += d;
            if (DoorTFs.Length > 1 && DoorTFs[1] is { } right && p.Z >= right.Position.Z - DoorEdgeRoom) p.Z = right.Position.Z - DoorEdgeRoom;
        }
        return p;
    }

    private Vector3 DropToGround(Vector3 p, int mask) => Cast(p, mask, out var hit) ? hit : p;

    private bool Cast(Vector3 p, int mask, out Vector3 point)
    {
        // The ray starts 50 above the point and is 100 long, so it finds ground up to 50 above or
        // below; on a miss the point comes back unchanged.
        bool found = World.GetSystem<PhysicsSystem>().Raycast(p + new Vector3(0, 50f, 0), -MathX.Up, out var hit, 100f, mask);
        point = found ? hit.Point : p;
        return found;
    }

    /// <summary>The boss routine: the alarm, 2 s, then each boss in order; the first brings the boss music.</summary>
    public IEnumerator StartSetBoss(BossClass[] bosses)
    {
        UIManager.mInstance.panelGame?.BossAlarm();
        // Raised before the pause, so the clock stops zeroing its wait and the doors cannot open
        // during the alarm.
        isCreatingBoss = true;
        yield return new WaitForSeconds(BossDelay);
        var level = Level!;
        for (int i = 0; i < bosses.Length; i++)
        {
            var entry = bosses[i];
            if (entry.Obj == null) continue;
            var at = entry.isCreatWithPlayerPos ? BossPointByHero(entry) : entry.CreatPos?.Position ?? Vector3.Zero;
            var spawned = ResourcePool.Instance.Spawn(entry.Obj, at, Quaternion.Identity);
            boss = spawned.GetComponent<Enemy>();
            if (boss?.enemyType == EnemyType.KrulVessa)
            {
                // This flag also makes SetAttackUnLock return early, so the arena stays shut after
                // such a boss.
                level.isSpecialBoss = true;
                if (entry.isSpecialBoss) level.isShowJijiaBoss = true;
            }
            else if (boss?.enemyType == EnemyType.IceDragon)
            {
                level.isSpecialBoss = true;
                spawned.EulerAngles = new Vector3(0, 90f, 0);
            }
            // The fight may have been decided during the pause; the boss is then left without
            // SpawnInit and the remaining ones are not spawned.
            if (GameManager.Instance?.gamestate is GameState.Win or GameState.Failed) break;
            spawned.SceneObject.SetActive(true);
            boss?.SpawnInit(new EnemyClass
            {
                enemyLevel = entry.enemyLevel,
                enemyBuffLevel = entry.enemyBuffLevel,
                enemyCome = entry.enemyCome,
                isKeyEnemy = entry.isKeyEnemy,
                parttenCount = entry.PartternNum,
            });
            if (i == 0) PlayBossMusic(level);
        }
        isCreatBoss = true;
    }

    private Vector3 BossPointByHero(BossClass entry)
    {
        var hero = Player.Instance;
        var p = hero?.Transform.Position ?? Vector3.Zero;
        p.X = LaneX;
        float d = ViewWidth * entry.CreatPositionOfView;
        float z = p.Z;
        p.Z = entry.IsLeft ? z - d : z + d;
        // A point beyond a door is mirrored to the hero's other side and then clamped. Hero at 10,
        // distance 15 to the left, left door at 0: -5 is outside, so 25 is taken, or 17 if the
        // right door stands at 20.
        if (!isFlyShoot && !InsideDoors(p.Z)) p.Z = KeptInsideDoors(entry.IsLeft ? z + d : z - d);
        return DropToGround(p, ConstData.GroundLayerMask);
    }

    // A boss dropped onto a door (or just inside it) stands on the wall and steps out of the arena at
    // its first retreat, so it keeps the room a rank-and-file spawn keeps.
    private bool InsideDoors(float z)
        => !(DoorTFs.Length > 0 && DoorTFs[0] is { } left && z <= left.Position.Z + DoorEdgeRoom)
           && !(DoorTFs.Length > 1 && DoorTFs[1] is { } right && z >= right.Position.Z - DoorEdgeRoom);

    private float KeptInsideDoors(float z)
    {
        if (DoorTFs.Length > 1 && DoorTFs[1] is { } right) z = MathF.Min(z, right.Position.Z - DoorEdgeRoom);
        // The left limit is applied last, so it wins when the doors are less than 6 apart.
        if (DoorTFs.Length > 0 && DoorTFs[0] is { } left) z = MathF.Max(z, left.Position.Z + DoorEdgeRoom);
        return z;
    }

    private static void PlayBossMusic(LevelManger level)
    {
        var data = DataManager.Instance;
        var sound = SoundManager.self;
        if (data == null || sound == null) return;
        // Mode 2 reads the boss table with its own index; the two must be switched together.
        var table = data.selectChapterMode == 2 ? level.levelBossInfors : level.levelInfors;
        int index = data.selectChapterMode == 2 ? data.SelectBossChapter : data.selectChapterI;
        if (index < 0 || index >= table.Length) return;
        var clips = table[index].level_bgfightBoss;
        if (clips.Length == 0) return;
        // If the first clip is already playing, the second is taken so that the music changes;
        // with a single clip that one is used either way.
        bool second = clips.Length >= 2 && sound.bgAS != null && sound.bgAS.Clip == clips[0];
        sound.SetPlayBgAC(second ? clips[1] : clips[0]);
    }

    /// <summary>Reopens the arena: the doors open and the level's own bounds come back; scrolling and special-boss arenas stay shut.</summary>
    public void SetAttackUnLock()
    {
        var level = Level;
        if (isFlyShoot || (level?.isSpecialBoss ?? false)) return;
        // Set only past the early return, and it stops Update's later calls, so moving doors are
        // opened once.
        isModeOver = true;
        foreach (var door in DoorTFs)
        {
            if (door == null) continue;
            if (_doorEnum == DoorEnum.Light)
            {
                if (PoSui != null) ResourcePool.Instance.Spawn(PoSui, door.Position, Quaternion.Identity);
                if (PoSuiAC != null) SoundManager.self?.SetEffectAC(PoSuiAC);
            }
            SetDoorClosed(door, false);
        }
        var camera = CameraManager.Instance;
        if (camera != null)
        {
            // With fewer than two bounds of its own, the camera gets null for the missing side.
            var own = camera.OriDoorTFs;
            if (level != null) level.doorTFs = own;
            camera.SetMoveLimit(own.Length > 0 ? own[0] : null, own.Length > 1 ? own[1] : null);
        }
        if (level != null) level.isInAttackRoom = false;
    }

    /// <summary>The designer checks: entries placed by the hero must not wait idle, and pre-placed enemies need a held first wave.</summary>
    public void CheckEnemySet()
    {
        string parent = Transform.Parent?.SceneObject.Name ?? "";
        for (int i = 0; i < EnemyWaves.Length; i++)
        for (int j = 0; j < EnemyWaves[i].Enemys.Length; j++)
        {
            var entry = EnemyWaves[i].Enemys[j];
            if (entry.spawnPointType == SpawnPointType.WithPlayer && entry.enemyCome == EnemyComeAnimation.DefaultIdle)
                DebugUtil.Error($"出场方式为DefaultIdle的怪物不能以主角位置(isCreatWithPlayerPos)生成：{parent} 第{i}波 第{j}个");
        }
        // With a first delay of, say, 5 s, wave 0 would arrive while the scene enemies still live;
        // with the hold, their defeat releases it. The check only reports and changes nothing.
        if (isHaveSceneEnemy && EnemyWaves.Length > 0 && EnemyWaves[0].creatDelayTm < MAX_WAIT_TIME)
            DebugUtil.Error($"有场景怪物时第一波的等待时间建议设为1000000，以免场景怪物未被消灭就开始刷怪：{parent}");
    }
}
