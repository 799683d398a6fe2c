using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using static Lanestrike.Enemies.Enemy;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>A flyer above the top of the room's doors still meets them as walls, so it never leaves the room.</summary>
public sealed class FlyerRoomTests
{
    private static Enemy Airborne(BossArena arena, string kind)
    {
        Enemy boss = kind switch
        {
            "Pyrokhan" => arena.Spawn<Pyrokhan>(NamedBossDesigns.Pyrokhan, 12f, b => b.curStateType == StateType.Move),
            "Skorvath" => arena.Spawn<Skorvath>(NamedBossDesigns.Skorvath, 12f, b => b.curStateType == StateType.Fly),
            _ => arena.Spawn<SkarelBoss>(NamedBossDesigns.SkarelBoss, 12f, b => b.curStateType == StateType.Move),
        };
        if (boss.isGravity)
        {
            boss.HP = boss.curHp = 1000f;
            boss.ReceiveAttack(Enemies.EnemyLevel.Hit(200f, HurtType.None), null);
            arena.Level.StepUntil(() => boss.curStateType == StateType.Fly, 1200);
        }
        arena.Step(2);
        return boss;
    }

    [Theory]
    // the flyer, the door it flies at (0 the first, 1 the second)
    [InlineData("Pyrokhan", 0)]
    [InlineData("Pyrokhan", 1)]
    [InlineData("Skorvath", 0)]
    [InlineData("SkarelBoss", 1)]
    public void A_flyer_high_above_a_door_meets_it_as_a_wall(string kind, int side)
    {
        var arena = new BossArena(withHero: true);
        using var _ = arena;
        var boss = Airborne(arena, kind);
        var p = boss.Transform.Position;
        // Doors as tall as a man, far below the flyer: no ray of its wall test can reach them.
        var doors = new[] { Door(p.Z - 0.2f), Door(p.Z + 30f) };
        if (side == 1) doors = new[] { Door(p.Z - 30f), Door(p.Z + 0.2f) };
        boss.doorTFs = doors.Cast<Transform?>().ToArray();
        boss.Transform.Position = p with { Y = p.Y + 3f };
        Assert.False(boss.isGravity);

        boss.IsColliderWall();
        Assert.True(boss.isCollideWall);
        Assert.Same(doors[side], boss.colliderTF);

        boss.doorTFs = new Transform?[] { Door(p.Z - 30f), Door(p.Z + 30f) };
        boss.IsColliderWall();
        Assert.False(boss.isCollideWall);
    }

    private static Transform Door(float z)
    {
        var o = new SceneObject("Door");
        o.Transform.Position = new Vector3(0, 1.5f, z);
        return o.Transform;
    }
}
