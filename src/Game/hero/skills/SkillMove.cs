/*
 * Pushes the nearest active RoleBase among this object's ancestors while the object is enabled,
 * adding the force on enable, moving the role each update and adding a zero force on disable.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero.Skills;

/// <summary>A push step: while on, its role travels along its facing, at constant speed or slowing by drag.</summary>
public sealed class SkillMove : Behaviour
{
    public MovePoint movePoint = new();
    public float curForceZ;
    public RoleBase? roleBase;

    protected override void Awake() => roleBase = FindRole();

    private RoleBase? FindRole()
    {
        for (var t = Transform.Parent; t != null; t = t.Parent)
            foreach (var role in t.SceneObject.GetComponents<RoleBase>())
                if (role.IsActiveAndEnabled) return role;
        return null;
    }

    protected override void OnEnable()
    {
        // Tries again when Awake found no active role; one already found is kept, and with none
        // the step does nothing.
        roleBase ??= FindRole();
        roleBase?.AddForce(roleBase.Transform.Forward * movePoint.force.Z + MathX.Up * movePoint.force.Y);
    }

    protected override void Update()
    {
        if (roleBase == null) return;
        if (movePoint.isConstSpeed) roleBase.ConstSpeedMove();
        else roleBase.DoForceMove();
    }

    protected override void OnDisable() => roleBase?.AddForce(System.Numerics.Vector3.Zero);
}
