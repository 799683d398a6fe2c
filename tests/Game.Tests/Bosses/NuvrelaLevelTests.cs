using Lanestrike.Bosses;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>Level 5 of the game's content: Nuvrela swallows the hero, he struggles free, a quick-time event brings her down, the level is won.</summary>
public sealed class NuvrelaLevelTests
{
    /// <summary>Into the boss arena of level 5 until Nuvrela has the hero in her mouth.</summary>
    private static (Nuvrela Boss, Player Hero) WalkIntoTheSwallow(BossLevelRun run)
    {
        var info = run.Level.levelInfors[4];
        Assert.Equal(ChapterType.BossChapter, info.chapterType);
        Assert.Equal(EnemyType.VemDrosa, info.levelGoals.Single().enemyGoal.Single().enmeyType);
        Assert.Equal(2, run.Level.tentacleSpawnPos.Count(m => m.IsAlive()));

        var arena = run.Game.World.FindObjectsOfType<EnemyCreat>().First(a => a.EnemyWaves.Any(w => w.BossEnemys.Length > 0));
        run.Game.Platform.PressKey(Key.D);
        run.StepUntil(() =>
        {
            run.ClearSoldiers();
            return arena.IsStarted;
        }, 90f, "the walk into the boss arena");
        run.Game.Platform.ReleaseKey(Key.D);
        Nuvrela? found = null;
        run.StepUntil(() =>
        {
            run.ClearSoldiers();
            found = run.Level.LevelEnemys.OfType<Nuvrela>().FirstOrDefault(b => b.isBorned);
            return found != null;
        }, 60f, "Nuvrela's entrance");
        var boss = found!;
        var hero = run.Hero;
        Assert.All(run.Level.db, b => Assert.False(b.Enabled && b.destoryI < 0));

        // The opening grab: the hero stands in its reach.
        hero.Transform.Position = hero.Transform.Position with { Z = boss.Transform.Position.Z + 1f };
        if (boss.curStateType != Enemy.StateType.Skill)
        {
            boss.CurSkill = 0;
            boss.ChangeState(Enemy.StateType.Skill);
        }
        run.StepUntil(() => boss.curStateType == Enemy.StateType.Swallow, 15f, "the swallow");
        run.Seconds(0.1f);
        return (boss, hero);
    }

    [Fact]
    public void With_soldiers_struck_down_the_hero_placed_and_the_swallow_forced_a_two_member_party_swallowed_at_the_page_one_boss_switches_to_its_partner_with_the_trial_pet_once_free()
    {
        using var run = new BossLevelRun(4, progress: d =>
        {
            d.savePassChapterI = 3;
            d.curPlayerArray = [0, 1];
        });
        var (boss, hero) = WalkIntoTheSwallow(run);
        // The offer's page; its button takes the trial. Held in her mouth the hero cannot switch, so it is not spent yet.
        var offer = UIManager.mInstance.GetUI<Lanestrike.Shop.PanelGift>(EnumUIType.PanelGift);
        Assert.True(offer is { SceneObject.ActiveInHierarchy: true } && offer.gObjGift[Lanestrike.Shop.PanelGift.PetTrialKind]!.ActiveSelf, "no pet-trial page");
        offer!.OnClickClose();
        run.Seconds(0.2f);
        Assert.False(DataManager.Instance!.isTryUseVestrom);
        run.StepUntil(() =>
        {
            hero.QuickClick();
            return boss.curStateType is Enemy.StateType.EndSwallow or Enemy.StateType.Weak;
        }, 10f, "breaking free");
        run.StepUntil(() => run.Level.CurIsUsePet, 10f, "the switch to the partner");
        Assert.NotSame(hero, Player.Instance);
        Assert.True(DataManager.Instance.isTryUseVestrom);
        Assert.Equal(2, DataManager.Instance.curPetI);
    }

    [Fact]
    public void With_soldiers_struck_down_the_hero_placed_the_swallow_forced_and_damage_injected_the_page_one_boss_swallows_a_lone_hero_keeps_the_pet_trial_for_a_party_loses_a_quick_time_duel_and_falls()
    {
        using var run = new BossLevelRun(4, progress: d =>
        {
            d.savePassChapterI = 3;
            d.isQteTaught = false;
        });
        Assert.Equal(-1, DataManager.Instance!.curPlayerArray[1]);
        int pet = DataManager.Instance.curPetI;
        var (boss, hero) = WalkIntoTheSwallow(run);
        var panel = UIManager.mInstance.panelGame!;
        Assert.Equal(PlayerStateType.Bind, hero.stateType);
        // With no partner to switch to, the one-time trial is not spent and the struggle goes on as ever.
        Assert.False(DataManager.Instance.isTryUseVestrom);
        Assert.Equal(pet, DataManager.Instance.curPetI);
        Assert.True(panel.objStruggleTip is { ActiveSelf: true });

        // Struggling: every tap counts toward breaking free and makes the boss wince.
        run.StepUntil(() =>
        {
            hero.QuickClick();
            return boss.curStateType is Enemy.StateType.EndSwallow or Enemy.StateType.Weak;
        }, 10f, "breaking free");
        run.StepUntil(() => boss.curStateType == Enemy.StateType.Weak, 5f, "the weakness after the swallow");
        run.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround, 10f, "the hero back on his feet");

        // Down to half health: the offer opens the button phase; every button tapped starts the duel.
        boss.ReceiveAttack(Enemies.EnemyLevel.Hit(boss.curHp - boss.HP * 0.45f, HurtType.None), null);
        run.StepUntil(() => panel.isQteButtonPhase, 10f, "the quick-time offer");
        run.StepUntil(() =>
        {
            foreach (var b in GamePanel.currentButton.Where(b => !b.hadClick).ToList()) b.btnObj!.GetComponent<ButtonQTE>()!.OnClickQTE();
            return panel.beQTE;
        }, 5f, "the duel");
        // Her first offer was the player's first event, which the tutorial walked him through.
        run.StepUntil(() => DataManager.Instance.isQteTaught, 2f, "the tapping step of the tutorial");
        run.StepUntil(() => hero.BeQTERun(), 5f, "the leap");
        float before = boss.curHp;
        for (int i = 0; i < 10; i++) panel.OnClickSky(new Engine.UI.Events.PointerEventData { Position = new System.Numerics.Vector2(600, 300) });
        Assert.True(boss.curHp < before);
        run.StepUntil(() => hero.CurQTEState == QTEStateType.NONE, 15f, "the duel's end");
        run.StepUntil(() => !boss.isQteRun, 15f, "the boss's landing");

        var finish = Enemies.EnemyLevel.Hit(boss.curHp + 100f, HurtType.None);
        run.StepUntil(() => boss.GetIsCanReceive(finish), 10f, "a moment the boss takes hits");
        boss.ReceiveAttack(finish, null);
        run.StepUntil(() => run.State == GameState.Win, 20f, "the win");
    }
}
