/*
 * Moves the parent role to a point one unit in X short of the player's nuvrela, with the role's
 * gravity off on the way. Each enable fixes the target and starts either the tweened arc of
 * PathMove or the frame-by-frame flight of Shoot, as isUseReal says. Both end in Arrive, which
 * switches this object off, so the next enable starts a new move.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>Carries the hero into a monster's mouth: in an arc, or in a steered flight.</summary>
public class ParabolaMove : Behaviour
{
    public Transform? MyTF;
    public Vector3 tarPos;
    public float MoveSpeed;
    public float MoveTm;
    public float MoveDistanceY;
    public float DistanceToTarget;
    public bool isMove = true;
    public bool isUseReal;
    public RoleBase? roleBase;

    protected override void Awake()
    {
        roleBase = GetComponentInParent<RoleBase>();
        MyTF = roleBase?.curTransform;
    }

    protected override void OnEnable()
    {
        var mouth = Player.Instance?.nuvrela;
        tarPos = (mouth?.Position ?? Vector3.Zero) - new Vector3(1, 0, 0);
        if (roleBase != null) roleBase.isGravity = false;
        SetMove();
    }

    public void SetMove()
    {
        if (MyTF == null) return;
        isMove = true;
        DistanceToTarget = Vector3.Distance(MyTF.Position, tarPos);
        if (isUseReal) StartRoutine(Shoot());
        else PathMove();
    }

    public void PathMove()
    {
        if (MyTF == null) return;
        var tf = MyTF;
        float half = MoveTm / 2f;
        // Height runs in two halves while Z runs evenly over the whole time; X is left alone. From
        // Y 0 with MoveDistanceY 3, MoveTm 1 and a target at Y 1, the role is at 3 after 0.5 and
        // at 1 after 1.
        tf.MoveYTo(tf.Position.Y + MoveDistanceY, half).WithEase(Ease.OutQuad)
            .WhenComplete(() => tf.MoveYTo(tarPos.Y, half).WithEase(Ease.InQuad));
        tf.MoveZTo(tarPos.Z, MoveTm).WithEase(Ease.Linear).WhenComplete(Arrive);
    }

    public IEnumerator Shoot()
    {
        while (isMove && MyTF != null)
        {
            var tf = MyTF;
            var dir = tarPos - tf.Position;
            if (dir.LengthSquared() > 1e-8f) tf.Rotation = MathX.LookRotation(dir);
            float d = dir.Length();
            float ratio = DistanceToTarget > 0f ? MathF.Min(1f, d / DistanceToTarget) : 0f;
            // The tilt off the direct line fades with the distance left: from 10 away it starts at
            // -45, held to -42, is -22.5 at 5 and nears 0 at the target.
            float pitch = Math.Clamp(-45f * ratio, -42f, 42f);
            tf.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathX.Deg2Rad);
            if (d < 0.5f) Arrive();
            // The step is capped at the distance left, so a long frame cannot overshoot. It also
            // runs after Arrive, as the loop ends only at its next test.
            tf.Position += tf.Forward * MathF.Min(MoveSpeed * World.Time.DeltaTime, d);
            yield return null;
        }
    }

    private void Arrive()
    {
        isMove = false;
        SceneObject.SetActive(false);
        if (roleBase != null) roleBase.isGravity = true;
    }
}
