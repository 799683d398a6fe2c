using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Level;

/// <summary>
/// Makes its canvas scaler match height on wide screens (16:9 and wider) and width otherwise; a
/// desktop window can change shape, so the choice is made again whenever its size changes.
/// </summary>
public class SetMatch : Behaviour
{
    public const float WideRatio = 1.7777778f;

    public static SetMatch? instance;

    public CanvasScaler? scaler;

    private int checkedWidth = -1;
    private int checkedHeight = -1;

    public float Match => scaler?.MatchWidthOrHeight ?? 0;

    protected override void Awake()
    {
        instance = this;
        scaler ??= GetComponent<CanvasScaler>();
        Lanestrike.Engine.World.RegisterStaticReset(typeof(SetMatch), () => instance = null);
    }

    protected override void Start() => CheckShape();

    protected override void Update()
    {
        var p = World.Platform;
        if (p.ScreenWidth != checkedWidth || p.ScreenHeight != checkedHeight) CheckShape();
    }

    private void CheckShape()
    {
        var p = World.Platform;
        checkedWidth = p.ScreenWidth;
        checkedHeight = p.ScreenHeight;
        if (scaler == null) return;
        scaler.MatchWidthOrHeight = checkedHeight > 0 && checkedWidth / (float)checkedHeight >= WideRatio ? 1 : 0;
    }
}
