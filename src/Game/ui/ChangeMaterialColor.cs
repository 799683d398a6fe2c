using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Ui;

/// <summary>
/// Tints its renderer back and forth between two colours, resting on each for its own time; the
/// tint moves in scaled game time.
/// </summary>
public class ChangeMaterialColor : Behaviour
{
    public const string TintProperty = "_TintColor";

    public Color colorA;
    public float stayTmA;
    public Color colorB;
    public float stayTmB;
    public bool isStay;
    public float endStayTm;
    public Color color;
    public Color targetColor;
    public Color speed = new(1, 1, 1, 1);
    public float changeCD;
    public float changeTm;
    public Renderer? thisRenderer;

    protected override void Awake()
    {
        thisRenderer = GetComponent<Renderer>();
        if (thisRenderer != null)
            foreach (var m in thisRenderer.Materials) m.SetColor(TintProperty, colorA);
        color = colorA;
        targetColor = colorB;
        changeTm = World.Time.Time + changeCD;
        speed = Rate(color, targetColor);
        isStay = false;
    }

    protected override void Update()
    {
        float now = World.Time.Time;
        if (isStay)
        {
            if (now <= endStayTm) return;
            isStay = false;
        }
        if (now > changeTm)
        {
            color = targetColor;
            SetColor(color);
            bool reachedA = targetColor == colorA;
            float stay = reachedA ? stayTmA : stayTmB;
            isStay = true;
            endStayTm = now + stay;
            changeTm = now + changeCD + stay;
            targetColor = reachedA ? colorB : colorA;
            speed = Rate(color, targetColor);
        }
        float dt = World.Time.DeltaTime;
        color = new Color(color.R + speed.R * dt, color.G + speed.G * dt, color.B + speed.B * dt, color.A + speed.A * dt);
        SetColor(color);
    }

    public void SetColor(float r, float g, float b, float a) => SetColor(new Color(r, g, b, a));

    private void SetColor(Color c)
    {
        if (thisRenderer == null) return;
        foreach (var m in thisRenderer.SharedMaterials) m?.SetColor(TintProperty, c);
    }

    /// <summary>Colour change per second that covers the way from one colour to the other in one change time.</summary>
    private Color Rate(Color from, Color to)
    {
        float k = changeCD == 0 ? 0 : 1 / changeCD;
        return new Color((to.R - from.R) * k, (to.G - from.G) * k, (to.B - from.B) * k, (to.A - from.A) * k);
    }
}
