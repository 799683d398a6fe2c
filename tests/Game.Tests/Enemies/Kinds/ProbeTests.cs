/*
 * Prints the state of a three-member ranged column while it forms, for reading in the test output.
 * It holds no assertions, so it fails only when something throws.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Xunit.Abstractions;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class ProbeTests(ITestOutputHelper o)
{
    [Fact]
    public void Probe()
    {
        using var k = new KindLevel();
        var weak = k.ColumnMember(4f, 300f);
        var mid = k.ColumnMember(4.3f, 400f);
        var strong = k.ColumnMember(4.5f, 600f);
        for (int i = 0; i < 90; i++)
        {
            k.Level.Step(1);
            // Every fifth of the 90 steps gives one line, 18 in all. Parents, the manager and the
            // animator are read with null checks, as they may be missing at that moment.
            if (i % 5 == 0) o.WriteLine($"{i} mid={mid.curStateType} {mid.Transform.Position} idx={mid.index} par={mid.Transform.Parent?.SceneObject.Name} wi={weak.index} wpar={weak.Transform.Parent?.SceneObject.Name} mgr={RemoteEnemyManager.mInstance?.curStateType} w={weak.curStateType} {weak.Transform.Position} g={weak.isGravity} reach={weak.isReachTarget} s={strong.curStateType} {strong.Transform.Position} gr={strong.isGround} reach={strong.isReachTarget} anim={strong.animator?.GetCurrentAnimatorStateInfo(0).NormalizedTime}");
        }
        foreach (var e in k.Level.Logged.TakeLast(15)) o.WriteLine(e.Message);
    }
}
