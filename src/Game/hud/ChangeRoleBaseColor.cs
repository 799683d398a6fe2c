/*
 * Steps color by changeSpeed and hands it to role on each frame outside a hold. OnEnable starts at
 * colorA heading for colorB; once changeTm has passed, Update opens a hold until endStayTm, swaps
 * the target and sets the speed for the way back.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Hud;

/// <summary>A colour pulse on a character: fades between two colours, holding each for its own time, in game time.</summary>
public class ChangeRoleBaseColor : Behaviour
{
    public Color colorA = Color.White;
    public float stayTmA = 0.5f;
    public Color colorB = Color.Red;
    public float stayTmB = 0.5f;
    public bool isStay;
    public float endStayTm;
    public Color color;
    public Color targetColor;
    public Color changeSpeed;
    /// <summary>
    /// Seconds one fade lasts; Step divides by it, so it must not be zero.
    /// </summary>
    public float changeCD = 1f;
    public float changeTm;
    public RoleBase? role;

    protected override void OnEnable()
    {
        role?.SetColor(colorA);
        color = colorA;
        targetColor = colorB;
        changeTm = World.Time.Time + changeCD;
        changeSpeed = Step(colorA, colorB);
        isStay = false;
    }

    /// <summary>Colour change per second that reaches <paramref name="to"/> in one fade.</summary>
    private Color Step(Color from, Color to)
        => new((to.R - from.R) / changeCD, (to.G - from.G) / changeCD, (to.B - from.B) / changeCD, (to.A - from.A) / changeCD);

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
            role?.SetColor(targetColor);
            float stay = targetColor == colorA ? stayTmA : stayTmB;
            isStay = true;
            endStayTm = now + stay;
            // The next fade's end has to include the hold: with the defaults, a fade ending at 1 s
            // holds until 1.5 s and the next ends at 2.5 s.
            changeTm = now + changeCD + stay;
            targetColor = targetColor == colorA ? colorB : colorA;
            // Measured from the accumulated color, not the exact end colour, so the frame-time
            // error of one fade is not carried into the next.
            changeSpeed = Step(color, targetColor);
        }
        float dt = World.Time.DeltaTime;
        color = new Color(color.R + changeSpeed.R * dt, color.G + changeSpeed.G * dt, color.B + changeSpeed.B * dt, color.A + changeSpeed.A * dt);
        role?.SetColor(color);
    }
}
