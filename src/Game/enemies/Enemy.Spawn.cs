/*
 * Carries an enemy from its spawn entry to its death. SpawnInit settles the level, loads the
 * config row for that level, applies elite scaling, picks a lane and then asks ChangeState for an
 * entrance. SetDeadEffect runs at the other end: it marks the enemy dead, spawns effects and
 * drops, and switches the object off. A KrulVessa death can loop back, because RaiseSecondForm
 * spawns another enemy and sends it through SpawnInit with an entry built in code. The order
 * inside SpawnInit matters, since later steps read the fields earlier ones set.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Enemies;

public partial class Enemy
{
    /// <summary>Prepares an enemy taken from the pool from its spawn entry.</summary>
    public virtual void SpawnInit(EnemyClass entry)
    {
        // Has to run before ReadConfigData, which looks its row up by the level chosen here.
        SetLevels(entry);
        enemyComeAnimation = entry.enemyCome;
        curIdleType = entry.idleType;
        // Clears a scale left by an earlier use of the pooled object; the elite branch below
        // replaces it when needed.
        Transform.LocalScale = oriScale;
        if (entry.isElite) isSuperElite = true;
        var level = LevelManger.Instance;
        if (entry.isKeyEnemy && level != null) level.keyEnemy = this;
        targetPos = entry.targetPoint;
        ReadConfigData();
        attackAdd = 1f;
        // Comes after ReadConfigData, which would otherwise overwrite the multiplied HP: a row
        // life of 100 with hpAdd 3 gives 300. curHp is filled afterwards so that it starts at the
        // scaled value.
        if (isSuperElite)
        {
            Transform.LocalScale = entry.eliteScale;
            HP *= entry.hpAdd;
            attackAdd = entry.attackAdd;
        }
        curHp = HP;
        isReadConfig = true;
        if (level?.spaceShip != null)
        {
            spaceShip = level.spaceShip;
            SetTarget(level.spaceShip);
        }
        var lanes = level?.layerXs ?? Array.Empty<float>();
        // Draws from the first three lanes at most: five entries allow indices 0 to 2, two entries
        // allow 0 and 1. With no lanes, trackX keeps its value.
        if (lanes.Length > 0) trackX = lanes[World.Random.Range(0, Math.Min(3, lanes.Length))];
        if (this is Boss boss)
        {
            // VemDrosa keeps the pattern count it already has. The count is assigned before
            // InitPattern so that the setup runs with the entry's number in place.
            if (enemyType != EnemyType.VemDrosa) boss.partternCount = entry.parttenCount;
            boss.InitPattern();
        }
        // Overrides the random draw above, so these enemies always head for the first lane.
        if ((enemyType == EnemyType.VornK || enemyComeAnimation == EnemyComeAnimation.Provoke) && lanes.Length > 0)
            trackX = lanes[0];
        // Kept near the end because the entrance may switch to MoveToTrack or ComeIdle, which
        // depend on trackX and curIdleType. FlyShoot enemies get no entrance state here.
        if (roleBaseType != RoleBaseType.FlyShoot) SetComeAnimation();
        if (isSuperElite) EliteEffect?.SceneObject.SetActive(true);
    }

    /// <summary>Level and buff level from the entry or the level table, by the chapter mode.</summary>
    private void SetLevels(EnemyClass entry)
    {
        var data = DataManager.Instance;
        if (data == null) return;
        int mode = data.selectChapterMode;
        // Mode 2 ignores both the entry and the level tables: saved chapter progress serves as
        // level and buff level alike.
        if (mode == 2)
        {
            level = buffLevel = data.savePassChapterI;
            return;
        }
        // An entry with its own levels wins over the tables. Modes 0 and 3 read its normal pair,
        // mode 1 its hard pair.
        if (entry.isUseLevel)
        {
            if (mode is 0 or 3) (level, buffLevel) = (entry.enemyLevel, entry.enemyBuffLevel);
            else if (mode == 1) (level, buffLevel) = (entry.enemyHardLevel, entry.enemyHardBuffLevel);
            return;
        }
        var levels = LevelManger.Instance;
        if (levels == null) return;
        if (mode is 0 or 1)
        {
            // An index outside the list yields null, and the enemy then keeps the levels it had.
            var info = levels.levelInfors.ElementAtOrDefault(data.selectChapterI);
            if (info == null) return;
            (level, buffLevel) = mode == 0 ? (info.enemyLevel, info.buffLevel) : (info.enemyHardLevel, info.buffHardLevel);
        }
        else if (mode == 3)
        {
            // Mode 3 has its own table and index, and takes the hard pair from it.
            var gold = levels.levelGoldInfors.ElementAtOrDefault(data.GoldChapterLevel);
            if (gold != null) (level, buffLevel) = (gold.enemyHardLevel, gold.buffHardLevel);
        }
    }

    /// <summary>The monster row of this kind and level; a missing row keeps the template's numbers and says so.</summary>
    public void ReadConfigData()
    {
        var table = ConfigData.Instance().enemyConfigdata;
        // Two lookups, first by kind and then by level. Both must succeed before any field is
        // written, so a miss never leaves a half-updated enemy.
        if (!table.TryGetValue((int)enemyType, out var byLevel) || !byLevel.TryGetValue(level, out var row))
        {
            DebugUtil.Error("Monster_Data has no row for " + enemyType + " at level " + level + "; " + Name + " keeps its template numbers");
            return;
        }
        monsterData = row;
        // This is the unscaled life; the caller applies the elite factor and fills curHp.
        HP = row.life;
        AttackBase = row.atk;
        shieldValue = row.shieldValue;
        monsterDrop = row.monsterDrop;
        dropRate = row.dropRate;
        dropAmount = row.dropAmount;
    }

    /// <summary>
    /// Turns the entrance kind into a first state. Provoke and Attack both walk to the lane and
    /// differ only in isNeedProvoke; a kind without a case leaves the state alone.
    /// </summary>
    public virtual void SetComeAnimation()
    {
        switch (enemyComeAnimation)
        {
            case EnemyComeAnimation.ComeAnimation:
                ChangeState(StateType.Come);
                break;
            case EnemyComeAnimation.DefaultIdle:
                ChangeState(StateType.ComeIdle);
                break;
            case EnemyComeAnimation.Provoke:
                isNeedProvoke = true;
                ChangeState(StateType.MoveToTrack);
                break;
            case EnemyComeAnimation.Attack:
                ChangeState(StateType.MoveToTrack);
                break;
        }
    }

    /// <summary>A super elite's treasure box, only while its video can be offered and its drop list can give something.</summary>
    private static void DropBox(DataManager? data, Vector3 at)
    {
        // Also covers a null data, so the lines below can use it directly.
        if (data?.BoxObj == null || !data.HasAd(VideoWatchPos.GameBoxPanel)) return;
        if (DropItem.TotalWeight(data.boxDrops) <= 0f)
        {
            Lanestrike.Engine.Logging.Log.Error("No treasure box: its drop list has nothing to draw");
            return;
        }
        DebugUtil.Info("enterBox");
        ResourcePool.Instance.Spawn(data.BoxObj, at, Quaternion.Identity).GetComponent<BoxItem>()?.CoinExplode();
    }

    /// <summary>The death effect, what the kill drops, then the object goes back to the pool.</summary>
    public virtual void SetDeadEffect()
    {
        // Set first because ChangeState refuses every switch once it is true.
        isDead = true;
        var model = animatorTF ?? Transform;
        var at = model.Position;
        var data = DataManager.Instance;
        if (deadEffect != null) ResourcePool.Instance.Spawn(deadEffect, at, Quaternion.Identity);
        // The extra drop needs a fatal-skill kill and exactly 6 stars on the hero in control.
        if (isKilledByFatal && data?.xueHun != null && HeroInControlStars(data) == 6)
            ResourcePool.Instance.Spawn(data.xueHun, at, Quaternion.Identity).GetComponent<ItemoMoveFly>()?.Explode();
        if (isSuperElite) DropBox(data, at);
        var level = LevelManger.Instance;
        // The flag is cleared before the second form is raised, so one flag raises it once. This
        // branch and the next drop no coins; other kinds do, super elites included, on top of
        // their box.
        if (enemyType == EnemyType.KrulVessa && level != null && level.isShowJijiaBoss)
        {
            level.isShowJijiaBoss = false;
            RaiseSecondForm(at, level);
        }
        else if (enemyType is EnemyType.VemDrosa or EnemyType.IceDragon)
        {
            if (level != null) level.isSpecialBoss = false;
        }
        else SpawnCoins();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Finds the hero in control and returns its stageI. With slots {2, 5} and CurIsUsePet true,
    /// the id is 5 and the sixth saved player is read; an id outside the save array counts as 0.
    /// </summary>
    private static int HeroInControlStars(DataManager data)
    {
        bool second = LevelManger.Instance?.CurIsUsePet ?? false;
        int heroId = data.curPlayerArray.ElementAtOrDefault(second ? 1 : 0);
        return heroId >= 0 && heroId < data._savePlayers.Length ? data._savePlayers[heroId].stageI : 0;
    }

    /// <summary>
    /// Replaces the dead boss with its second form, and does nothing unless this is a Morvex with a
    /// prefab set. The position offset is added along world axes, not turned with the new rotation.
    /// </summary>
    private void RaiseSecondForm(Vector3 at, LevelManger level)
    {
        var boss = this as Morvex;
        if (boss?.SpecialKrulVessa_New == null) return;
        var rotation = MathX.Euler(0, 90, 0);
        var second = ResourcePool.Instance.Spawn(boss.SpecialKrulVessa_New, at + boss.SpecialKrulVessa_Pos, rotation);
        var risen = second.GetComponent<Enemy>();
        // The risen form fights with every pattern it has; the record asks for none of its own.
        int patterns = (risen as Boss)?.listBossPattern.Count ?? 0;
        risen?.SpawnInit(new EnemyClass { enemyLevel = this.level, enemyBuffLevel = buffLevel, parttenCount = patterns });
        // The arena that fed the bar for the first form feeds it for the second.
        foreach (var arena in World.FindObjectsOfType<Spawn.EnemyCreat>())
        {
            // Only arenas that pointed at this boss are handed over; clearing isBossDeadBefore
            // makes them treat the new one as not yet dead.
            if (arena.boss != this || risen == null) continue;
            arena.boss = risen;
            arena.isBossDeadBefore = false;
        }
        // The second entry of the boss music list belongs to this phase; without one the current
        // music is left alone.
        var clip = level.CurLevelInfor?.level_bgfightBoss.ElementAtOrDefault(1);
        if (clip != null) SoundManager.self?.SetPlayBgAC(clip);
    }
}
