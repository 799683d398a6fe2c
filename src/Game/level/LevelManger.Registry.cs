using Lanestrike.Bosses;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Level;

public partial class LevelManger
{
    public const float BossKillDamage = 100001f;

    private static readonly string[] EnemyNames =
    {
        "宇宙杂兵1号", "宇宙杂兵2号", "厄瑟薇恩", "宇宙杂兵3号", "机械鸟", "雷霆猎豹", "变异堤厄索尔巴", "寄生兽",
        "自爆兽", "萨弗隆德", "精英装甲", "魇藤魇", "火山怪鸟", "究极之躯", "究极之躯—曜晶", "瓦赫洛",
        "暗之曜晶", "恐惧兵器", "缇沃岚幼崽", "钢铁之躯", "堤厄索尔巴", "宇宙杂兵2号", "", "", "传说之龙—极冰",
    };

    public List<GroundBoard> groundBoards = new();
    public bool isSort;
    public List<DynamicBuilding> db = new();
    public List<BlockCollider> blockColliders = new();
    public TentacleSpawnPos?[] tentacleSpawnPos = new TentacleSpawnPos?[2];
    public float[] layerXs = new float[3];
    public float layerDistance = 0.2f;

    private static bool IsBoss(Enemy e) => e.roleBaseType == RoleBaseType.Boss;

    public void AddEnemyInList(Enemy enemy)
    {
        if (LevelEnemys.Contains(enemy)) return;
        if (IsBoss(enemy)) curAttackBossEnemyNum++;
        else curAttackNormalEnemyNum++;
        LevelEnemys.Add(enemy);
    }

    public void RemoveEnemyInList(Enemy enemy)
    {
        if (!LevelEnemys.Remove(enemy)) return;
        if (IsBoss(enemy)) curAttackBossEnemyNum--;
        else curAttackNormalEnemyNum--;
    }

    public Enemy? FindEnemyWithType(int enemyType)
        => LevelEnemys.FirstOrDefault(e => (int)e.enemyType == enemyType && e.GetIsCanBeCommand());

    public bool GetThelevelLastSpecialEnemy() => LevelEnemys.All(e => e.curHp <= 0);

    // Broadcasts walk a copy: an enemy may leave the registry because of the call.
    private void ForEachEnemy(Action<Enemy> act)
    {
        foreach (var enemy in LevelEnemys.ToArray())
            if (enemy.IsAlive()) act(enemy);
    }

    public void NoticeEnemy(bool isDead) => ForEachEnemy(e => e.SetProvokeWhenDead(isDead));

    public void NoticeEnemyBite(bool isBite) => ForEachEnemy(e => e.SetAwayWhenBite(isBite));

    public void SetEnemyIgnoreCd(bool isIgnore) => ForEachEnemy(e => e.SetIgnoreCd(isIgnore));

    public void SetEnemyFear() => ForEachEnemy(e => e.SetEnemyFear());

    public void SetEnemyProvocative() => ForEachEnemy(e => e.SetEnemyProvocative());

    public void SetEnemyBlock(bool isBlock) => ForEachEnemy(e => e.SetBlock(isBlock));

    public void SetStopAnimator(bool isStop) => ForEachEnemy(e => e.SetInterrupt(MAX_TM, isStop));

    /// <summary>Shows or hides every enemy's body.</summary>
    public void SetEnemysVisible(bool isShow) => ForEachEnemy(e => e.SetBody(isShow));

    public void LookAllEnemy()
    {
        isPlayerCome = true;
        var player = Player.Instance;
        ForEachEnemy(e => e.SetTarget(player));
    }

    public void BossKillAllEnemy()
    {
        ForEachEnemy(e =>
        {
            if (IsBoss(e)) return;
            var hit = new AttackParam();
            hit.SetDamage(BossKillDamage);
            hit.SetHurtType(HurtType.RotHurt);
            e.ReceiveAttack(hit, null);
        });
    }

    public void SetEnemyComboNum(int enemyType)
    {
        var kind = (EnemyType)enemyType;
        CurKillEnemyTypes[kind] = CurKillEnemyTypes.GetValueOrDefault(kind) + 1;
        curLevelEnemyKillCnt++;
        AchievementRecord.AddKill();
    }

    public void SetAddCombo()
    {
        curPlayerCombo++;
        if (curPlayerCombo > curPlayerMaxComboNum) curPlayerMaxComboNum = curPlayerCombo;
        AchievementRecord.NoteCombo(curPlayerCombo);
        curPlayerComoIntervalTm = PlayerComoIntervalTm;
        Combo.self?.SetConboNum(curPlayerCombo);
    }

    public void AddToBoards(GroundBoard board)
    {
        if (!groundBoards.Contains(board)) groundBoards.Add(board);
    }

    /// <summary>
    /// Once per level: boards sorted along z and numbered in that order. The road is laid in lengths, and a
    /// length that runs on flush from the one before it (touching, its top at the same height) is the same
    /// board and takes its number: otherwise an enemy a step across the joint from the hero could never strike him.
    /// A hazard plate laid on a length is nobody's footing: it takes the length's number and leaves the run
    /// of lengths unbroken, or the lengths either side of it would be boards apart with no way between.
    /// </summary>
    public void SortBoards()
    {
        if (isSort) return;
        isSort = true;
        groundBoards.Sort((a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        int index = -1;
        GroundBoard? before = null;
        foreach (var board in groundBoards)
        {
            if (before != null && GroundBoard.LiesOn(board, before))
            {
                board.index = before.index;
                continue;
            }
            if (before == null || !GroundBoard.RunsOnFlush(before, board)) index++;
            board.index = index;
            before = board;
        }
    }

    public void RegisterTodb(DynamicBuilding building)
    {
        if (!db.Contains(building)) db.Add(building);
    }

    /// <summary>Breaks every registered boss building and forgets them.</summary>
    public void DestoryBuilding()
    {
        foreach (var building in db.ToArray())
            if (building.IsAlive()) building.DestoryBuilding();
        db.Clear();
    }

    public void AddToColliders(BlockCollider blockCollider)
    {
        if (!blockColliders.Contains(blockCollider)) blockColliders.Add(blockCollider);
    }

    public void RemoveCollider(BlockCollider blockCollider) => blockColliders.Remove(blockCollider);

    public void SetBlock(bool isBlock)
    {
        foreach (var volume in blockColliders.ToArray()) volume.SetBlock(isBlock);
    }

    public void AddTentacleSpawnPos(TentacleSpawnPos marker)
    {
        if (marker.index_ is < 0 or > 1)
        {
            DebugUtil.Error("tentacle marker index " + marker.index_ + " is not 0 or 1");
            return;
        }
        tentacleSpawnPos[marker.index_] = marker;
    }

    public void InitLayerX(float x)
    {
        layerXs[0] = x;
        layerXs[1] = x - layerDistance;
        layerXs[2] = x + layerDistance;
    }

    public static string EnemyName(int enemyType)
        => enemyType >= 0 && enemyType < EnemyNames.Length ? EnemyNames[enemyType] : "";

    /// <summary>Every 20th frame: of each pair of neighbours in z closer than 0.4, the left one backs off.</summary>
    public void AvoidEnemyOverlap()
    {
        if (LevelEnemys.Count == 0) return;
        LevelEnemys.Sort((a, b) => a.curTransform.Position.Z.CompareTo(b.curTransform.Position.Z));
        for (int i = 0; i + 1 < LevelEnemys.Count; i += 2)
        {
            var first = LevelEnemys[i];
            var second = LevelEnemys[i + 1];
            if (!first.GetIsCanBeCorrect() || !second.GetIsCanBeCorrect()) continue;
            if (MathF.Abs(first.curTransform.Position.Z - second.curTransform.Position.Z) >= 0.4f) continue;
            first.backTime = 0.3f;
            first.ChangeStateOut(Enemy.StateType.Back);
        }
    }
}
