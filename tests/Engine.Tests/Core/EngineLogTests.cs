using Lanestrike.Engine.Logging;

namespace Lanestrike.Engine.Tests.Core;

public sealed class EngineLogTests
{
    // /dev/full takes the open and refuses every write with "no space left", as a full disk does.
    [Fact]
    public void ALogFileOnAFullDiskIsDroppedAndTheLogGoesOn()
    {
        using var log = new EngineLog { ToConsole = false };
        var heard = new List<string>();
        log.MessageLogged += e => heard.Add(e.Message);
        log.OpenFile("/dev/full");
        var said = ConsoleErrors.During(() =>
        {
            log.Error("first");
            log.Error("second");
        });
        Assert.Equal(new[] { "first", "second" }, heard);
        Assert.Single(said.Split('\n'), l => l.Contains("can no longer be written"));
    }
}
