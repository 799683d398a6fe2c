/*
 * Drives the redeem panel the way a player would, from the start screen's button to the rewards.
 * Menu boots the game, Open clicks the convert button, and Redeem types a code, presses the
 * confirm button and steps until the answer has arrived. The tests then read the item counts, the
 * reward pop-up and the message box. Other cases hand answers directly to the panel's handler, or
 * parse a code table without the screen.
 */
using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Level;
using Lanestrike.Sdk;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>The start screen's redeem panel against the shipped codes, through the booted game.</summary>
public class RedeemPanelTests
{
    /// <summary>
    /// Must stay in the shipped table with the rewards the first test counts: 1000 coins, 50
    /// diamonds, one stone and one chapter.
    /// </summary>
    private const string ShippedCode = "LANESTRIKE2027";

    /// <summary>
    /// Loads the first scene and runs 70 frames so that the start screen is up before a test
    /// touches it. The log is switched on afterwards.
    /// </summary>
    private static GameWorld Menu(string? dataDir = null)
    {
        var g = new GameWorld(dataDir);
        GameContent.Register(g.World);
        g.World.Scenes.LoadImmediate(GameContent.FirstScene);
        g.Step(70);
        g.World.Log.Enabled = true;
        return g;
    }

    /// <summary>
    /// Looked up anew at each use, because a test that boots a second game gets a second screen.
    /// </summary>
    private static PanelMain Screen => UIManager.mInstance.GetUI<PanelMain>(EnumUIType.PanelMain)!;

    /// <summary>
    /// Clicks through the event listener, as a real press would, and returns the panel that the
    /// click opened.
    /// </summary>
    private static PanelCode Open(GameWorld g)
    {
        var b = UIManager.mInstance.GetUI<BtnControlMain>(EnumUIType.PanelMain)!;
        EventTriggerListener.Get(b.btnConvert!).OnPointerClick(new PointerEventData());
        // Past the click gate, so the next press counts.
        g.Step(30);
        return Screen.panelCode!.GetComponent<PanelCode>()!;
    }

    /// <summary>
    /// Plays one whole redemption. It needs the start screen ready, and also checks that the input
    /// is empty on opening, so no earlier code is left in it.
    /// </summary>
    private static void Redeem(GameWorld g, string code)
    {
        var panel = Open(g);
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Equal("", panel.cdkeyInput!.Text);
        panel.cdkeyInput.Text = code;
        EventTriggerListener.Get(panel.sure!).OnPointerClick(new PointerEventData());
        // The panel closes on the press itself, before a frame has passed; the answer comes during
        // the steps below.
        Assert.False(panel.SceneObject.ActiveSelf);
        g.Step(30);
    }

    private static int Count(ItemIdEnum id) => Payment.Instance.GetItem(id)!.Count;

    [Fact]
    public void AShippedCodeGrantsItsRewardsOnceAndThenIsInvalid()
    {
        using var g = Menu();
        var logged = new List<string>();
        // Subscribed after the boot, so the list covers the two redemptions and can prove that
        // neither wrote the code to the log.
        g.World.Log.MessageLogged += e => logged.Add(e.Message);
        int coins = Count(ItemIdEnum.JinBi), diamonds = Count(ItemIdEnum.ZuanShi), passed = DataManager.Instance!.savePassChapterI;

        // Lower case and outer spaces must not matter to the match.
        Redeem(g, " " + ShippedCode.ToLowerInvariant() + " ");

        Assert.Equal(coins + 1000, Count(ItemIdEnum.JinBi));
        Assert.Equal(diamonds + 50, Count(ItemIdEnum.ZuanShi));
        Assert.Equal(1, Count(ItemIdEnum.AttackStone05));
        Assert.Single(DataManager.stoneIndexDic[90]);
        Assert.Equal(passed + 1, DataManager.Instance.savePassChapterI);
        Assert.NotNull(UIManager.mInstance.GetUIObject(EnumUIType.PanelGetNew));
        // Success is shown by the reward pop-up, and the message box stays hidden; the second
        // attempt below shows the box and no new coins.
        Assert.False(Screen.activityRect!.ActiveSelf);

        UIManager.mInstance.CloseUI(EnumUIType.PanelGetNew);
        Redeem(g, ShippedCode);

        Assert.Equal(coins + 1000, Count(ItemIdEnum.JinBi));
        Assert.True(Screen.activityRect!.ActiveSelf);
        Assert.Equal(RedeemPanel.Invalid, Screen.activityText!.Content);
        // Ignores case because the first attempt typed the code in lower case.
        Assert.DoesNotContain(logged, m => m.Contains(ShippedCode, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ACodeStaysUsedAfterARestart()
    {
        var dir = Path.Combine(Path.GetTempPath(), "lanestrike-redeem-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first game is disposed before the second starts on the same folder, so the used
            // code has to be known from disk.
            using (var g = Menu(dir)) Redeem(g, ShippedCode);
            using (var g = Menu(dir))
            {
                // Read after the restart, so the comparison covers the second attempt alone.
                int coins = Count(ItemIdEnum.JinBi);
                Redeem(g, ShippedCode);
                Assert.Equal(coins, Count(ItemIdEnum.JinBi));
                Assert.Equal(RedeemPanel.Invalid, Screen.activityText!.Content);
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void ACodeRedeemedWhereNothingCanBeSavedGrantsOnceAndKeepsTheGameRunning()
    {
        // An ordinary file stands where the data folder should be, so nothing can be saved beneath
        // it.
        var file = Path.Combine(Path.GetTempPath(), "lanestrike-redeem-file-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(file, "not a folder");
        try
        {
            using var g = Menu(file);
            int coins = Count(ItemIdEnum.JinBi);
            Redeem(g, ShippedCode);
            Assert.True(Count(ItemIdEnum.JinBi) > coins);
            int granted = Count(ItemIdEnum.JinBi);
            Redeem(g, ShippedCode);
            // With nothing on disk, the used code must be remembered in memory for the rest of the
            // run.
            Assert.Equal(granted, Count(ItemIdEnum.JinBi));
            Assert.Equal("not a folder", File.ReadAllText(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The third case is a valid code, so its refusal can come only from the missing network.
    /// </summary>
    [Theory]
    [InlineData("NOSUCHCODE", true)]
    [InlineData("", true)]
    [InlineData(ShippedCode, false)]
    public void UnknownCodesAndAnyCodeOfflineAreInvalid(string code, bool online)
    {
        using var g = Menu();
        g.World.Services.IsNetworkReachable = online;
        int coins = Count(ItemIdEnum.JinBi);
        Redeem(g, code);
        Assert.Equal(coins, Count(ItemIdEnum.JinBi));
        Assert.Equal(RedeemPanel.Invalid, Screen.activityText!.Content);
        Assert.Null(UIManager.mInstance.GetUIObject(EnumUIType.PanelGetNew));
    }

    [Fact]
    public void AnEmptyAnswerIsInvalidAndAFlagTwoOrThreeLineIsNotShown()
    {
        using var g = Menu();
        var panel = Open(g);
        LTavrino.Instance.GetCDKeyData("x", panel.OnCodeResult);
        // Delivers an empty answer to the handler registered on the line before; it must end in
        // the invalid message and not in an exception.
        LTavrino.Instance.OnGotCDKeyData("");
        Assert.Equal(RedeemPanel.Invalid, Screen.activityText!.Content);

        var shown = new List<itemGet[]>();
        // Replaces the real pop-up, so the items it would show can be read.
        UiRequests.ShowGetNewHandler = items => shown.Add(items);
        // Of the three lines, "1_2_5" alone is an item to show: 5 coins. The lines starting with 2
        // and 3 are left out.
        panel.OnCodeResult(true, "{\"status\":1,\"data\":[\"2_2_1\",\"3_0_1\",\"1_2_5\"]}");
        Assert.Equal([(ItemIdEnum.JinBi, 5)], shown.Single().Select(i => (i.itemEnum, i.cnt)));
        panel.OnCodeResult(true, "{\"status\":1,\"data\":[]}");
        // An answer without lines still calls the handler, with an empty array.
        Assert.Empty(shown[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeveloperCodeWorksOnlyInADeveloperRun(bool developer)
    {
        using var g = Menu();
        InitSet.DeveloperMode = developer;
        var testCode = SdkSettings.Load().testCode;
        // In a developer run this code switches on test mode, which lets the next two texts act as
        // commands. Otherwise all three are treated as unknown codes and change nothing.
        Redeem(g, testCode);
        Assert.Equal(developer, InitSet.isTestCode);
        int before = Count((ItemIdEnum)5);
        // Read as item 5, count 100.
        Redeem(g, "5_100_0");
        Assert.Equal(developer ? before + 100 : before, Count((ItemIdEnum)5));
        Redeem(g, "0_8_2");
        // Opening up to level 8 stores 7, since the record counts from zero; -1 is a record with
        // nothing passed.
        Assert.Equal(developer ? 7 : -1, DataManager.Instance!.savePassChapterI);
        if (developer) Assert.Equal(" 解锁到8关", Screen.activityText!.Content);
    }

    [Theory]
    [InlineData("[\"1_2_5\", 7]")]
    [InlineData("[{\"a\": 1}]")]
    [InlineData("7")]
    [InlineData("[null]")]
    public void AShippedEntryWhoseLinesAreNotTextsIsLeftOutAndTheOthersStay(string lines)
    {
        using var w = new GameWorld();
        // One line that is not text drops the whole entry, even beside a good "1_2_5". The bare 3
        // and the array are skipped too, so GOOD is the one entry counted.
        var table = Lanestrike.Sdk.Desktop.RedeemCodeTable.Parse($"[{{\"code\": \"BAD\", \"data\": {lines}}}, {{\"code\": \"GOOD\", \"data\": [\"1_2_5\"]}}, 3, [\"x\"]]");
        Assert.Null(table.Find("BAD"));
        Assert.Equal(new[] { "1_2_5" }, table.Find("GOOD"));
        Assert.Equal(1, table.Count);
    }
}
