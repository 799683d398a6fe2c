/*
 * Checks how blows that cover an area pick their victims and what they do to them: radius hits by
 * an enemy or the hero, blows on a caught enemy, a push trigger, and effects that cycle, turn or
 * come to rest. A test opens a fight through SkillFight and places enemies at offsets from the
 * hero. A blow built with Under is filled in first and fires when its object is switched active,
 * while triggers and effects do their work over stepped frames. Tests that compare health raise it
 * far above the damage where a death would spoil the result. The level is disposed when the test
 * method ends.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Game.Tests.Hero;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class AreaHitTests
{
    private static (EnemyLevel Level, Player Hero) Fight() => SkillFight.Open();

    private static Enemy[] At(EnemyLevel level, Player hero, params Vector3[] offsets) => SkillFight.At(level, hero, offsets);

    /// <summary>
    /// The component comes back with its fields set but not yet fired, so a test can still arrange
    /// the fight before it calls SetActive(true) on the object.
    /// </summary>
    private static T Under<T>(Transform parent, Action<T> setup) where T : Behaviour, new() => SkillFight.Under(parent, setup);

    [Theory]
    [InlineData(0f, true)]
    [InlineData(7.5f, false)]
    [InlineData(-7.5f, false)]
    public void An_enemys_radius_hit_misses_a_hero_far_above_or_below_and_the_dodge_counts(float height, bool hits)
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemy = At(level, hero, new Vector3(0f, 0f, 1f))[0];
        enemy.DistanceToPlayer = -1f;
        // The blow's radius is 3. At height 0 the hero is one unit away and inside it; 7.5 up or
        // down is out of reach although the z distance is still 1, so the height must count in the
        // test.
        hero.Transform.Position += new Vector3(0f, height, 0f);
        hero.stateType = PlayerStateType.Jump;
        float hp = hero.curHp;
        // The dodge is entered against this enemy before its blow fires, because the blow settles
        // it: a miss pays the hero's DodgeBonus into CurDodgeRate, a hit leaves the rate at 0.
        hero.SetDodge(true, enemy, 3f);
        var blow = Under<DistanceAttack>(enemy.Transform, d =>
        {
            d.selfType = SelfType.Enemy;
            d.damagePoint = new AnimaPoint { damageR = 3f, isAttackRound = true, Value = 50f, hurtType = HurtType.NormalHurt };
        });

        // The blow lands inside this call. No step runs before the checks below.
        blow.SceneObject.SetActive(true);

        Assert.Equal(hits, hero.curHp < hp);
        Assert.Equal(hits ? 0f : hero.DodgeBonus, level.Level.CurDodgeRate);
        // Hit or miss, the pending dodge is used up, so the same entry can't pay again on a later
        // blow.
        Assert.Empty(hero.CurDodgeEnemyInfos);
    }

    [Fact]
    public void An_enemys_radius_hit_without_a_target_does_nothing()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemy = At(level, hero, new Vector3(0f, 0f, 1f))[0];
        // The hero stands one unit away, well inside the radius of 3, so the missing target alone
        // must keep the blow from landing.
        enemy.target = null;
        float hp = hero.curHp;
        var blow = Under<DistanceAttack>(enemy.Transform, d =>
        {
            d.selfType = SelfType.Enemy;
            d.damagePoint = new AnimaPoint { damageR = 3f, isAttackRound = true, Value = 50f };
        });

        blow.SceneObject.SetActive(true);

        Assert.Equal(hp, hero.curHp);
    }

    [Fact]
    public void The_heros_round_shockwave_pushes_enemies_in_front_forward_and_those_behind_backward_with_one_sound()
    {
        var (level, hero) = Fight();
        using var _ = level;
        level.World.Assets.Register("Sound/Slam", new AudioClip("Slam", new float[44100]));
        // Against a radius of 3, the enemies at 1.5 ahead and 1.5 behind are struck and the one at
        // 6 ahead is not.
        var enemies = At(level, hero, new Vector3(0f, 0f, 1.5f), new Vector3(0f, 0f, -1.5f), new Vector3(0f, 0f, 6f));
        // A blow of 10 can't kill from here, so the struck enemies live to show their push, and
        // the third one's health can be compared exactly.
        foreach (var e in enemies) e.HP = e.curHp = 100000f;
        var wave = Under<DistanceAttack>(hero.Transform, d =>
        {
            d.selfType = SelfType.Player;
            // One force serves both sides: with isForceAround set, its z of 6 is turned round for
            // whoever stands behind the hero, which the signs of curSpeedZ show.
            d.damagePoint = new AnimaPoint
            {
                damageR = 3f, isAttackRound = true, isForceAround = true, force = new Vector3(0f, 2f, 6f), Value = 10f,
                hurtType = HurtType.NormalHurt, hitAC = "Sound/Slam",
            };
        });

        wave.SceneObject.SetActive(true);

        Assert.True(enemies[0].curSpeedZ > 0f);
        Assert.True(enemies[1].curSpeedZ < 0f);
        Assert.Equal(100000f, enemies[2].curHp);
        // Two struck enemies give a count of 2. A dodge rate above 0 adds DodgeAddAttackCnt to the
        // hero's count, so the same extra is added here before comparing.
        Assert.Equal(2, hero.curAttackCnt + (level.Level.CurDodgeRate > 0f ? hero.DodgeAddAttackCnt : 0));
        // Both blows share one sound; the next may come after 0.7 of the clip.
        Assert.False(wave.isCanPlayAudio);
        // The 44100 samples last one second at 44.1 kHz, so the sound is blocked for 0.7 s. At 60
        // steps a second, 36 steps reach 0.6 s and are still blocked; 8 more reach 0.73 s and free
        // it.
        level.Step(36);
        Assert.False(wave.isCanPlayAudio);
        level.Step(8);
        Assert.True(wave.isCanPlayAudio);
    }

    [Theory]
    [InlineData(0, HurtType.FatalCatchedHurt, 1f, 10f)]
    [InlineData(1, HurtType.NormalHurt, 2f, 20f)]
    public void A_fatal_damage_node_takes_its_own_pair_and_any_but_the_catch_hurt_throws_toward_the_heros_back(int node, HurtType hurt, float multiplier, float constant)
    {
        var (level, hero) = Fight();
        using var _ = level;
        var caught = At(level, hero, new Vector3(0f, 0f, 1f))[0];
        caught.HP = caught.curHp = 100000f;
        hero.catchEnemy = caught;
        // The row is found through the skill in use, so CurSkill has to name slot 1, the same slot
        // whose MidSkill type and level key the row below.
        hero.CurSkill = 1;
        int id = (int)hero.skills[1].MidSkill!.skillTypeId;
        // Pairs are split by semicolons and picked by nodeId: node 0 reads "1,10" as multiplier 1
        // and constant 10, node 1 reads "2,20". Both row factors are 1, so the pair arrives
        // unscaled.
        level.Config.skillDamageConfigData[id] = new Dictionary<int, SkillDamdge>
        {
            [hero.SkillLevel(1)] = new() { damagePointAmount = "1,10;2,20", percentDamageMultiple = 1f, constDamageMultiple = 1f },
        };
        // No damage numbers are given here, so those found on the point after the blow can only
        // come from the row.
        var blow = Under<SetCatchEnemyDamage>(hero.Transform, d =>
            d.animaPoint = new AnimaPoint { nodeId = node, hurtType = hurt, force = new Vector3(0f, 3f, 5f) });

        blow.SceneObject.SetActive(true);

        Assert.Equal((multiplier, constant), (blow.animaPoint.AttackArgument, blow.animaPoint.Value));
        Assert.True(caught.curHp < 100000f);
        // The force has z 5. The catch hurt keeps that direction and leaves the speed positive;
        // the normal hurt must not.
        Assert.Equal(hurt == HurtType.FatalCatchedHurt, caught.curSpeedZ > 0f);
    }

    [Fact]
    public void The_fatal_hooks_without_a_caught_enemy_or_a_row_keep_to_what_exists()
    {
        var (level, hero) = Fight();
        using var _ = level;
        hero.catchEnemy = null;
        // Gravity is switched off first so that the hook's effect shows: it has to come back on
        // even when nobody was caught.
        hero.isGravity = false;
        Under<SetEnemyCatch>(hero.Transform, _ => { }).SceneObject.SetActive(true);
        Assert.True(hero.isGravity);

        // With nothing caught the point must keep the 3 and 7 written here, neither overwritten
        // nor cleared.
        var blow = Under<SetCatchEnemyDamage>(hero.Transform, d => d.animaPoint = new AnimaPoint { AttackArgument = 3f, Value = 7f });
        blow.SceneObject.SetActive(true);
        Assert.Equal((3f, 7f), (blow.animaPoint.AttackArgument, blow.animaPoint.Value));
    }

    [Fact]
    public void A_push_trigger_leaves_alone_an_enemy_tagged_collider_without_an_enemy()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var trap = new SceneObject("Trap");
        trap.Transform.Position = hero.Transform.Position + new Vector3(0f, 1f, 8f);
        var box = trap.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(4f, 4f, 2f);
        trap.AddComponent<BackAttackTrg>().damage = 30f;
        // The stray has the tag and layer of an enemy but no Enemy component, and it sits at the
        // trap's own position, so the trigger is bound to meet it.
        var stray = new SceneObject("Stray") { Tag = "Enemy", Layer = ConstData.EnemyLayer };
        stray.Transform.Position = trap.Transform.Position;
        stray.AddComponent<BoxCollider>().Size = Vector3.One;
        var enemy = At(level, hero, new Vector3(0f, 0f, 8f))[0];
        float hp = enemy.curHp;

        level.Step(3);

        // The real enemy stands in the same box. Its loss of health shows that meeting the stray
        // did not stop the trigger from serving the others.
        Assert.True(enemy.curHp < hp);
    }

    /// <summary>
    /// Builds an effect owned by the hero that passes through its targets, stays after striking and
    /// waits 0.5 s between cycles. Mode, size and place come from the caller; speed is left for the
    /// caller to set.
    /// </summary>
    private static EffectCollider Effect(Player hero, Vector3 at, Vector3 size, EffectCollider.AttackMode mode)
    {
        var obj = new SceneObject("Effect");
        // The object stays inactive while the collider and fields are filled in, so the effect
        // wakes with its mode and timing in place. SetInit follows once it is active.
        obj.SetActive(false);
        obj.Transform.Position = at;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        var effect = obj.AddComponent<EffectCollider>();
        effect.attackMode = mode;
        effect.attackCd = 0.5f;
        effect.isPenetrateTarget = true;
        effect.isAutoDestroy = false;
        obj.SetActive(true);
        effect.SetInit(hero, null, new AnimaPoint { Value = 10f, hurtType = HurtType.None }, null);
        return effect;
    }

    [Fact]
    public void A_cycling_effect_strikes_each_living_enemy_once_per_cycle_even_with_a_dead_one_inside()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var enemies = At(level, hero, new Vector3(0f, 0f, 5f), new Vector3(0f, 0f, 5.5f), new Vector3(0f, 0f, 6f), new Vector3(0f, 0f, 6.5f));
        foreach (var e in enemies) e.HP = e.curHp = 100000f;
        // 200000 damage against 100000 health kills the fourth enemy before the effect exists, so
        // a dead body lies in the box from the first cycle on.
        enemies[3].ReceiveAttack(EnemyLevel.Hit(200000f));
        var living = enemies.Take(3).ToArray();
        // Without speed the three living enemies can't walk out of the box between cycles and miss
        // a strike.
        foreach (var e in living) e.walkSpeed = e.runSpeed = 0f;
        // The box is 4 deep around z 5.75, so it reaches from 3.75 to 7.75 and holds all four
        // enemies, who stand at 5 to 6.5.
        var effect = Effect(hero, hero.Transform.Position + new Vector3(0f, 1f, 5.75f), new Vector3(3f, 3f, 4f), EffectCollider.AttackMode.Loop);

        var strikes = new int[3];
        var last = living.Select(e => e.curHp).ToArray();
        for (int frame = 0; frame < 57; frame++)
        {
            level.Step();
            for (int i = 0; i < 3; i++)
            {
                // A strike is a frame in which health fell. Comparing with the frame before, not
                // with the start, lets the second cycle count as well.
                if (living[i].curHp < last[i]) strikes[i]++;
                last[i] = living[i].curHp;
            }
        }

        // Two cycles in 0.95 s: the first opens on the first frame, the second half a second later.
        Assert.Equal(new[] { 2, 2, 2 }, strikes);
        // The second cycle has struck and the third is not yet due, so the effect must be resting
        // between the two.
        Assert.True(effect.curIsPauseAttack);
    }

    [Theory]
    [InlineData(0f, 2f, 1)]
    [InlineData(0f, -2f, 0)]
    [InlineData(180f, -2f, 1)]
    [InlineData(180f, 2f, 0)]
    public void An_effect_turned_about_measures_its_box_on_the_other_side(float yaw, float enemyDz, int counted)
    {
        var (level, hero) = Fight();
        using var _ = level;
        var at = hero.Transform.Position + new Vector3(0f, 0f, 6f);
        var enemy = At(level, hero, new Vector3(0f, 0f, 6f + enemyDz))[0];
        var effect = Effect(hero, at, new Vector3(2f, 3f, 1f), EffectCollider.AttackMode.Once);
        // The centre lies 2 ahead of the effect and the box is 1 deep, so it covers 1.5 to 2.5
        // along the effect's forward. A yaw of 180 moves that to -1.5 to -2.5, and only an enemy
        // at -2 is then counted.
        effect.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 1f, 2f);
        effect.Transform.Rotation = MathX.Euler(0f, yaw, 0f);

        Assert.Equal(counted, effect.CountEnemiesInBox());
        Assert.NotNull(enemy);
    }

    [Fact]
    public void A_staying_effect_stops_where_it_meets_the_ground_and_keeps_striking()
    {
        var (level, hero) = Fight();
        using var _ = level;
        var effect = Effect(hero, hero.Transform.Position + new Vector3(0f, 3f, 4f), new Vector3(1f, 1f, 1f), EffectCollider.AttackMode.Collider);
        effect.sceneAffectMode = EffectCollider.SceneAffectMode.Stay;
        // The effect looks straight down, so its forward flight takes it from 3 units up to the
        // ground.
        effect.Transform.Rotation = MathX.LookRotation(-MathX.Up, MathX.Forward);
        // Both speeds are written because SetInit has already run inside Effect and the flight
        // reads the current one.
        effect.speed = effect.curSpeed = 4f;

        // 90 steps are 1.5 s, enough for 6 units at speed 4, twice the drop.
        level.StepUntil(() => effect.curSpeed == 0f, 90);
        float y = effect.Transform.Position.Y;
        level.Step(10);

        Assert.Equal(y, effect.Transform.Position.Y);
        Assert.True(effect.SceneObject.ActiveSelf);
        // The enemy is placed only after the effect has stopped, so the health it loses comes from
        // the resting effect and not from its fall.
        var enemy = At(level, hero, new Vector3(0f, 0f, 4f))[0];
        float hp = enemy.curHp;
        level.Step(3);
        Assert.True(enemy.curHp < hp);
    }
}
