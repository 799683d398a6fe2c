using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

/// <summary>An enemy level with the hero settled on its lane, for the later kinds and their groups.</summary>
public sealed class KindLevel : IDisposable
{
    public readonly EnemyLevel Level;

    public KindLevel(int seed = 1)
    {
        Level = new EnemyLevel(withHero: true, seed: seed);
        // The lanes of a real level, close enough for the hero's swings to reach each one.
        Level.Level.layerXs = new[] { 0f, -0.2f, 0.2f };
        var hero = Hero;
        Level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        // No lucky dodges: a blow that lands is seen to land.
        hero.DodgeRate = 0f;
    }

    public Player Hero => Level.Hero!;
    public float HeroZ => Hero.Transform.Position.Z;

    public static EnemyClass StartTeam() => new() { isStartTeam = true, enemyCome = EnemyComeAnimation.Attack };

    public T Spawn<T>(string path, float dz, EnemyClass? entry = null) where T : Enemy
        => (T)Level.Spawn(path, HeroZ + dz, entry);

    public RemoteEnemy ColumnMember(float dz, float hp)
    {
        var member = Spawn<RemoteEnemy>(KindTemplates.RangedPath, dz, StartTeam());
        member.curHp = member.HP = hp;
        return member;
    }

    public FlyEnemy FlockMember(float dz) => Spawn<FlyEnemy>(KindTemplates.FlyerPath, dz, StartTeam());

    /// <summary>A wall across the road at z, on the ground layer the enemies' wall rays look for.</summary>
    public SceneObject Wall(float z)
    {
        var wall = new SceneObject("Wall") { Layer = ConstData.GroundLayer };
        wall.Transform.Position = new Vector3(0f, 0f, z);
        wall.AddComponent<BoxCollider>().Size = new Vector3(6f, 20f, 0.5f);
        return wall;
    }

    public void Seconds(float s) => Level.Step((int)MathF.Round(s / EnemyLevel.Dt));

    public static AttackParam Hit(float damage, bool percent = false) => EnemyLevel.Hit(damage, HurtType.NormalHurt, h => h.SetIsPercentDamage(percent));

    public void Dispose() => Level.Dispose();
}
