/*
 * Plays a boss fight in the level that holds it, from the walk into the arena to the result panel.
 * The hero is placed and the damage injected by hand, so the outcome does not hang on playing
 * well. The steps build on each other: the boss comes, loses enough health to change pattern and
 * rage, grabs the hero if its design catches, and only then takes the killing hit.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>Each boss in the level that holds it: it changes pattern, rages, catches when it can, falls, and its fall wins the level.</summary>
public sealed class BossLevelTests
{
    [Theory]
    // level index (or −1), boss-challenge slot
    [InlineData(24, -1)]
    [InlineData(29, -1)]
    [InlineData(34, -1)]
    [InlineData(39, -1)]
    [InlineData(8, 8)]
    public void With_the_hero_placed_and_damage_injected_the_boss_fights_through_its_patterns_and_its_fall_wins_the_level(int level, int slot)
    {
        using var run = new BossLevelRun(level, slot);
        // A slot of 0 or more indexes both the boss and its level info in the boss-challenge
        // lists; with −1 the chapter level index finds both.
        var kind = slot >= 0 ? BossKinds.All[slot] : BossKinds.AtLevel(level)!;
        var design = BossTemplates.DesignOf(kind)!;
        var info = slot >= 0 ? run.Level.levelBossInfors[slot] : run.Level.levelInfors[level];
        Assert.Equal(kind.Type, info.levelGoals.Single().enemyGoal.Single().enmeyType);
        if (slot < 0) Assert.Equal(ChapterType.BossChapter, info.chapterType);

        var boss = run.WalkIntoBossArena();
        Assert.Equal(kind.Type, boss.enemyType);
        Assert.True(run.AlarmSeen, "no boss alarm before the boss came");
        var panel = UIManager.mInstance.panelGame!;
        Assert.True(panel.goMonstHp!.ActiveSelf);
        Assert.Equal(boss.HP, panel.mBloodBar!.monsterHp);

        // Down past the first threshold: another pattern, in its colour.
        var first = boss.curBossPattern;
        // Set to 1 so that a hit of 55% of full health stays below the burst limit and cannot
        // stagger the boss before it changes pattern.
        boss.reduceHpPercent = 1f;
        boss.ReceiveAttack(Enemies.EnemyLevel.Hit(boss.HP * 0.55f, HurtType.None), null);
        run.StepUntil(() => boss.curBossPattern != first, 10f, "the pattern change");
        Assert.Equal(boss.curBossPattern!.curSkinMaterial!.Color, boss.curRoleMesh!.SharedMaterial!.Color);
        run.Seconds(0.5f);
        Assert.True(boss.isAnger);
        Assert.True(panel.mBloodBar.monsterHp < boss.HP);

        if (design.Catching)
        {
            run.StepUntil(() => boss.curStateType == Enemy.StateType.Move, 10f, "the boss back on its feet");
            var hero = run.Hero;
            float side = design.FacesScreen ? 0f : boss.IsLookRight ? 2.5f : -2.5f;
            // A boss that faces the screen gets the hero 2.5 further along Z; any other gets him
            // 2.5 to the side it looks at, so Z − 2.5 when it looks left. The distance is then
            // refreshed by hand, before the skill starts.
            hero.Transform.Position = boss.Transform.Position with { X = 0f, Y = hero.Transform.Position.Y, Z = boss.Transform.Position.Z + (design.FacesScreen ? 2.5f : side) };
            boss.GetDistance();
            boss.CurSkill = 0;
            boss.ChangeState(Enemy.StateType.Skill);
            run.StepUntil(() => boss.isCatchPlayer, 5f, "the catch");
            Assert.Equal(boss.ecatchPoint, hero.adsorptionTF);
        }

        var finish = Enemies.EnemyLevel.Hit(boss.curHp + 100f, HurtType.None);
        // The hit is sized once from the health left plus 100, then held back until the boss
        // accepts it, since a refused hit would leave it alive and the win would never come.
        run.StepUntil(() => boss.GetIsCanReceive(finish), 10f, "a moment the boss takes hits");
        boss.ReceiveAttack(finish, null);
        run.StepUntil(() => run.State == GameState.Win, 20f, "the win");
        var result = slot >= 0 ? EnumUIType.PanelBossResult_New : EnumUIType.PanelSuccess_New;
        run.StepUntil(() => UIManager.mInstance.GetUIObject(result) != null, 10f, "the result panel");
    }
}
