/*
 * Hides the body of the role found in Awake when enabled and shows it again when disabled; without
 * a role both steps do nothing.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Hero.Skills;

/// <summary>Hides its role's body while its step is on.</summary>
public sealed class DisplayRoleBase : Behaviour
{
    public RoleBase? role;

    protected override void Awake()
    {
        role = GetComponentInParent<RoleBase>();
        if (role == null) DebugUtil.Error("role is null");
    }

    protected override void OnEnable() => role?.SetBody(false);

    protected override void OnDisable() => role?.SetBody(true);
}
