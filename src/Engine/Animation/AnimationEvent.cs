namespace Lanestrike.Engine.Animation;

/// <summary>
/// A call a clip makes at one of its times: the named method of the components on the animator's
/// object and its parent, with an optional string, float or int argument (the method's one
/// parameter, if it has one, picks which).
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        Time = time;
        FunctionName = functionName;
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; }

    public string FunctionName { get; }
    public string StringParameter { get; init; } = "";
    public float FloatParameter { get; init; }
    public int IntParameter { get; init; }
}
