/*
 * Exercises the skill panel at two levels: the static sum over a skill's damage points, fed
 * hand-built records, and the texts drawn after a tap in a booted hero menu. The menu test sets
 * the saved record first, opens the level-up view, steps it until the panel can be used, and
 * compares the result with that record.
 */
using Lanestrike.Core;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Game.Tests.Menus.Heroes;

public class SkillPanelTests
{
    /// <summary>
    /// Points are ratio,damage pairs split by semicolons: 1.2 + 0.8 gives 2 and 100 + 50 gives 150.
    /// A trailing semicolon adds nothing, a piece without a comma is skipped, and isDamage 0 sums
    /// the restore text instead.
    /// </summary>
    [Theory]
    [InlineData("1.2,100;0.8,50", 1, "", 2f, 150f)]
    [InlineData("1.2,100;0.8,50;", 1, "", 2f, 150f)]
    [InlineData("1.2,100;0.8", 1, "", 1.2f, 100f)]
    [InlineData("9,9", 0, "0.5,20", 0.5f, 20f)]
    [InlineData("", 1, "", 0f, 0f)]
    public void Damage_points_add_up_ratio_and_damage(string points, int isDamage, string restore, float ratio, float damage)
    {
        var sums = SkillPanel.AllDamdge(new SkillDamdge { damagePointAmount = points, restorePoint = restore, isDamage = isDamage, percentDamageMultiple = 1, constDamageMultiple = 1 });

        Assert.Equal(ratio, sums["ratio"], 4);
        Assert.Equal(damage, sums["damage"], 4);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(2, 2)]
    public void Every_heros_skill_detail_shows_its_own_description(int hero, int skill)
    {
        using var w = new HeroMenuWorld();
        w.Record.savePassChapterI = 10;
        w.Record.curPlayerI = hero;
        var screen = w.OpenScreen();
        screen.OnClickOpenLevelUp();
        w.Step(60);
        var update = screen.panelZorvaneUpdate!;

        update.OnclickSKill(skill);
        var panel = update.obj_SkillPanel!;

        Assert.True(panel.SceneObject.ActiveSelf);
        // Descriptions lie three per hero in one flat list, so hero 2 with skill 2 reads entry 8.
        Assert.Equal(w.Record.playerSkillDes[hero * 3 + skill], panel.txt_SkillDes!.Content);
        Assert.StartsWith("伤害:攻击力<color=#00FF21FF>", panel.txt_Damage!.Content);
        Assert.Equal("1", panel.txt_SkillLevel!.Content);
    }
}
