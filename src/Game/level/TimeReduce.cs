using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Level;

/// <summary>The hold timer bar: how long a hold has left, as a bar of blocks and the seconds over the hero.</summary>
public class TimeReduce : Behaviour
{
    public const int Blocks = 10;

    public float curTime;
    public float maxTime;

    public string Text => GetComponent<ScreenLabel>()?.Text ?? "";

    public void showTimeNum(float cur, float max)
    {
        curTime = MathF.Max(0f, cur);
        maxTime = max;
        int full = max > 0 ? (int)MathF.Ceiling(Math.Clamp(curTime / max, 0f, 1f) * Blocks) : 0;
        var label = GetComponent<ScreenLabel>() ?? SceneObject.AddComponent<ScreenLabel>();
        label.Anchor = new Vector2(0.5f, 0.3f);
        label.Pivot = new Vector2(0.5f, 0.5f);
        label.Size = 28f;
        label.Color = new Color(1f, 0.85f, 0.3f);
        label.ShadowColor = new Color(0, 0, 0, 0.8f);
        label.Text = new string('■', full) + new string('□', Blocks - full) + " " + curTime.ToString("0.0") + "s";
    }
}
