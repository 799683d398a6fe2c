using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Level;

/// <summary>The hold timer bar over the hero: a fill that grows as the hold runs out, and a light mark travelling along it.</summary>
public class TimeReduce : Behaviour
{
    public const float LightStartX = 143.7f;
    public const float LightTravel = -231.7f;

    public Image? TimeIma;
    public Transform? objLight;

    protected override void OnEnable()
    {
        if (GetComponent<RectTransform>() is { } rt) rt.AnchoredPosition = new Vector2(0f, 80f);
    }

    public void showTimeNum(float tempTimeNum, float baseNum)
    {
        // A hold with no length has nothing left: the bar stays empty instead of dividing by zero.
        float share = baseNum > 0f ? tempTimeNum / baseNum : 1f;
        if (TimeIma != null) TimeIma.FillAmount = 1f - share;
        if (objLight != null) objLight.LocalPosition = objLight.LocalPosition with { X = share * LightTravel + LightStartX };
    }
}
