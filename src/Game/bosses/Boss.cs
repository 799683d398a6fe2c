using Lanestrike.Enemies;

namespace Lanestrike.Bosses;

/// <summary>
/// A boss: an enemy with attack patterns that change with its health and with the hits and attacks
/// it counts. This holds what the enemy base reads and calls; the patterns' own looks and skills
/// come with each boss.
/// </summary>
public class Boss : Enemy
{
    public int beAttackNum;
    public int attackNum;
    public float checkCd = 1f;
    public float reduceHpPercent = 0.1f;
    public bool isTriger;
    public int HpIndex;
    public List<float> hpPercents = new();
    public List<BossPattern> bossPatterns = new();
    public List<BossPattern> curlistPattern = new();
    public int index;
    public int partternCount = 1;
    public BossPattern? curBossPattern;
    public bool isChangePattern;
    public bool isCanCheckQteHp;
    public bool isCanCheckAngerHp;
    public bool isCanCheckWeakTm;

    /// <summary>The first <see cref="partternCount"/> designed patterns, starting with pattern 0.</summary>
    public void InitPattern()
    {
        curlistPattern = bossPatterns.Take(Math.Max(1, partternCount)).ToList();
        ChangePattern(0, false);
    }

    /// <summary>Switches to a pattern of the list in use and resets its counts.</summary>
    public void ChangePattern(int patternIndex, bool isInit)
    {
        if (patternIndex < 0 || patternIndex >= curlistPattern.Count) return;
        index = patternIndex;
        curBossPattern = curlistPattern[patternIndex];
        isTriger = false;
        attackNum = 0;
        beAttackNum = 0;
        ChoseNextAttack();
        ChoseNextSkill();
        if (isInit) ChangeState(StateType.HpChange);
        else if (enemyType != EnemyType.VemDrosa && curStateType != StateType.None) ChangeState(StateType.MoveToTrack);
    }

    /// <summary>A pattern index drawn from the list in use, moved on by one when it is the current one.</summary>
    public int DrawOtherPatternIndex()
    {
        int count = Math.Max(1, curlistPattern.Count);
        int drawn = World.Random.Range(0, count);
        return drawn == index ? (drawn + 1) % count : drawn;
    }

    /// <summary>Counts an attack of a pattern that allows specials; at the pattern's count it changes pattern.</summary>
    public void CountAttack()
    {
        if (curBossPattern == null || !curBossPattern.canSpecial) return;
        attackNum++;
        if (attackNum >= curBossPattern.attackNum) ChangePattern(DrawOtherPatternIndex(), true);
    }
}
