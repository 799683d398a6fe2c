namespace Lanestrike.Engine.Routines;

/// <summary>Something a routine can yield to wait on. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
}

/// <summary>Waits scaled seconds; held while the time scale is 0. Even a 0 s wait resumes on a later frame.</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes on the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes on the first frame the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes after this frame is drawn.</summary>
public sealed class WaitForEndOfFrame : Wait
{
}

/// <summary>Resumes after the next fixed step.</summary>
public sealed class WaitForFixedUpdate : Wait
{
}
