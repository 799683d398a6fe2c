using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Level;

/// <summary>Makes its canvas scaler match height on wide screens (16:9 and wider) and width otherwise.</summary>
public class SetMatch : Behaviour
{
    public static SetMatch? instance;

    public CanvasScaler? scaler;

    public float Match => scaler?.MatchWidthOrHeight ?? 0;

    protected override void Awake()
    {
        instance = this;
        scaler ??= GetComponent<CanvasScaler>();
        Lanestrike.Engine.World.RegisterStaticReset(typeof(SetMatch), () => instance = null);
    }

    protected override void Start()
    {
        if (scaler == null) return;
        var p = World.Platform;
        scaler.MatchWidthOrHeight = p.ScreenHeight > 0 && p.ScreenWidth / (float)p.ScreenHeight >= 1.7777778f ? 1 : 0;
    }
}
