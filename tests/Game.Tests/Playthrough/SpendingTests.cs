using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.ScriptedPlayer;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>
/// The scripted player's spending on its way to a level, by the hero screen's own buttons: the
/// hero's level as far as coins and crystals go, then the weapon's with what is left.
/// </summary>
public sealed class SpendingTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lanestrike-spend-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void With_coins_and_a_crystal_granted_the_player_raises_his_hero_to_the_pages_crystal_step_then_his_weapon_and_sets_out()
    {
        using (var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = folder }))
        {
            world.Prefs.SetInt("savePassChapterI", 10);
            world.Prefs.SetInt("Player0Level", 9);
            world.Prefs.Save();
        }
        using var session = new GameSession(seed: 1, folder);
        var hands = new Hands(session.Platform);
        var menus = new MenuWalker(session, hands, new PlayerSkill(1));
        bool granted = false;
        while (GameManager.Instance?.gamestate != GameState.GameRun && session.Seconds < 90)
        {
            if (!granted && Payment.Instance != null && DataManager.Instance != null)
            {
                // Page 2's boss paid the crystal of the step into level 10; the coins reach past the next one.
                Payment.Instance.AddItem(ItemIdEnum.JinBi, 6000);
                Payment.Instance.AddItem(ItemIdEnum.ZorvShuiJing, 1);
                granted = true;
            }
            hands.Tick();
            if (granted) menus.TowardLevel(12);
            session.Frame();
        }

        Assert.Equal(GameState.GameRun, GameManager.Instance?.gamestate);
        var hero = DataManager.Instance!._savePlayers[0];
        // The step into level 15 asks two crystals: page 3's boss pays them.
        Assert.Equal(14, hero.level);
        var weapon = hero.saveWeapons[hero.weaponI];
        Assert.True(weapon.weaponLevel > 1, $"weapon level {weapon.weaponLevel}");
        int nextPrice = ConfigData.Instance().equipConfigData[hero.weaponI][weapon.weaponStageI][weapon.weaponLevel].costCoin;
        Assert.InRange(Payment.Instance!.GetItem(ItemIdEnum.JinBi)!.Count, 0, nextPrice - 1);
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
