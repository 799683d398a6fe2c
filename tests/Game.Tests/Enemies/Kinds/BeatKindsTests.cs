/*
 * Plays whole fights by a simple rule: walk towards the nearest living enemy until it is within
 * reach, turn to it and swing. The groups differ in kind, number and whether they come as a start
 * team, and the fight runs inside the condition of one long wait. The kill count and an empty
 * error list decide the result.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

/// <summary>Each later kind, sent the way its arena sends it, falls to a hero who walks up and swings (his health kept full: it shows the kind can be beaten, not that a player wins).</summary>
public sealed class BeatKindsTests
{
    public static TheoryData<string, bool, int> Groups => new()
    {
        { KindTemplates.BearerPath, false, 1 },
        { KindTemplates.RangedPath, false, 1 },
        { KindTemplates.RangedPath, true, 3 },
        { KindTemplates.FlyerPath, false, 1 },
        { KindTemplates.FlyerPath, true, 3 },
        { KindTemplates.BurrowerPath, false, 2 },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_hero_whose_health_is_refilled_every_frame_closes_in_swings_and_beats_the_kind(string path, bool startTeam, int count)
    {
        using var k = new KindLevel();
        var hero = k.Hero;
        // Burrowers enter by their come animation; the other kinds go straight to the attack.
        var come = path == KindTemplates.BurrowerPath ? EnemyComeAnimation.ComeAnimation : EnemyComeAnimation.Attack;
        var enemies = Enumerable.Range(0, count)
            .Select(i => k.Spawn<Enemy>(path, 5f + i, new EnemyClass { isStartTeam = startTeam, enemyCome = come }))
            .ToArray();
        k.Level.StepUntil(() =>
        {
            hero.curHp = hero.HP;
            var alive = enemies.Where(e => e.IsExist).ToList();
            if (alive.Count == 0) return true;
            // MinBy compares sizes but returns the signed distance: of 3 and -1.2 it gives -1.2,
            // an enemy behind the hero.
            float nearest = alive.Select(e => e.Transform.Position.Z - hero.Transform.Position.Z).MinBy(MathF.Abs);
            if (MathF.Abs(nearest) > 1.4f) hero.SetMove(MathF.Sign(nearest));
            else
            {
                hero.SetMove(0f);
                // Turning is left to the moments between swings, when the hero is in Move.
                if (hero.stateType == PlayerStateType.Move) hero.ChangeRotation(nearest > 0f);
                hero.SetAttack();
            }
            return false;
        }, 60 * 120);
        // The wait ends when no enemy exists any more; the count shows that each was credited as a
        // kill.
        Assert.Equal(count, k.Level.Level.curLevelEnemyKillCnt);
        Assert.Empty(k.Level.Errors);
    }
}
