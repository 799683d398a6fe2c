/*
 * Checks that opening the sound output works with or without a sound device, as the machine
 * running the test may have either. Ten buffers are submitted to show that a missing device is
 * reported once and not again per buffer.
 */
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Engine.Tests.Audio;

public sealed class RaylibAudioOutputTests
{
    [Fact]
    public void WithoutASoundDeviceTheGameRunsSilentAndSaysSoOnce()
    {
        using var log = new EngineLog { ToConsole = false };
        var lines = new List<LogEntry>();
        log.MessageLogged += lines.Add;

        using var output = RaylibAudioOutput.TryCreate(log);
        for (int i = 0; i < 10; i++) output.Submit(new float[735]);

        if (output is NullAudioOutput)
            Assert.Equal(RaylibAudioOutput.SilentMessage, Assert.Single(lines).Message.Split(" (")[0]);
        else
            Assert.Empty(lines);
    }
}
