/*
 * Checks how long shared instances live: a plain singleton lasts as long as its GameWorld, and the
 * routine host lasts across scene loads within one world. Both are read through mInstance, which
 * creates the instance on first use.
 */
using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class SingletonTests
{
    private sealed class Counter : Singleton<Counter>
    {
        /// <summary>
        /// Static, so the count carries over from one world to the next; the test sets it to 0
        /// first and then expects 1 and 2.
        /// </summary>
        public static int Inits;
        public override void Init() => Inits++;
    }

    [Fact]
    public void PlainSingletonIsMadeOnceAndClearedByANewWorld()
    {
        Counter.Inits = 0;
        using (new GameWorld())
        {
            Assert.Same(Counter.mInstance, Counter.mInstance);
            Assert.Equal(1, Counter.Inits);
        }
        using (new GameWorld())
        {
            _ = Counter.mInstance;
            Assert.Equal(2, Counter.Inits);
        }
    }

    [Fact]
    public void RoutinesOnTheHostSurviveASceneLoad()
    {
        using var g = new GameWorld();
        g.World.Scenes.Register("A", () => new SceneObject("a"));
        g.World.Scenes.Register("B", () => new SceneObject("b"));
        g.World.Scenes.LoadImmediate("A");
        int ticks = 0;
        IEnumerator Count() { while (true) { ticks++; yield return null; } }
        CoroutineController.mInstance.StartRoutine(Count());
        g.World.Scenes.Load("B");
        g.Step(3);
        // One tick comes from StartRoutine itself, which runs to the first yield, and one from
        // each of the three frames, during which the scene changes to B.
        Assert.Equal(4, ticks);
        Assert.True(CoroutineController.mInstance.IsAlive());
        Assert.Same(CoroutineController.mInstance, CoroutineController.mInstance);
    }
}
