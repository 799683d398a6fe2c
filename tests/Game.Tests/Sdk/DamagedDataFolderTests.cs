/*
 * Runs one theory over each pairing of a data file with a form of damage. A seeded folder is built
 * once, on first use, and each case copies its files to a fresh folder, overwrites one of them and
 * boots the game there. After the game is disposed, the case examines what is left on disk: the
 * file set aside, the log and the other files. Preferences and the DataHelper file are checked by
 * content, the rest byte for byte.
 */
using System.Text;
using Lanestrike.Content;
using Lanestrike.Engine.Data;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Prefs;
using Lanestrike.Sdk.Ads;
using Lanestrike.Sdk.Desktop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>Every file of the data folder, damaged every way: the start reaches the start screen and keeps what the other files hold.</summary>
public class DamagedDataFolderTests
{
    private const string Marker = "player-marker";

    /// <summary>
    /// The order matters: the test refers to the preferences as Files[0] and to the DataHelper file
    /// as Files[2].
    /// </summary>
    private static readonly string[] Files =
    {
        "prefs.json", RedeemedCodes.FileName, Path.Combine("configs", DataHelper.FileName), AdvertNetworkStandIn.DataFolderConfig, "install-id",
    };

    /// <summary>
    /// Each form is a function, so its bytes are built only when a case runs, which matters for the
    /// huge one: with its brackets and quotes it is 4 bytes longer than DataFile.MaxBytes. The
    /// binary form is computed, not random, so a failure can be repeated.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Forms = new()
    {
        ["empty"] = () => Array.Empty<byte>(),
        ["truncated"] = () => Encoding.UTF8.GetBytes("{\"format\":\"lanestrike-prefs\",\"status\":1,\"entries\":[{\"k\":\"a"),
        ["a list of a number"] = () => Encoding.UTF8.GetBytes("[1]"),
        ["a list of an object"] = () => Encoding.UTF8.GetBytes("[{}]"),
        ["wrong types"] = () => Encoding.UTF8.GetBytes("{\"format\":7,\"status\":\"yes\",\"entries\":{\"k\":[]},\"data\":3}"),
        ["wrong nesting"] = () => Encoding.UTF8.GetBytes("{\"entries\":[[{\"k\":\"a\",\"t\":\"i\",\"v\":1}]],\"status\":[1],\"x\":{\"y\":{}}}"),
        ["deep nesting"] = () => Encoding.UTF8.GetBytes(new string('[', 100_000)),
        ["huge"] = () => Encoding.UTF8.GetBytes("[\"" + new string('a', (int)DataFile.MaxBytes) + "\"]"),
        ["binary"] = () => Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 % 256)).ToArray(),
    };

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        // Five files times nine forms gives 45 cases. Only names are passed; the test looks the
        // bytes up by form.
        foreach (var file in Files)
            foreach (var form in Forms.Keys) cases.Add(file, form);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_set_aside_and_the_start_reaches_the_start_screen_keeping_the_other_files(string file, string form)
    {
        var folder = Directory.CreateTempSubdirectory("damaged-data-").FullName;
        try
        {
            foreach (var f in Files)
            {
                // One of the files lies in a subfolder, and File.Copy does not create missing
                // folders.
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, f))!);
                File.Copy(Path.Combine(Seeded.Value, f), Path.Combine(folder, f));
            }
            // Taken before the damage is written. The preferences and the DataHelper file are left
            // out here because they are checked by content further down.
            var kept = Files.Where(f => f != file && f != Files[0] && f != Files[2]).ToDictionary(f => f, f => File.ReadAllBytes(Path.Combine(folder, f)));
            var damaged = Forms[form]();
            var path = Path.Combine(folder, file);
            File.WriteAllBytes(path, damaged);

            // The game is disposed at the end of this block, before the log and the data files are
            // read.
            using (var g = Boot(folder))
            {
                Assert.NotNull(UIManager.mInstance.GetUIObject(EnumUIType.PanelMain));
            }

            var aside = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".corrupt-*");
            Assert.Single(aside);
            // Setting aside must keep the damaged bytes exactly, so nothing the player had is
            // lost.
            Assert.Equal(damaged, File.ReadAllBytes(aside[0]));
            // Exactly one error line may name the file; a second report of the same damage fails
            // the case.
            Assert.Single(File.ReadAllLines(Path.Combine(folder, "lanestrike.log")), l => l.Contains("[Error]") && l.Contains(Path.GetFileName(path) + " is damaged"));
            foreach (var (other, bytes) in kept) Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, other)));
            // The marker lives in the preferences, so it can survive only when another file was
            // the damaged one.
            if (file != Files[0]) Assert.Equal("kept", ReadPrefs(folder).GetString(Marker));
            if (file != Files[2]) Assert.NotNull(Json.ParseObject(File.ReadAllText(Path.Combine(folder, Files[2]))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A folder after a first start, with every file in place and the preferences holding a value of the player's; each case starts from a copy.</summary>
    private static readonly Lazy<string> Seeded = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("seeded-data-").FullName;
        using (var g = Boot(folder))
        {
            g.World.Prefs.SetString(Marker, "kept");
            new RedeemedCodes(folder).MarkUsed("SEEDCODE");
            DataHelper.SetString("seeded", "1");
            DataHelper.SaveNow();
            g.World.Shutdown();
        }
        // Copied in after the seeding game has ended, so that first start ran on a folder without
        // this copy.
        File.Copy(Path.Combine(GameWorld.ResourceRoot, AdvertNetworkStandIn.ShippedConfig), Path.Combine(folder, AdvertNetworkStandIn.DataFolderConfig));
        // Stops at the seeding with the file's name, instead of letting each case fail later on a
        // missing copy.
        foreach (var f in Files) Assert.True(File.Exists(Path.Combine(folder, f)), f + " was not seeded");
        return folder;
    });

    private static GameWorld Boot(string folder)
    {
        var g = new GameWorld(folder);
        GameContent.Register(g.World);
        g.World.Scenes.LoadImmediate(GameContent.FirstScene);
        g.Step(60);
        return g;
    }

    /// <summary>
    /// Opens a new store on the file, so the value comes from disk and not from a running game's
    /// memory.
    /// </summary>
    private static FilePrefsStore ReadPrefs(string folder) => new(Path.Combine(folder, "prefs.json"), new EngineLog());
}
