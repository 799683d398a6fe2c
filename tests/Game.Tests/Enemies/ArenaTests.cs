/*
 * Checks the rules of an arena: how it starts, how its waves spawn under the cap, when it counts
 * as beaten and how the wave goal is marked. Each test builds an ArenaLevel and steps it until the
 * spawner reaches the state in question. A z of 3 leaves the arena ahead of the hero, while -1
 * puts it behind, so that it starts without a walk.
 */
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
    [Fact]
    public void TheHeroEnteringTheVolumeLocksTheArena()
    {
        using var a = new ArenaLevel(3f, new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { ArenaLevel.Entry() } });
        var hero = a.Level.Hero!;
        a.Level.StepUntil(() =>
        {
            // The move is given again on each step, so the hero keeps walking until the volume is
            // touched; 300 steps allow 5 seconds.
            hero.SetMove(1f);
            return a.Creat.IsStarted;
        }, 300);
        Assert.True(hero.Transform.Position.Z < 3f, "the volume starts the arena before its z is reached");
        Assert.True(a.LeftDoor.SceneObject.ActiveSelf && a.RightDoor.SceneObject.ActiveSelf);
        // Locking replaces the level's own bounds with the arena's doors, the left one at index 0.
        Assert.Same(a.LeftDoor, a.Level.Level.doorTFs[0]);
        Assert.True(a.Level.Level.isInAttackRoom);
        Assert.Equal(CameraFollowType.LockScreen, CameraManager.Instance!.followType);
    }

    [Fact]
    public void PassingTheArenaWithoutTouchingItsVolumeStartsIt()
    {
        using var a = new ArenaLevel(-1f);
        // With the collider off no touch can start the arena, so only the hero's place beyond its
        // z is left to do it.
        a.Creat.GetComponent<BoxCollider>()!.Enabled = false;
        a.Level.Step(2);
        Assert.True(a.Creat.IsStarted);
    }

    [Fact]
    public void WavesSpawnUnderTheCapAndTheClockStopsThere()
    {
        var wave = new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = Enumerable.Range(0, 4).Select(_ => ArenaLevel.Entry(3f)).ToArray() };
        using var a = new ArenaLevel(-1f, wave);
        a.Level.Level.maxEnemyCount = 1;
        a.Level.StepUntil(() => a.Level.Level.LevelEnemys.Count == 1, 120);
        // The remaining wait is read as the first enemy appears. The next entry is 3 s away and
        // 240 steps last 4 s, so a running clock would bring a second enemy; the cap of 1 must
        // hold the wait at exactly this value.
        float wait = a.Creat.WaitTime;
        a.Level.Step(240);
        Assert.Single(a.Level.Level.LevelEnemys);
        Assert.Equal(wait, a.Creat.WaitTime);

        // The field is clear: the wait ends at once and the next entry comes.
        a.KillAll();
        a.Level.StepUntil(() =>
        {
            // The cap is checked on each step, not just at the end, so a moment with two enemies
            // would fail the test.
            Assert.True(a.Level.Level.LevelEnemys.Count <= 1);
            return a.Creat.CurBiontCreatI == 2;
        }, 60 * 6);
    }

    [Fact]
    public void TwoWavesAreCountedAndTheDoorsOpenWhenAllAreBeaten()
    {
        var waves = new[]
        {
            new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { ArenaLevel.Entry(0.2f), ArenaLevel.Entry(0.2f, left: true) } },
            new EnemyCreat.Wave { creatDelayTm = 0.5f, Enemys = new[] { ArenaLevel.Entry(0.2f) } },
        };
        using var a = new ArenaLevel(-1f, waves);
        int spawned = 0;
        a.Level.StepUntil(() =>
        {
            spawned = Math.Max(spawned, a.Level.Level.LevelEnemys.Count);
            // The blow waits until at least one enemy has finished its entrance, then strikes
            // everyone on the field, so each wave is beaten as it arrives.
            if (a.Level.Level.LevelEnemys.Any(e => e.isBorned)) a.KillAll();
            return a.Creat.isModeOver;
        }, 60 * 60);
        Assert.Equal(2, a.Level.Level.curKillEnemyWaveNum);
        Assert.True(spawned >= 1);
        Assert.False(a.LeftDoor.SceneObject.ActiveSelf || a.RightDoor.SceneObject.ActiveSelf);
        // The very same array must come back, not a copy, so the level is bounded as it was before
        // the arena.
        Assert.Same(a.OwnBounds, a.Level.Level.doorTFs);
        Assert.False(a.Level.Level.isInAttackRoom);
    }

    [Fact]
    public void PreplacedEnemiesCountAsAWaveAndAnArenaWithNothingStaysClosed()
    {
        using var a = new ArenaLevel(-1f);
        var sleeper = a.Level.Spawn(EnemyTemplates.WalkerPath, 6f);
        // The sleeper is switched off until ShowEnemy brings it in, so finding it active shows
        // that the scene spawner did its work.
        sleeper.SceneObject.SetActive(false);
        var scene = a.Creat.SceneObject.AddComponent<SceneEnemyCreat>();
        scene.SceneEnemys = new[] { new SceneEnemyCreat.EnemyProperty { enemy = sleeper } };
        scene.ShowEnemy();
        a.Level.Step(30);
        Assert.True(sleeper.SceneObject.ActiveSelf);
        a.KillAll();
        a.Level.StepUntil(() => a.Creat.isModeOver, 60 * 10);
        // The arena has no waves of its own, so the one beaten wave counted here is the preplaced
        // group.
        Assert.Equal(1, a.Level.Level.curKillEnemyWaveNum);

        // With neither waves nor preplaced enemies there is nothing to beat: the arena starts, but
        // after 120 steps it is still not over and its wait stands at MAX_WAIT_TIME.
        using var empty = new ArenaLevel(-1f);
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
        using var a = new ArenaLevel(-1f, new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { ArenaLevel.Entry() } });
        // ArenaLevel takes no step after building the arena, so the chapter and goals set here are
        // in place before the wave begins.
        a.Level.Data.selectChapterI = chapter;
        // One case has no level entry at all under chapter -1, the other has an entry with an
        // empty goal list. The wave must spawn in both without marking a goal.
        if (!hasGoals) a.Level.Level.levelInfors = Array.Empty<LevelInfor>();
        else a.Level.Level.levelInfors[0].levelGoals = Array.Empty<LevelGoal>();
        a.Level.StepUntil(() => a.Level.Level.LevelEnemys.Count == 1, 120);
        Assert.False(a.Level.Level.isWaveCreate);
    }

    [Fact]
    public void TheWaveGoalIsMarkedWhenItsWaveBegins()
    {
        using var a = new ArenaLevel(-1f, new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = new[] { ArenaLevel.Entry() } });
        // A waveMutiple of 1 is met by the first wave, so the mark is due as soon as that wave's
        // enemy is on the field.
        a.Level.Level.levelInfors[0].levelGoals = new[] { new LevelGoal { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = 1 } };
        a.Level.StepUntil(() => a.Level.Level.LevelEnemys.Count == 1, 120);
        Assert.True(a.Level.Level.isWaveCreate);
    }
}
