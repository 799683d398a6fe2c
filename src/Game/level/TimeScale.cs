using Lanestrike.Engine;

namespace Lanestrike.Level;

/// <summary>
/// The shared pause counter. While any pause is held the time scale is 0; otherwise it is the
/// slow-motion value when one is set, else the normal value. Slow motion goes through here so a
/// release never cuts it short and a slow-motion change never unpauses the game.
/// </summary>
public static class TimeScale
{
    private static int pauseNum;
    private static float normalTimeScale = 1f;
    private static float? slowMotion;

    static TimeScale() => World.RegisterStaticReset(typeof(TimeScale), Reset);

    public static int PauseNum => pauseNum;

    public static void SetPause(bool isPause)
    {
        if (isPause) pauseNum++;
        else if (pauseNum <= 0) return;
        else pauseNum--;
        Apply();
    }

    public static void SetNormalTimeScale(float timeScale)
    {
        normalTimeScale = timeScale;
        Apply();
    }

    /// <summary>Slows the game (rolls, close-ups, effects); held back by any pause.</summary>
    public static void SetSlowMotion(float timeScale)
    {
        slowMotion = timeScale;
        Apply();
    }

    public static void EndSlowMotion()
    {
        slowMotion = null;
        Apply();
    }

    public static bool GetCurIsPause() => pauseNum != 0;

    private static void Apply() => World.Current.Time.TimeScale = pauseNum > 0 ? 0f : slowMotion ?? normalTimeScale;

    private static void Reset()
    {
        pauseNum = 0;
        normalTimeScale = 1f;
        slowMotion = null;
    }
}
