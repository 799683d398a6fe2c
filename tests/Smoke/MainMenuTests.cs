namespace Lanestrike.Smoke;

/// <summary>Boots the game in a window, waits on the start screen, presses Escape and reads the frame saved on the way out.</summary>
public sealed class MainMenuRun : WindowRun
{
    public MainMenuRun() : base("menu", "1500 key Escape\n1502 keyup Escape\n", timeout: TimeSpan.FromMinutes(2)) { }

    // Far more frames than the test waits for: only the quit path ends the run in time.
    protected override IEnumerable<string> Arguments() => new[] { "--frames", "1000000" };
}

public sealed class MainMenuTests : IClassFixture<MainMenuRun>
{
    private readonly MainMenuRun run;

    public MainMenuTests(MainMenuRun run) => this.run = run;

    [WindowFact]
    public void EscapeOnTheStartScreenQuitsCleanly()
    {
        Assert.True(run.Result.ExitCode == 0, $"exit {run.Result.ExitCode}\n{run.Result.Errors}");
        Assert.DoesNotContain("[Error]", run.Result.Errors);
    }

    /// <summary>Pixels of a colour close to the given one inside a box of the 1280×720 frame.</summary>
    private int Count(int x0, int y0, int x1, int y1, (int R, int G, int B) colour)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = run.Image[x, y];
                if (Math.Abs(r - colour.R) + Math.Abs(g - colour.G) + Math.Abs(b - colour.B) < 60) n++;
            }
        return n;
    }

    /// <summary>Pixels inside a box that are far darker than the light button fills: glyph strokes.</summary>
    private int Dark(int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var (r, g, b) = run.Image[x, y];
                if (r + g + b < 330) n++;
            }
        return n;
    }

    [WindowFact]
    public void TheFrameShowsTheStartButtonTheServiceButtonsAndTheirLabels()
    {
        Assert.Equal((1280, 720), (run.Image.Width, run.Image.Height));
        var gold = (242, 194, 77);
        var lightBlue = (179, 224, 255);
        Assert.True(Count(520, 350, 760, 410, gold) > 5000, "the gold start button is missing");
        Assert.True(Dark(560, 360, 720, 400) > 150, "the start button has no label");
        Assert.True(Count(1120, 35, 1260, 350, lightBlue) > 20000, "the service buttons are missing");
        Assert.True(Dark(1160, 45, 1220, 75) > 60, "the settings button has no label");
        Assert.True(Dark(1130, 40, 1250, 80) < 1500, "the settings button is not a light button");
    }
}
