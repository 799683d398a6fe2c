/*
 * Times the pet's shooter frame by frame in steps of 0.01 s, so that seconds turn into frame
 * numbers: a cooldown of 0.05 s is five frames. Shooter builds a configured shooter inside a fresh
 * PetLevel, and ShotFrames steps the world and notes in which frames the shot counter rose. Tests
 * compare mostly the gaps between shots, as the float clock can shift the first one by a frame.
 * The weighted choice of a bullet kind is tested without a level, directly through PickKind.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>The pet's shooter: its first shot, its rate, its bursts, its weighted bullet kinds and its hold while the hero is bitten.</summary>
public class PetShooterTests
{
    /// <summary>
    /// The object stays off while setup changes its fields, so that the shooter starts with the
    /// final values. The caller receives the level as well and has to dispose of it.
    /// </summary>
    private static (PetLevel Level, PetAttackBullet Shooter) Shooter(Action<PetAttackBullet> setup)
    {
        var level = new PetLevel(withPet: false);
        var obj = new SceneObject("Shooter");
        obj.SetActive(false);
        var shooter = obj.AddComponent<PetAttackBullet>();
        shooter.Bullets = [new PetAttackBullet.BulletType { BulletObj = level.World.Assets.Load<Template>(Lanestrike.Content.Pets.PetTemplates.BulletPath(0)) }];
        setup(shooter);
        obj.SetActive(true);
        return (level, shooter);
    }

    /// <summary>The frames (from 1) in which a shot was fired, over <paramref name="frames"/> frames of 1/100 s.</summary>
    private static List<int> ShotFrames(PetLevel level, PetAttackBullet shooter, int frames, Action<int>? before = null)
    {
        // The callback runs before the step, so what it sets already counts in frame f. The
        // counter is compared around one step, so a frame with several shots is listed once.
        var shots = new List<int>();
        for (int f = 1; f <= frames; f++)
        {
            before?.Invoke(f);
            int n = shooter.ShotCount;
            level.Fight.World.Step(0.01f);
            if (shooter.ShotCount > n) shots.Add(f);
        }
        return shots;
    }

    [Fact]
    public void FirstShotAfterATenthThenOneEveryCooldown()
    {
        var (level, shooter) = Shooter(s => s.CurFireCD = 0.05f);
        using var _ = level;
        // 31 frames fit five shots in either case: 10, 15, 20, 25, 30, or a frame later 11, 16,
        // 21, 26, 31.
        var shots = ShotFrames(level, shooter, 31);
        // Frame 10 ends at 0.1 s; a float clock may land a hair short and shoot one frame later.
        Assert.InRange(shots[0], 10, 11);
        Assert.All(shots.Zip(shots.Skip(1)), p => Assert.Equal(5, p.Second - p.First));
        Assert.Equal(5, shots.Count);
    }

    [Fact]
    public void BurstsOfThreeThenOneSecondWithoutShots()
    {
        var (level, shooter) = Shooter(s =>
        {
            s.CurFireCD = 0.05f;
            s.IsSecondShootType = true;
            s.SecondShootNum = 3;
            s.SecondShootIntervalTm = 1f;
        });
        using var _ = level;
        var shots = ShotFrames(level, shooter, 140);
        Assert.InRange(shots[0], 10, 11);
        Assert.Equal(new[] { 5, 5 }, new[] { shots[1] - shots[0], shots[2] - shots[1] });
        // The pause replaces the cooldown and isn't added to it: 1 s is 100 frames, with two more
        // for rounding, so a gap of 105 would fail. With the third shot at 20, the fourth falls at
        // about 120, well inside the 140 frames.
        Assert.InRange(shots[3] - shots[2], 100, 102);
    }

    /// <summary>
    /// The weights add up to limits of 0.3 and 1. A draw exactly on a limit belongs to the lower
    /// kind, so 0.3 gives kind 0 and 0.31 gives kind 1.
    /// </summary>
    public static TheoryData<float, int> Draws => new() { { 0.1f, 0 }, { 0.3f, 0 }, { 0.31f, 1 }, { 1f, 1 } };

    [Theory]
    [MemberData(nameof(Draws))]
    public void WeightsThreeAndSevenTenthsSplitTheDraw(float r, int kind)
    {
        var shooter = new PetAttackBullet { Bullets = [new() { creatMutiple = 0.3f }, new() { creatMutiple = 0.7f }] };
        Assert.Equal(kind, shooter.PickKind(r));
    }

    /// <summary>
    /// 0.2 and 0.3 reach only 0.5, so a draw of 0.9 lies past the last limit and falls back to the
    /// first kind.
    /// </summary>
    [Fact]
    public void WeightsBelowOneGiveKindZeroForTheRest()
    {
        var shooter = new PetAttackBullet { Bullets = [new() { creatMutiple = 0.2f }, new() { creatMutiple = 0.3f }] };
        Assert.Equal(0, shooter.PickKind(0.9f));
    }

    [Fact]
    public void WhileTheHeroIsBittenItHoldsFireAndShootsTheFrameTheHoldEnds()
    {
        var (level, shooter) = Shooter(s => s.CurFireCD = 0.05f);
        using var _ = level;
        var hero = level.Hero;
        // Bitten through frame 20, free from 21. The opening tenth of a second runs on during the
        // hold, so the first shot comes in frame 21 itself and not ten frames later.
        var shots = ShotFrames(level, shooter, 30, f => hero.stateType = f <= 20 ? PlayerStateType.BeBitten : PlayerStateType.Move);
        Assert.Equal(21, shots[0]);
    }

    /// <summary>
    /// An empty list must be harmless: 60 frames are far more than the opening wait, so a shooter
    /// that tried to fire would have done so.
    /// </summary>
    [Fact]
    public void AShooterWithoutBulletKindsFiresNothing()
    {
        var (level, shooter) = Shooter(s => s.Bullets = []);
        using var _ = level;
        Assert.Empty(ShotFrames(level, shooter, 60));
    }

    [Fact]
    public void ItsBulletsCarryThePetsAttackAndStrikeAnEnemyAhead()
    {
        var (level, shooter) = Shooter(s => s.CurFireCD = 0.05f);
        using var _ = level;
        // Raised by 1 above the hero's position, with the enemy 3 ahead of him, so that the
        // bullets have a short way to fly within the 40 frames.
        shooter.Transform.Position = level.Hero.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        var enemy = level.EnemiesAt(new System.Numerics.Vector3(0f, 0f, 3f))[0];
        float hp = enemy.curHp;
        ShotFrames(level, shooter, 40);
        Assert.True(enemy.curHp < hp, "a pet bullet reached the enemy");
        // 50 is the attack in the level 1 row from FillPetRows. It applies although no pet was
        // spawned, because PetLevel selects pet 0 in the data either way.
        Assert.Equal(50f, shooter.damagePoint.Value);
    }
}
