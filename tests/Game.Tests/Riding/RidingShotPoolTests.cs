using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Riding;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>The riding levels' shots come from the pool; one fired again is the same copy and plays like a new one.</summary>
public class RidingShotPoolTests
{
    /// <summary>Fires a shot from inside the frame's update walk, as a hero's timeline or an enemy does.</summary>
    private sealed class Launcher : Behaviour
    {
        public Template? Shot;
        public Transform? Fired;

        protected override void Update()
        {
            if (Shot == null) return;
            Fired = ResourcePool.Instance.Spawn(Shot, new Vector3(0, 1, 0), Quaternion.Identity);
            Fired.GetComponent<RoleSpawn>()?.SetInit(null, null, null, null);
            Fired.GetComponent<PaoTaiBullet>()?.SetInit(null, null);
            Shot = null;
        }
    }

    /// <summary>Where the shot is and how many bolts are out, a frame after it was fired and a frame later.</summary>
    private static (Vector3, int, Vector3, int) Fire(GameWorld g, Launcher launcher, Template shot)
    {
        launcher.Shot = shot;
        g.Step();
        var first = (launcher.Fired!.Position, Bolts(g));
        g.Step();
        return (first.Position, first.Item2, launcher.Fired.Position, Bolts(g));
    }

    private static int Bolts(GameWorld g) => g.World.FindObjectsOfType<EnemyBullet>().Count(b => b.SceneObject.ActiveInHierarchy);

    [Theory]
    [InlineData(ProjectileTemplates.FlyBullet0Path)]
    [InlineData(KindTemplates.FlyerShotPath)]
    [InlineData(ProjectileTemplates.FlyerBulletPath)]
    [InlineData(ScrollerTemplates.TurretBulletPath)]
    public void A_shot_ended_and_fired_again_is_the_pools_same_copy_and_plays_its_first_frames_as_a_new_one(string path)
    {
        using var g = new GameWorld();
        var launcher = new SceneObject("Launcher").AddComponent<Launcher>();
        EnemyTemplates.Register(g.World);
        ScrollerTemplates.Register(g.World);
        ResourcePool.Instance.init();
        var shot = g.World.Assets.Load<Template>(path)!;

        var fresh = Fire(g, launcher, shot);
        var copy = launcher.Fired!.SceneObject;
        Assert.True(ResourcePool.Instance.Owns(copy), path + " is not in the pool list");
        foreach (var b in g.World.FindObjectsOfType<EnemyBullet>()) b.SceneObject.SetActive(false);
        copy.SetActive(false);
        g.Step(5);

        var again = Fire(g, launcher, shot);
        Assert.Same(copy, launcher.Fired!.SceneObject);
        Assert.Equal(fresh, again);
    }
}
