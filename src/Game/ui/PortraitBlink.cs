namespace Lanestrike.Ui;

/// <summary>
/// One side's portrait blink in a story dialog: while raised, the blink times are waited in turn
/// (from the second, round to the first) in real time, and after each the eyes shut for a moment.
/// </summary>
public sealed class PortraitBlink
{
    public const float ClosedSeconds = 0.12f;

    public bool isBlink;
    private float timer;
    private int next = 1;
    private float closedFor;

    public bool IsClosed => isBlink && closedFor > 0;

    /// <summary>Raising a lowered flag starts the cycle from its second entry.</summary>
    public void Raise(bool on)
    {
        if (on && !isBlink) Restart();
        isBlink = on;
        if (!on) closedFor = 0;
    }

    public void Restart()
    {
        timer = 0;
        next = 1;
        closedFor = 0;
    }

    public void Tick(float dt, float[] blyTime)
    {
        if (!isBlink || blyTime.Length == 0) return;
        closedFor = MathF.Max(0, closedFor - dt);
        timer += dt;
        int i = next % blyTime.Length;
        if (timer < blyTime[i]) return;
        timer = 0;
        next = i + 1;
        closedFor = ClosedSeconds;
    }
}
