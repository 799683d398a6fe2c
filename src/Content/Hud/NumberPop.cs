using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Content.Hud;

/// <summary>
/// Moves a floating number after it is placed: it pops in large, settles, rises, and takes the next
/// of a few staggered slots, so numbers shown close together never run into each other.
/// </summary>
public sealed class NumberPop : Behaviour
{
    /// <summary>Screen-unit offsets of the slots, taken in turn: any two differ by a five-digit number's width or height.</summary>
    public static readonly Vector2[] Slots = { new(-66, 0), new(66, 44), new(-66, 88), new(66, 0), new(-66, 44), new(66, 88) };

    private static int nextSlot;

    public float popScale = 1.6f;
    public float popSeconds = 0.12f;
    public float risePerSecond = 70f;

    /// <summary>A picture behind the digits that flares out and fades (criticals).</summary>
    public Image? flare;

    private Vector3 placed;
    private Vector3 lastSet;
    private Vector2 slot;
    private float age;

    protected override void OnEnable() => lastSet = new Vector3(float.NaN);

    protected override void LateUpdate()
    {
        var now = Transform.Position;
        if (now != lastSet)
        {
            // Placed anew (a fresh hit, or a pooled number reused): start the motion over from here.
            placed = now;
            slot = Slots[nextSlot++ % Slots.Length];
            age = 0f;
        }
        age += World.Time.UnscaledDeltaTime;
        float pop = age < popSeconds ? MathX.Lerp(popScale, 1f, age / popSeconds) : 1f;
        Transform.LocalScale = new Vector3(pop, pop, 1f);
        lastSet = placed + new Vector3(slot.X, slot.Y + risePerSecond * age, 0f);
        Transform.Position = lastSet;
        if (flare != null)
        {
            float f = Math.Clamp(age / 0.3f, 0f, 1f);
            flare.Transform.LocalScale = Vector3.One * (0.6f + 1.2f * f);
            flare.Color = flare.Color.WithAlpha(1f - f);
        }
    }
}
