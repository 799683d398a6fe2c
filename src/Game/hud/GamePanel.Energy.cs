/*
 * Runs the hero's dash energy gauge, whose bar fill itself holds the energy. A dash request spends
 * from that fill and restarts the display timer; the update step then refills, moves, fades and
 * hides the gauge. The last request's outcome, kept in energyReturn, decides whether refill shows
 * at once or is banked.
 */
using Lanestrike.Engine.Objects;
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;

namespace Lanestrike.Hud;

public partial class GamePanel
{
    public const float EnergyShowTm = 2f;
    public const float EnergyFadeOutAt = 0.5f;
    public const float EnergyFadeSpeed = 2f;

    /// <summary>
    /// Direction of the fade: 1 in, -1 out, 0 when settled.
    /// </summary>
    private int energyFade;

    private float EnergyFill
    {
        // Without a bar image energy reads 0, so a positive cost is refused.
        get => imgEnergyBar?.FillAmount ?? 0;
        set
        {
            if (imgEnergyBar != null) imgEnergyBar.FillAmount = value;
        }
    }

    private CanvasGroup? EnergyGroup => gObjEnergyBar?.GetComponent<CanvasGroup>();

    /// <summary>The hero's double tap asks for a dash: the gauge shows, and a dash's worth is spent when there is enough.</summary>
    public bool isEnergyEnough()
    {
        gObjEnergyBar?.SetActive(true);
        energyBarTime = EnergyShowTm;
        energyFade = 1;
        FollowHero(-3);
        energyReturn = false;
        if (EnergyFill < consumePersent) return false;
        EnergyFill = MathF.Max(0, EnergyFill - consumePersent);
        energyReturn = true;
        return true;
    }

    private void UpdateEnergyBar()
    {
        float dt = World.Time.DeltaTime;
        // After a paid dash the refill is banked until the timer ends, so the bar holds at its
        // spent level; energyUncountTime is an amount of fill, not seconds.
        if (EnergyFill >= 1) EnergyFill = 1;
        else if (energyReturn && energyBarTime > 0) energyUncountTime += addBarPersent * dt;
        else EnergyFill = MathF.Min(1, EnergyFill + addBarPersent * dt);

        if (energyBarTime <= 0)
        {
            EnergyFill = MathF.Min(1, EnergyFill + energyUncountTime);
            energyUncountTime = 0;
            energyBarTime = 0;
            if (gObjEnergyBar is { ActiveSelf: true }) gObjEnergyBar.SetActive(false);
        }
        else
        {
            float before = energyBarTime;
            energyBarTime -= dt;
            FollowHero(-1);
            // Holds only on the step that crosses 0.5 s; fading from 1 at 2 per second takes 0.5
            // s, matching the time left.
            if (energyBarTime <= EnergyFadeOutAt && before > EnergyFadeOutAt)
            {
                energyFade = -1;
                if (EnergyGroup is { } g) g.Alpha = 1;
            }
        }
        StepEnergyFade(dt);
    }

    private void StepEnergyFade(float dt)
    {
        if (energyFade == 0 || EnergyGroup is not { } group) return;
        group.Alpha = MathX.Clamp01(group.Alpha + energyFade * EnergyFadeSpeed * dt);
        // Clamping lands exactly on 0 or 1, so exact comparison works.
        if (group.Alpha is 0 or 1) energyFade = 0;
    }

    private void FollowHero(float heightOffset)
    {
        var hero = Player.Instance;
        if (gObjEnergyBar == null || !hero.IsAlive()) return;
        var point = hero!.curTransform.Position + new Vector3(0, hero.characterControllerHeight + heightOffset, 0);
        ScreenPlacement.Place(gObjEnergyBar.Transform, point);
    }
}
