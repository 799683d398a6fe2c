using System.Globalization;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Ui;

/// <summary>
/// The frame-rate readout: the mean of the per-frame rates over each interval of real time, drawn
/// in a box near the top-right corner with the graphics quality level.
/// </summary>
public class FPS : Behaviour
{
    public const float BoxWidth = 200;
    public const float BoxHeight = 40;
    public const float BoxTop = 60;

    public float updateInterval = 1.0f;
    public double accum;
    public int frames;
    public float timeleft;
    public float fps = 15;
    public float lastSample;
    public int gotIntervals;

    private static readonly Color TextColor = Color.White;
    private static readonly Color BoxColor = new(0, 0, 0, 0.6f);

    public float GetFPS() => fps;

    public bool HasFPS() => gotIntervals > 2;

    /// <summary>What the box shows: the rate with two decimals and the quality level.</summary>
    public string Readout => fps.ToString("F2", CultureInfo.InvariantCulture) + " | QSetting: " + Lanestrike.Engine.World.Current.Services.QualityLevel;

    protected override void Start()
    {
        timeleft = updateInterval;
        lastSample = World.Time.RealTimeSinceStartup;
    }

    protected override void Update()
    {
        float now = World.Time.RealTimeSinceStartup;
        float dt = now - lastSample;
        // A frame that took no real time has no rate; counting it would make the mean infinite.
        if (dt > 0)
        {
            frames++;
            lastSample = now;
            timeleft -= dt;
            accum += 1.0 / dt;
            if (timeleft <= 0)
            {
                fps = (float)(accum / frames);
                accum = 0;
                frames = 0;
                timeleft = updateInterval;
                gotIntervals++;
            }
        }
        int w = World.Platform.ScreenWidth, h = World.Platform.ScreenHeight;
        var box = new RectF(w - BoxWidth, h - BoxTop - BoxHeight, BoxWidth, BoxHeight);
        World.GetSystem<UISystem>().Immediate.Box(box, Readout, 18, TextColor, BoxColor);
    }
}
