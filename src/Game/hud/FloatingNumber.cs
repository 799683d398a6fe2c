using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Hud;

/// <summary>
/// The movement a number widget gets from its template once it is placed: it pops, then rises at one
/// steady speed shared by every number. It starts beside or above any number still on the screen where
/// it would show, so two numbers never overlap: sharing one speed, they never close in on each other.
/// </summary>
public class FloatingNumber : Behaviour
{
    /// <summary>The largest scale of the pop; the room a number takes is measured at it.</summary>
    public const float PopPeak = 1.25f;
    public const float PopStart = 0.6f;

    /// <summary>Canvas units per second, in unscaled time like the numbers' hide timers.</summary>
    public float riseSpeed = 70f;
    public float popTime = 0.08f;
    public float settleTime = 0.12f;
    /// <summary>Canvas units kept free between two numbers.</summary>
    public float gap = 4f;

    private static readonly List<FloatingNumber> Live = new();

    private bool placed;
    private float age;
    private Vector3 start;

    static FloatingNumber() => Lanestrike.Engine.World.RegisterStaticReset(typeof(FloatingNumber), Live.Clear);

    protected override void OnEnable()
    {
        placed = false;
        if (!Live.Contains(this)) Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnDestroy() => Live.Remove(this);

    /// <summary>Its place was taken the frame it was shown: it moves from the place its caller gave it.</summary>
    protected override void LateUpdate()
    {
        if (!placed)
        {
            Settle();
            return;
        }
        age += World.Time.UnscaledDeltaTime;
        Transform.Position = start + new Vector3(0, riseSpeed * UnitScale * age, 0);
        float s = age < popTime ? PopStart + (PopPeak - PopStart) * age / popTime
            : age < popTime + settleTime ? PopPeak + (1 - PopPeak) * (age - popTime) / settleTime
            : 1;
        Transform.LocalScale = new Vector3(s, s, 1);
    }

    /// <summary>Pixels per canvas unit where the number is drawn.</summary>
    private float UnitScale => Transform.Parent?.LossyScale.Y is > 0 and var y ? y : 1;

    private void Settle()
    {
        Transform.LocalScale = Vector3.One;
        var own = Room();
        var others = Live.Where(n => n != this && n.placed && n.SceneObject.ActiveInHierarchy).Select(n => n.Room()).ToList();
        var place = Transform.Position;
        if (own is { } r && others.Count > 0)
        {
            float stepX = r.Width + gap * UnitScale, stepY = r.Height + gap * UnitScale;
            foreach (var offset in Offsets(stepX, stepY))
            {
                var moved = new RectF(r.X + offset.X, r.Y + offset.Y, r.Width, r.Height);
                if (others.All(o => o is not { } other || !Overlaps(moved, other)))
                {
                    place += new Vector3(offset, 0);
                    break;
                }
            }
        }
        start = place;
        Transform.Position = place;
        Transform.LocalScale = new Vector3(PopStart, PopStart, 1);
        age = 0;
        placed = true;
    }

    /// <summary>Beside first, alternating sides, then a row higher.</summary>
    private static IEnumerable<Vector2> Offsets(float stepX, float stepY)
    {
        for (int row = 0; row < 6; row++)
            foreach (int column in new[] { 0, 1, -1, 2, -2 })
                yield return new Vector2(column * stepX, row * stepY);
    }

    private static bool Overlaps(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>The screen rectangle its shown images and texts take at the peak of the pop, whatever its scale now.</summary>
    private RectF? Room()
    {
        RectF? union = null;
        Span<Vector3> c = stackalloc Vector3[4];
        foreach (var g in GetComponentsInChildren<Graphic>())
        {
            ((RectTransform)g.Transform).GetWorldCorners(c);
            var r = RectF.FromMinMax(new Vector2(MathF.Min(c[0].X, c[2].X), MathF.Min(c[0].Y, c[2].Y)),
                new Vector2(MathF.Max(c[0].X, c[2].X), MathF.Max(c[0].Y, c[2].Y)));
            union = union is { } u ? RectF.FromMinMax(Vector2.Min(u.Min, r.Min), Vector2.Max(u.Max, r.Max)) : r;
        }
        if (union is not { } room) return null;
        float k = PopPeak / MathF.Max(Transform.LocalScale.X, 1e-3f);
        var centre = new Vector2(Transform.Position.X, Transform.Position.Y);
        return RectF.FromMinMax(centre + (room.Min - centre) * k, centre + (room.Max - centre) * k);
    }
}
