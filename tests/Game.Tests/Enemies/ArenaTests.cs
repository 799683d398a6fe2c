using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public class ArenaTests
{
    /// <summary>A hero-level with the camera rig on the level's own bounds, and an arena ahead of the hero.</summary>
    private sealed class Arena : IDisposable
    {
        public readonly EnemyLevel Level;
        public readonly EnemyCreat Creat;
        public readonly Transform LeftDoor, RightDoor;
        public readonly Transform?[] OwnBounds;

        public Arena(float z, params EnemyCreat.Wave[] waves)
        {
            Level = new EnemyLevel(withHero: true);
            OwnBounds = Level.Level.doorTFs;
            var cam = Level.World.Find("Main Camera")!;
            cam.AddComponent<CameraManager>();
            var hero = Level.Hero!;
            Level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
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
            Creat.SceneObject.SetActive(false);
            Creat.SceneObject.SetActive(true);
        }

        private static Transform Door(string name, float z)
        {
            var o = new SceneObject("Door" + name);
            o.Transform.Position = new Vector3(0, 1.5f, z);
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
            foreach (var e in Level.Level.LevelEnemys.ToArray()) e.ReceiveAttack(EnemyLevel.Hit(1e6f, HurtType.RotHurt));
        }

        public void Dispose() => Level.Dispose();
    }

    [Fact]
    public void TheHeroEnteringTheVolumeLocksTheArena()
    {
        using var a = new Arena(3f, new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { Arena.Entry() } });
        var hero = a.Level.Hero!;
        a.Level.StepUntil(() =>
        {
            hero.SetMove(1f);
            return a.Creat.IsStarted;
        }, 300);
        Assert.True(hero.Transform.Position.Z < 3f, "the volume starts the arena before its z is reached");
        Assert.True(a.LeftDoor.SceneObject.ActiveSelf && a.RightDoor.SceneObject.ActiveSelf);
        Assert.Same(a.LeftDoor, a.Level.Level.doorTFs[0]);
        Assert.True(a.Level.Level.isInAttackRoom);
        Assert.Equal(CameraFollowType.LockScreen, CameraManager.Instance!.followType);
    }

    [Fact]
    public void PassingTheArenaWithoutTouchingItsVolumeStartsIt()
    {
        using var a = new Arena(-1f);
        a.Creat.GetComponent<BoxCollider>()!.Enabled = false;
        a.Level.Step(2);
        Assert.True(a.Creat.IsStarted);
    }

    [Fact]
    public void WavesSpawnUnderTheCapAndTheClockStopsThere()
    {
        var wave = new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = Enumerable.Range(0, 4).Select(_ => Arena.Entry(3f)).ToArray() };
        using var a = new Arena(-1f, wave);
        a.Level.Level.maxEnemyCount = 1;
        a.Level.StepUntil(() => a.Level.Level.LevelEnemys.Count == 1, 120);
        float wait = a.Creat.WaitTime;
        a.Level.Step(240);
        Assert.Single(a.Level.Level.LevelEnemys);
        Assert.Equal(wait, a.Creat.WaitTime);

        // The field is clear: the wait ends at once and the next entry comes.
        a.KillAll();
        a.Level.StepUntil(() =>
        {
            Assert.True(a.Level.Level.LevelEnemys.Count <= 1);
            return a.Creat.CurBiontCreatI == 2;
        }, 60 * 6);
    }

    [Fact]
    public void TwoWavesAreCountedAndTheDoorsOpenWhenAllAreBeaten()
    {
        var waves = new[]
        {
            new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { Arena.Entry(0.2f), Arena.Entry(0.2f, left: true) } },
            new EnemyCreat.Wave { creatDelayTm = 0.5f, Enemys = new[] { Arena.Entry(0.2f) } },
        };
        using var a = new Arena(-1f, waves);
        int spawned = 0;
        a.Level.StepUntil(() =>
        {
            spawned = Math.Max(spawned, a.Level.Level.LevelEnemys.Count);
            if (a.Level.Level.LevelEnemys.Any(e => e.isBorned)) a.KillAll();
            return a.Creat.isModeOver;
        }, 60 * 60);
        Assert.Equal(2, a.Level.Level.curKillEnemyWaveNum);
        Assert.True(spawned >= 1);
        Assert.False(a.LeftDoor.SceneObject.ActiveSelf || a.RightDoor.SceneObject.ActiveSelf);
        Assert.Same(a.OwnBounds, a.Level.Level.doorTFs);
        Assert.False(a.Level.Level.isInAttackRoom);
    }

    [Fact]
    public void PreplacedEnemiesCountAsAWaveAndAnArenaWithNothingStaysClosed()
    {
        using var a = new Arena(-1f);
        var sleeper = a.Level.Spawn(EnemyTemplates.WalkerPath, 6f);
        sleeper.SceneObject.SetActive(false);
        var scene = a.Creat.SceneObject.AddComponent<SceneEnemyCreat>();
        scene.SceneEnemys = new[] { new SceneEnemyCreat.EnemyProperty { enemy = sleeper } };
        scene.ShowEnemy();
        a.Level.Step(30);
        Assert.True(sleeper.SceneObject.ActiveSelf);
        a.KillAll();
        a.Level.StepUntil(() => a.Creat.isModeOver, 60 * 10);
        Assert.Equal(1, a.Level.Level.curKillEnemyWaveNum);

        using var empty = new Arena(-1f);
        empty.Level.Step(120);
        Assert.True(empty.Creat.isModeStart);
        Assert.False(empty.Creat.isModeOver);
        Assert.Equal(EnemyCreat.MAX_WAIT_TIME, empty.Creat.WaitTime);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void TheWaveGoalTestSkipsSideModesAndEntriesWithoutGoals(int chapter, bool hasGoals)
    {
        using var a = new Arena(-1f, new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { Arena.Entry() } });
        a.Level.Data.selectChapterI = chapter;
        if (!hasGoals) a.Level.Level.levelInfors = Array.Empty<LevelInfor>();
        else a.Level.Level.levelInfors[0].levelGoals = Array.Empty<LevelGoal>();
        a.Level.StepUntil(() => a.Level.Level.LevelEnemys.Count == 1, 120);
        Assert.False(a.Level.Level.isWaveCreate);
    }

    [Fact]
    public void TheWaveGoalIsMarkedWhenItsWaveBegins()
    {
        using var a = new Arena(-1f, new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { Arena.Entry() } });
        a.Level.Level.levelInfors[0].levelGoals = new[] { new LevelGoal { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = 1 } };
        a.Level.StepUntil(() => a.Level.Level.LevelEnemys.Count == 1, 120);
        Assert.True(a.Level.Level.isWaveCreate);
    }
}
