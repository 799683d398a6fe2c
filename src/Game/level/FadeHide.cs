/*
 * Fades the material tint of a fixed set of renderers. Awake records each tint in oriColors at its
 * renderer's index, SetHide tweens towards clear white or the recorded tint, and OnDisable writes
 * the recorded tint back.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>Fades its renderers' tint out (or back in) each time it is shown; hiding puts the tint back at once.</summary>
public class FadeHide : Behaviour
{
    public const string TintColor = "_TintColor";

    public bool isHide;
    public float continueTm;
    public Renderer[] renderers = Array.Empty<Renderer>();
    public Color[] oriColors = Array.Empty<Color>();

    protected override void Awake()
    {
        // A renderer without the tint still gets a filler entry, so both arrays share the same
        // indexes; the later loops skip it.
        oriColors = new Color[renderers.Length];
        for (int i = 0; i < renderers.Length; i++)
            oriColors[i] = HasTint(renderers[i]) ? renderers[i].Material.GetColor(TintColor) : new Color(1, 1, 1, 0);
    }

    protected override void OnEnable() => SetHide(isHide);

    public void SetHide(bool hide)
    {
        for (int i = 0; i < renderers.Length; i++)
        {
            if (!HasTint(renderers[i])) continue;
            renderers[i].MaterialColorTo(TintColor, hide ? new Color(1, 1, 1, 0) : oriColors[i], continueTm);
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < renderers.Length; i++)
        {
            var r = renderers[i];
            if (!r.IsAlive()) continue;
            // Stopped before the write below, so that an unfinished fade can't overwrite the
            // restored tint.
            r.KillTweens();
            if (HasTint(r)) r.Material.SetColor(TintColor, oriColors[i]);
        }
    }

    private static bool HasTint(Renderer? r) => r != null && r.Material.HasProperty(TintColor);
}
