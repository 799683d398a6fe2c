/*
 * Checks what enemies and pets fire: shells, stones, bullet bursts, chasing strikes, blasts and a
 * raycast bullet. Pooled projectiles are spawned from their template and then given launcher,
 * target and attack data through SetInit, mostly by way of Launch; other components are placed on
 * bare scene objects. The tests then step the level and read the hero's or enemy's curHp, or count
 * the objects left in the world. Launcher supplies a walker well away from the hero, so that the
 * damage seen comes from the projectile.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class ProjectileTests
{
    /// <summary>
    /// Position is given at the spawn, owner and target just after it by SetInit. Without a point
    /// the blow is a normal hurt with an attack argument of 1.
    /// </summary>
    private static T Launch<T>(KindLevel k, string path, Vector3 at, Enemy launcher, AnimaPoint? point = null) where T : RoleSpawn
    {
        var template = k.Level.World.Assets.Load<Template>(path)!;
        var spawn = ResourcePool.Instance.Spawn(template, at, Quaternion.Identity).GetComponent<T>()!;
        spawn.SetInit(launcher, k.Hero, point ?? new AnimaPoint { AttackArgument = 1f, hurtType = HurtType.NormalHurt }, null);
        return spawn;
    }

    private static Enemy Launcher(KindLevel k) => k.Spawn<Enemy>(EnemyTemplates.WalkerPath, 12f);

    /// <summary>
    /// From depth 2 to 8 at 30 degrees the shell drifts 6 * tan 30 = 3.464 along z. Tracking
    /// ignores the heading and takes the target's z of 5. At 90 degrees the heading runs along the
    /// lane and doesn't meet it, so the target's z is used as well.
    /// </summary>
    [Theory]
    // depth from, degrees of the forward from world right (toward +z), target depth, tracking → landing z offset
    [InlineData(2f, 30f, 8f, false, 3.464f)]
    [InlineData(2f, -30f, 8f, false, -3.464f)]
    [InlineData(2f, 30f, 8f, true, 5f)]
    [InlineData(2f, 90f, 8f, false, 5f)]
    public void A_shell_lands_where_its_heading_meets_the_target_lane_or_on_the_target(float fromX, float degrees, float toX, bool track, float dz)
    {
        float r = degrees * MathF.PI / 180f;
        var forward = new Vector3(MathF.Cos(r), 0, MathF.Sin(r));
        var land = ParabolaBullet.LandingPoint(new Vector3(fromX, 1f, 0f), forward, new Vector3(toX, 0, 5f), track);
        Assert.Equal(dz, land.Z, 2);
        Assert.Equal(toX, land.X);
        Assert.Equal(0f, land.Y);
    }

    [Fact]
    public void A_missed_shell_leaves_its_puddle_below_where_it_came_down_and_one_that_hits_leaves_none()
    {
        using var k = new KindLevel();
        var launcher = Launcher(k);
        int Puddles() => k.Level.World.FindObjectsOfType<Venom>().Length;
        var wide = Launch<ParabolaBullet>(k, ProjectileTemplates.ShellPath, new Vector3(0, 1, k.HeroZ + 6f), launcher);
        wide.landPoint = Vector3.Zero;
        // Stopping the flight tweens lets the shell be put by hand 6 from the hero, where it comes
        // down without striking.
        Lanestrike.Engine.Tweens.Tweening.KillAll(wide.Transform);
        wide.Transform.Position = new Vector3(0, 1f, k.HeroZ + 6f);
        k.Seconds(1.6f);
        Assert.Equal(1, Puddles());
        var puddle = k.Level.World.FindObjectsOfType<Venom>()[0];
        Assert.Equal(0f, puddle.Transform.Position.Y, 1);
        Assert.Same(wide.damage, puddle.damagePoint);

        float hp = k.Hero.curHp;
        Launch<ParabolaBullet>(k, ProjectileTemplates.ShellPath, new Vector3(0, 1, k.HeroZ + 3f), launcher);
        k.Seconds(1.6f);
        Assert.True(k.Hero.curHp < hp, "the shell struck the hero");
        // The one puddle is still the first shell's, so the hit added none.
        Assert.Equal(1, Puddles());
    }

    [Fact]
    public void A_stone_touching_the_hero_hurts_once()
    {
        using var k = new KindLevel();
        var launcher = Launcher(k);
        float hp = k.Hero.curHp;
        var stone = Launch<Stone>(k, ProjectileTemplates.StrikePath, k.Hero.Transform.Position, launcher);
        k.Level.Step(2);
        float once = k.Hero.curHp;
        Assert.True(once < hp);
        // The stone was spawned on the hero, so these further steps would show a second hurt if
        // contact were counted again.
        k.Level.Step(8);
        Assert.Equal(once, k.Hero.curHp);
    }

    [Fact]
    public void Two_bursts_of_two_waves_fire_at_0_0_5_1_and_1_5_seconds()
    {
        using var k = new KindLevel();
        var launcher = Launcher(k);
        var host = new SceneObject("Burst");
        // The host stays inactive while the bullet template and the bursts are set, and SetInit
        // follows once it is active.
        host.SetActive(false);
        var spawner = host.AddComponent<SpawnBullet>();
        spawner.SpawnObjs = k.Level.World.Assets.Load<Template>(ProjectileTemplates.BulletPath);
        spawner._Spawns = new[]
        {
            new SpawnBullet.Spawn { WaveNum = 2, WaveInterval = 0.5f, SpawnNum = 3 },
            new SpawnBullet.Spawn { WaveNum = 2, WaveInterval = 0.5f, SpawnNum = 3 },
        };
        host.Transform.Position = new Vector3(0, 1, k.HeroZ + 30f);
        host.SetActive(true);
        spawner.SetInit(launcher, k.Hero, new AnimaPoint(), null);
        var waves = new List<float>();
        int last = 0;
        float start = k.Level.World.Time.Time;
        for (int i = 0; i < 150; i++)
        {
            k.Level.Step();
            int n = k.Level.World.FindObjectsOfType<EnemyBullet>().Length;
            // A wave is noticed when the bullet count passes its highest value so far, so bullets
            // that vanish can't pass for a new wave. Waves are expected at 0, 0.5, 1 and 1.5 s,
            // each up to 0.04 s late.
            if (n > last) waves.Add(k.Level.World.Time.Time - start);
            last = Math.Max(last, n);
        }
        Assert.Equal(4, waves.Count);
        for (int w = 0; w < 4; w++) Assert.InRange(waves[w], 0.5f * w, 0.5f * w + 0.04f);
        // Two bursts of two waves of three bullets make 12; after the last the spawner's host
        // switches itself off.
        Assert.Equal(12, last);
        Assert.False(host.ActiveSelf);
    }

    [Fact]
    public void A_burst_of_no_waves_fires_once_and_random_strikes_use_each_point_once_when_asked_for_more()
    {
        using var k = new KindLevel();
        var host = new SceneObject("Burst");
        host.Transform.Position = new Vector3(0, 1, k.HeroZ + 30f);
        var spawner = host.AddComponent<SpawnBullet>();
        spawner.SpawnObjs = k.Level.World.Assets.Load<Template>(ProjectileTemplates.BulletPath);
        // A WaveNum of 0 still fires one wave, here of two bullets.
        spawner._Spawns = new[] { new SpawnBullet.Spawn { WaveNum = 0, WaveInterval = 0.1f, SpawnNum = 2 } };
        spawner.SetInit(Launcher(k), k.Hero, new AnimaPoint(), null);
        k.Seconds(0.5f);
        Assert.Equal(2, k.Level.World.FindObjectsOfType<EnemyBullet>().Length);

        var random = new SceneObject("Random").AddComponent<SpawnRandom>();
        var points = Enumerable.Range(0, 3).Select(i => { var p = new SceneObject("P" + i); p.Transform.Position = new Vector3(0, 0, i); return p.Transform; }).ToArray();
        // Five are asked for but there are three points, so each comes back once. The pick is
        // random, hence the sort before comparing.
        var chosen = random.GetRandomVec(points, 5);
        Assert.Equal(3, chosen.Length);
        Assert.Equal(new[] { 0f, 1f, 2f }, chosen.Select(c => c.Z).OrderBy(z => z).ToArray());
    }

    [Fact]
    public void A_chasing_strike_misses_a_jumping_hero_and_hits_one_on_the_ground()
    {
        using var k = new KindLevel();
        var launcher = Launcher(k);
        // Returns the health lost to one strike. The strike lands 0.3 s after its start; the jump
        // comes at 0.15 s, so the hero is in the air by then, and the wait ends at 0.45 s, after
        // the blow.
        float Strike(bool jump)
        {
            var track = new SceneObject("Track").AddComponent<TrackPlayer>();
            track.delay = 0.3f;
            track.SetInit(launcher, k.Hero, new AnimaPoint { AttackArgument = 1f, hurtType = HurtType.NormalHurt }, null);
            float hp = k.Hero.curHp;
            k.Seconds(0.15f);
            if (jump) k.Hero.SetJump();
            k.Seconds(0.3f);
            return hp - k.Hero.curHp;
        }
        Assert.Equal(0f, Strike(jump: true));
        // The hero must be down and moving again, or the second strike would also meet a hero in
        // the air.
        k.Level.StepUntil(() => k.Hero.isGround && k.Hero.stateType == PlayerStateType.Move, 600);
        Assert.True(Strike(jump: false) > 0f);
    }

    [Fact]
    public void A_blast_without_an_owner_or_its_target_hits_nothing_and_one_in_reach_hits_once()
    {
        using var k = new KindLevel();
        var blast = new SceneObject("Blast").AddComponent<explosion>();
        blast.attackDistance = 3f;
        blast.demageBase = 40;
        blast.Transform.Position = k.Hero.Transform.Position;
        float hp = k.Hero.curHp;
        // SetParent sets the blast off at once, which is why health is compared without a step.
        // The blast sits on the hero here, so distance can't be what spares it.
        blast.SetParent(null);
        Assert.Equal(hp, k.Hero.curHp);
        var owner = Launcher(k);
        owner.target = null;
        blast.SetParent(owner);
        Assert.Equal(hp, k.Hero.curHp);
        owner.target = k.Hero;
        // Exactly at attackDistance, which still counts as in reach.
        blast.Transform.Position = k.Hero.Transform.Position + new Vector3(0, 0, 3f);
        blast.SetParent(owner);
        Assert.True(k.Hero.curHp < hp);
    }

    [Fact]
    public void A_pet_raycast_bullet_strikes_the_first_enemy_ahead_and_vanishes()
    {
        using var k = new KindLevel();
        var enemy = k.Spawn<Enemy>(EnemyTemplates.WalkerPath, 6f);
        k.Level.StepUntil(() => enemy.isBorned && enemy.isOnTrack, 900);
        var template = k.Level.World.Assets.Load<Template>(ProjectileTemplates.FlyBullet0Path)!;
        var bullet = ResourcePool.Instance.Spawn(template, enemy.Transform.Position + new Vector3(0, 1, -3f), Quaternion.Identity).GetComponent<FlyBullet0>()!;
        bullet.AttackBase = 50f;
        // The target is null, so the enemy is found by the ray alone. The bullet starts 3 short of
        // it, and the damage is AttackBase 50 times the argument of 1.
        bullet.SetInit(k.Hero, null, new AnimaPoint { AttackArgument = 1f, hurtType = HurtType.NormalHurt }, null);
        float hp = enemy.curHp;
        k.Seconds(0.5f);
        Assert.Equal(hp - 50f, enemy.curHp);
        Assert.False(bullet.SceneObject.ActiveSelf);
    }
}
