using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Content.Hud;

/// <summary>The burst behind a critical number: each time the number shows it flares out from its digits and fades.</summary>
public sealed class CritFlare : Behaviour
{
    public Image? flare;
    public float seconds = 0.3f;

    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void LateUpdate()
    {
        if (flare == null) return;
        age += World.Time.UnscaledDeltaTime;
        float f = Math.Clamp(age / seconds, 0f, 1f);
        flare.Transform.LocalScale = Vector3.One * (0.6f + 1.2f * f);
        flare.Color = flare.Color.WithAlpha(1f - f);
    }
}
