using Lanestrike.Content.Data;
using Lanestrike.Content.Pets;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// The pets in a window: the road from the start screen through the hero screen's pet button to the
/// pet screen, paged to pet 1; level 2 with pet 0 owned and its skill cast; and the in-battle pet
/// upgrade opened through the developer option.
/// </summary>
public sealed class PetRuns : IDisposable
{
    private const string Enter = "200 down 230 680\n202 up 230 680\n220 down 640 380\n222 up 640 380\n";
    // The server switch that offers pets 1 to 3 opens the screen on pet 1: page on to pet 2 and back.
    private const string PetButtonNextBack = "300 down 660 652\n302 up 660 652\n380 down 865 340\n382 up 865 340\n440 down 550 340\n442 up 550 340\n";

    /// <summary>Control frames: the hero screen before its pet button is tapped; the first frame, before the upgrade opens; level 2 before the skill is cast.</summary>
    public const int NoPetScreenFrame = 280;
    public const int NoUpgradeFrame = 2;
    public const int NoSkillPetFrame = 400;

    public WindowRun Screen { get; } = new("pet-screen", WindowRun.Stepped(540), Enter + PetButtonNextBack, prepareData: SeededProgress.PastFirstLevels, controlFrames: new[] { NoPetScreenFrame });
    public WindowRun Level { get; } = new("pet-level", WindowRun.Level(2, 442), "100 down 1190 50\n102 up 1190 50\n420 key I\n422 keyup I\n", prepareData: OwnFirstPet, controlFrames: new[] { NoSkillPetFrame });
    public WindowRun Upgrade { get; } = new("pet-upgrade", WindowRun.Stepped(120, "--open-panel", "PanelPetUpdate2"), controlFrames: new[] { NoUpgradeFrame });

    /// <summary>A player past the first levels who owns pet 0, written by the progress record itself.</summary>
    private static void OwnFirstPet(string data)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions
            {
                LogToConsole = false,
                ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
                DataDirectory = data,
            });
            LItemManager.Instance.LoadConfig();
            var record = world.Instantiate(DataManagerDesign.Template).GetComponent<DataManager>()!;
            record.savePassChapterI = SeededProgress.PastTheGuide;
            record._savePets[0].isHave = true;
            record.curPetI = 0;
            record.SetSaveData();
            LPlayerUtils.FlushIfPending();
            world.Prefs.Save();
        }
    }

    public void Dispose()
    {
        Screen.Dispose();
        Level.Dispose();
        Upgrade.Dispose();
    }
}

public sealed class PetRunTests(PetRuns runs) : IClassFixture<PetRuns>
{
    [WindowFact]
    public void ThePetButtonLeadsToThePetScreenWherePetOneShowsItsModelNameAndPrice()
    {
        runs.Screen.AssertClean();
        var report = runs.Screen.Report;
        Assert.Contains("PanelSelectPet", report.Panels);
        Assert.Equal(1, report.Pet!.Selected);
        foreach (var check in PetScreen) check.AssertShown(runs.Screen.Image);
    }

    [WindowFact]
    public void InLevelTwoTheOwnedPetFollowsAndTheSkillButtonCallsItsSkillWithTheSkillPet()
    {
        runs.Level.AssertClean();
        var report = runs.Level.Report;
        Assert.Equal(("GameRun", 2), (report.GameState, report.EnteredLevel));
        Assert.Equal("Skill", report.Pet!.Follow);
        Assert.Equal(1, report.Pet.SkillPets);
        Assert.Equal("Skill", report.Hero!.State);
        SkillPetGold.AssertShown(runs.Level.Image);
    }

    // Beside each bound: its count on the control frame (PetRuns), then with its subject.
    /// <summary>
    /// Pet 1 is cyan, its round body on the stand left of the card; the card is pink; the price line the white digits of "400 钻石" in the card's lower half.
    /// The name's gold is read at its first and last glyph (the fewer of the two): the hero card's shorter gold name and badge sit between and beside them.
    /// </summary>
    private static readonly PixelCheck[] PetScreen =
    [
        PixelCheck.Over("pet 1's colour", 2000, img => Count(img, 560, 180, 900, 560, PetLooks.Palette[1].Main)), // 0
        PixelCheck.Over("the pink pet card", 800, img => Count(img, 910, 100, 1270, 540, new Color(1f, 0.6f, 0.8f))), // 0
        PixelCheck.Over("the white price digits", 60, img => img.Count(1040, 335, 1190, 375, p => p.R > 220 && p.G > 220 && p.B > 220)), // 0
        // The whole name band held 1106 of the hero screen's gold.
        PixelCheck.Over("the gold name at its first and last glyph", 100,
            img => Math.Min(Count(img, 1015, 120, 1060, 160, NameGold), Count(img, 1120, 120, 1165, 160, NameGold))), // 0, 328/345
    ];

    private static readonly Color NameGold = new(0.95f, 0.76f, 0.3f);

    /// <summary>The gold of pet 0 on screen: the follow pet, the hero's trim and the larger skill pet beside the hero.</summary>
    private static readonly PixelCheck SkillPetGold = PixelCheck.Over("pet 0's colour with the skill pet beside the follow pet", 4500,
        img => Count(img, 200, 100, 1100, 600, PetLooks.Palette[0].Main)); // the follow pet alone 2686, subject 6541

    private static readonly PixelCheck[] UpgradePanel =
    [
        PixelCheck.Over("the upgrade's 2D pet model", 4000, img => Count(img, 280, 160, 560, 440, PetLooks.Palette[0].Main)), // 671
        PixelCheck.Over("the upgrade's white price digits", 40, img => img.Count(695, 528, 760, 560, p => p.R > 220 && p.G > 220 && p.B > 220)), // 0
    ];

    [WindowFact]
    public void The_pet_screen_upgrade_and_skill_pet_checks_fail_on_frames_before_they_show()
    {
        var screen = runs.Screen.Frame(PetRuns.NoPetScreenFrame);
        var upgrade = runs.Upgrade.Frame(PetRuns.NoUpgradeFrame);
        PixelCheck.AssertNoneHold(PetScreen.Select(c => (c, screen)).Concat(UpgradePanel.Select(c => (c, upgrade)))
            .Append((SkillPetGold, runs.Level.Frame(PetRuns.NoSkillPetFrame))).ToArray());
    }

    [WindowFact]
    public void TheInBattleUpgradeShowsTheFirstPetsModelAndPrice()
    {
        runs.Upgrade.AssertClean();
        Assert.Contains("PanelPetUpdate2", runs.Upgrade.Report.Panels);
        foreach (var check in UpgradePanel) check.AssertShown(runs.Upgrade.Image);
    }

    private static int Count(PngImage img, int x0, int y0, int x1, int y1, Color colour)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (Near(img[x, y], colour)) n++;
        return n;
    }

    private static bool Near((byte R, byte G, byte B) p, Color target)
    {
        var c = new Color(p.R / 255f, p.G / 255f, p.B / 255f);
        float max = Math.Max(target.R, Math.Max(target.G, target.B));
        float cmax = Math.Max(c.R, Math.Max(c.G, c.B));
        if (max <= 0 || cmax <= 0) return false;
        return Math.Abs(c.R / cmax - target.R / max) < 0.12f && Math.Abs(c.G / cmax - target.G / max) < 0.12f && Math.Abs(c.B / cmax - target.B / max) < 0.12f;
    }
}
