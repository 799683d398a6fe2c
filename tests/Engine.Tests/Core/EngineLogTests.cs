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
        var console = new StringWriter();
        var stderr = Console.Error;
        Console.SetError(console);
        try
        {
            log.Error("first");
            log.Error("second");
        }
        finally
        {
            Console.SetError(stderr);
        }
        Assert.Equal(new[] { "first", "second" }, heard);
        Assert.Single(console.ToString().Split('\n'), l => l.Contains("can no longer be written"));
    }
}
