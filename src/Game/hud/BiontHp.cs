using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Hud;

/// <summary>
/// A floating health bar bound to a role: a dark back and a fill that follows the role's health,
/// warning-coloured below the warning fraction.
/// </summary>
public sealed class BiontHp : Behaviour
{
    public MeshView? fill;
    public MeshView? back;
    public Color normalColor = new(0.85f, 0.15f, 0.12f);
    public Color warningColor = new(1f, 0.55f, 0.1f);
    public float width = 1.2f;

    private RoleBase? role;
    private float height;
    private float warning;

    /// <summary>Binds the bar to the role at height − 1 above it, full, with the warning fraction.</summary>
    public void setFatherTF(RoleBase father, float h, float warningFraction)
    {
        role = father;
        height = h - 1f;
        warning = warningFraction;
        Refresh();
    }

    /// <summary>The shown share of health.</summary>
    public float Fraction { get; private set; } = 1f;

    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        if (role == null || !role.IsAlive()) return;
        Transform.Position = role.Transform.Position + new Vector3(0, role.characterControllerHeight + height, 0);
        Transform.Rotation = Quaternion.Identity;
        Fraction = role.HP <= 0 ? 0f : MathX.Clamp01(role.curHp / role.HP);
        if (fill == null) return;
        fill.Transform.LocalScale = new Vector3(0.08f, 0.14f, width * Fraction);
        fill.Transform.LocalPosition = new Vector3(0, 0, -width * (1f - Fraction) / 2f);
        fill.Color = Fraction <= warning ? warningColor : normalColor;
    }
}
