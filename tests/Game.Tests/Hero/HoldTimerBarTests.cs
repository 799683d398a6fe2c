using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Hero;

/// <summary>The hold timer bar (the swallow's and the bite's) comes from the screen pool and goes back to it, however the hold ends.</summary>
public class HoldTimerBarTests
{
    [Fact]
    public void ReplayedHoldsStartedWithoutTheBossReuseOneTimerBarAndTheObjectCountLevelsOff()
    {
        using var level = new HeroLevel();
        FightKit.Open(level.World, level.Data);
        var hero = level.Hero;
        var counts = new List<int>();
        for (int round = 0; round < 60; round++)
        {
            // The swallow's entry shows the bar; a bite or a second grab may show it again while it is up.
            hero.SpawnTimeReduce();
            if (round % 3 == 1) hero.SpawnTimeReduce();
            level.Step(2);
            Assert.Single(level.World.FindObjectsOfType<TimeReduce>());
            if (round % 4 == 3)
            {
                // The level is left in the middle of the hold: the hero goes, a new one comes with the next level.
                level.World.Destroy(hero.SceneObject);
                level.Step();
                hero = level.Spawn(RolesId.VreKal);
            }
            else hero.HideTimeReduce();
            level.Step(2);
            Assert.Empty(level.World.FindObjectsOfType<TimeReduce>());
            counts.Add(level.World.FindObjectsOfType<Transform>(includeInactive: true).Length);
        }
        Assert.Single(level.World.FindObjectsOfType<TimeReduce>(includeInactive: true));
        Assert.Equal(counts[11], counts[^1]);
    }
}
