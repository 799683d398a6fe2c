using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>An enemy test level with the boss templates and a battle panel: bosses spawn settled on their lane.</summary>
public sealed class BossArena : IDisposable
{
    public readonly EnemyLevel Level;
    public readonly FightKit Kit;

    public BossArena(bool withHero = false, int seed = 1)
    {
        Level = new EnemyLevel(withHero, seed);
        // One lane, so a boss's walk to it never turns it off the test road.
        Level.Level.layerXs = new[] { 0f, 0f, 0f };
        BossTemplates.Register(Level.World);
        Kit = FightKit.Open(Level.World, Level.Data);
        if (Hero == null) return;
        Level.StepUntil(() => Hero.stateType == PlayerStateType.Move && Hero.isGround);
    }

    public Player? Hero => Level.Hero;

    /// <summary>A boss of the design at z, its patterns in play, fighting once its walk to the lane is over.</summary>
    public T Spawn<T>(BossDesign design, float z, int patterns = -1) where T : Boss
        => Spawn<T>(design, z, b => b.curStateType == Enemy.StateType.Move, patterns);

    /// <summary>A boss (or boss-like enemy) of the design at z, once it is born and <paramref name="ready"/> holds.</summary>
    public T Spawn<T>(BossDesign design, float z, Func<T, bool> ready, int patterns = -1) where T : Enemy
    {
        var template = Level.World.Assets.Load<Template>(design.Kind.Path)!;
        var rotation = design.FacesScreen ? MathX.Euler(0, 90, 0) : MathX.Euler(0, 180, 0);
        var boss = ResourcePool.Instance.Spawn(template, new Vector3(design.FacesScreen ? BossArenas.DragonDepth : 0f, 0f, z), rotation).GetComponent<T>()!;
        boss.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack, parttenCount = patterns < 0 ? design.PatternColours.Length : patterns });
        boss.defenseRate = 0f;
        Level.StepUntil(() => boss.isBorned && ready(boss));
        return boss;
    }

    /// <summary>A hit of the damage straight into the boss's health rules, as a landed attack delivers it.</summary>
    public static void Strike(Boss boss, float damage) => boss.ReceiveAttack(EnemyLevel.Hit(damage, HurtType.None), null);

    public void Step(int frames = 1, float dt = EnemyLevel.Dt) => Level.Step(frames, dt);

    public void Dispose() => Level.Dispose();
}
