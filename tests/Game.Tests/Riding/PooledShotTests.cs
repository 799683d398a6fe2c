/*
 * Fires each riding shot twice from the pool and demands that the second flight matches the first
 * in positions, copies used and hits. Target builds something to strike, Fire spawns and
 * initialises the named shot, and Fly launches it through an UpdateLauncher and records it until
 * nothing is left flying. Both flights share one level, gunner and victim, so a difference between
 * them points to state left on a reused copy. The first flight must be completely over before the
 * second is fired, or the pool would have to hand out other copies.
 */
using System.Globalization;
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Riding;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>The riding shots come from the pool; one taken again flies, hits and ends as a new one did.</summary>
public class PooledShotTests
{
    /// <summary>
    /// Counts hits and does nothing else: the base method is not called, so the first flight leaves
    /// no damage or reaction behind to alter the second.
    /// </summary>
    private sealed class Victim : RoleBase
    {
        public int Hits;

        public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack) => Hits++;
    }

    // One physics step a frame, so the frame a contact is seen does not hang on when the shot was fired.
    private const float FrameAndStep = 0.02f;

    /// <summary>
    /// The victim stands at Z 0 and the shots start at positive Z, so they have to face backward.
    /// </summary>
    private static readonly Quaternion TowardHero = MathX.LookRotation(-MathX.Forward);
    private static readonly AnimaPoint Point = new() { AttackArgument = 1f, hurtType = HurtType.NormalHurt };

    /// <summary>
    /// These names are the keys that Fire switches on. FlyBullet0 is handled by its default branch,
    /// so a new name without a case of its own would be fired as that bolt.
    /// </summary>
    public static TheoryData<string> Shots => new() { "PaoTaiBullet", "FortShot", "FlyerShot", "FlyBullet0" };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_shot_fired_again_from_the_pool_flies_hits_and_ends_frame_by_frame_as_the_new_one_did(string shot)
    {
        using var level = new RidingLevel();
        var launcher = new SceneObject("Launcher").AddComponent<UpdateLauncher>();
        var gunner = new SceneObject("Gunner").AddComponent<RoleBase>();
        var victim = Target(shot == "FlyBullet0");

        var first = Fly(level, launcher, victim, () => Fire(level, gunner, victim, shot));
        // A short pause with nothing flying, before the same shot is asked for again.
        level.Fight.Step(5, FrameAndStep);
        var again = Fly(level, launcher, victim, () => Fire(level, gunner, victim, shot));

        // The lists are compared in order, so the second flight must reuse the very copies of the
        // first.
        Assert.Equal(first.Copies, again.Copies);
        Assert.Equal(first.Trace, again.Trace);
        Assert.Equal(first.Hits, again.Hits);
        // The hero's bolt stops at the wall without reaching ReceiveAttack, so it counts no hit;
        // the enemy shots must each land exactly one.
        Assert.Equal(shot == "FlyBullet0" ? 0 : 1, first.Hits);
    }

    /// <summary>What the enemy shots strike (a mover on the hero's layer), or the wall the hero's bolt stops at.</summary>
    private static Victim Target(bool wall)
    {
        // The layer decides who can be struck: enemy shots look for the hero's layer, the hero's
        // bolt for the enemy layer.
        var o = new SceneObject("Victim") { Layer = wall ? ConstData.EnemyLayer : ConstData.PlayerLayer };
        o.Transform.Position = new Vector3(0, 1f, 0);
        if (wall) o.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 0.2f);
        else o.AddComponent<CharacterController>();
        return o.AddComponent<Victim>();
    }

    private static void Fire(RidingLevel level, RoleBase gunner, Victim victim, string shot)
    {
        var pool = ResourcePool.Instance;
        Template Load(string path) => level.World.Assets.Load<Template>(path)!;
        switch (shot)
        {
            case "PaoTaiBullet":
                pool.Spawn(Load(ScrollerTemplates.TurretBulletPath), new Vector3(0, 1f, 1.5f), TowardHero).GetComponent<PaoTaiBullet>()!.SetInit(gunner, victim);
                break;
            case "FortShot":
                pool.Spawn(Load(ScrollerTemplates.FortShotPath), new Vector3(0, 1f, 3f), TowardHero).GetComponent<EffectCollider>()!.SetInit(gunner, victim, Point, null);
                break;
            case "FlyerShot":
                pool.Spawn(Load(KindTemplates.FlyerShotPath), new Vector3(0, 0.2f, 3f), Quaternion.Identity).GetComponent<RoleSpawn>()!.SetInit(gunner, victim, Point, null);
                break;
            default:
                var bolt = pool.Spawn(Load(ProjectileTemplates.FlyBullet0Path), new Vector3(0, 1f, 3f), TowardHero).GetComponent<FlyBullet0>()!;
                // A pooled bolt may carry values from an earlier use, so its side and layer mask
                // are set on every firing, ahead of SetInit.
                bolt.selfType = FlyBullet0.SelfType.Player;
                bolt.curLayMask = ConstData.EnemyLayerMask;
                bolt.SetInit(gunner, null, Point, null);
                break;
        }
    }

    /// <summary>Fires in the next frame and steps until every shot has ended: the shots' positions frame by frame, the copies used and the hits.</summary>
    private static (List<string> Trace, List<SceneObject> Copies, int Hits) Fly(RidingLevel level, UpdateLauncher launcher, Victim victim, Action fire)
    {
        // Fly is called twice with the same victim, so the count starts again for each flight.
        victim.Hits = 0;
        // The shot is fired from within the next frame's update, not between frames, so both
        // flights begin at the same place in the frame.
        launcher.Next = fire;
        var trace = new List<string>();
        var copies = new List<SceneObject>();
        // The limit is 300 frames of 0.02 s, or 6 s; a shot still flying by then fails the test
        // below.
        for (int frame = 0; frame < 300; frame++)
        {
            level.Fight.Step(1, FrameAndStep);
            // The active check applies to all the listed types, because "or" binds inside the
            // pattern and && outside it.
            var flying = level.World.FindObjectsOfType<Behaviour>()
                .Where(b => b is PaoTaiBullet or EffectCollider or EnemyBullet or FlyBullet0 or SpawnBullet && b.IsActiveAndEnabled)
                .ToList();
            foreach (var b in flying)
                if (!copies.Contains(b.SceneObject)) copies.Add(b.SceneObject);
            // SpawnBullet objects count as flying and as copies, but their positions are left out.
            // Fixed decimals and the invariant culture make equal flights give equal strings on
            // any machine.
            trace.Add(string.Join(" ", flying.Where(b => b is not SpawnBullet).Select(b => b.Transform.Position.ToString("F3", CultureInfo.InvariantCulture))));
            // The first frame may not end the flight, since the shot is only being launched in it.
            if (frame > 0 && flying.Count == 0) return (trace, copies, victim.Hits);
        }
        throw new Xunit.Sdk.XunitException("the shot never ended");
    }
}
