using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>A climb step switched on by a climb timeline: moves the hero up or forward at the climb speed of its role.</summary>
public class ClimbWall : Behaviour
{
    public Vector3 moveSpeed;
    public bool isUp;
    public RoleBase? roleBase;

    protected override void Awake() => roleBase = FirstActiveRole();

    private RoleBase? FirstActiveRole()
    {
        for (var t = Transform; t != null; t = t.Parent)
            foreach (var role in t.SceneObject.GetComponents<RoleBase>())
                if (role.Enabled && role.SceneObject.ActiveInHierarchy) return role;
        return null;
    }

    protected override void OnEnable()
    {
        if (roleBase == null) return;
        var speed = roleBase.CurMoveClimbSpeed;
        moveSpeed = roleBase.Transform.Forward * speed.Z + MathX.Up * speed.Y;
        if (isUp) moveSpeed.Z = 0f;
        else moveSpeed.Y = 0f;
    }

    protected override void FixedUpdate() => Player.Instance?.ClimbTheWall(moveSpeed);
}
