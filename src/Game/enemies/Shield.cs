using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies;

/// <summary>
/// The shield a bearer plants in front of itself. It shows where it is struck, breaks with an effect,
/// and pushes off a hero it was planted on, once per planting.
/// </summary>
public class Shield : Behaviour
{
    public Vector3 lookRRotation;
    public Vector3 lookLRotation;
    public SceneObject? dun;
    public Transform? myTF;
    public BoxCollider? myBoxCollider;
    public SceneObject? hurtEffect;
    public Transform?[] hurtPoints = new Transform?[2];
    public int hurtI;
    public Template? destoryEffect;
    public bool isSetForceToPlayer;
    private Vector3 dunLocalPosition;

    protected override void Awake()
    {
        myTF = Transform;
        myBoxCollider = GetComponentInChildren<BoxCollider>(true);
        if (dun != null) dunLocalPosition = dun.Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        hurtI = 0;
        hurtEffect?.SetActive(false);
        // Switching off parks the model out of sight; a reused shield brings it back.
        if (dun != null) dun.Transform.LocalPosition = dunLocalPosition;
        if (dun != null)
            dun.Transform.LocalEulerAngles = MathX.Angle(Transform.Forward, MathX.Forward) < 90f ? lookRRotation : lookLRotation;
        isSetForceToPlayer = false;
    }

    protected override void OnDisable()
    {
        if (dun != null) dun.Transform.Position = new Vector3(0, -5, 0);
    }

    protected override void Update()
    {
        if (!isSetForceToPlayer) SetPlayerForce();
    }

    /// <summary>The hit effect, at the two points in turn.</summary>
    public void SetHurtEffect()
    {
        if (hurtEffect == null || hurtPoints.Length == 0) return;
        var point = hurtPoints[hurtI % hurtPoints.Length];
        if (point != null) hurtEffect.Transform.Position = point.Position;
        hurtEffect.SetActive(false);
        hurtEffect.SetActive(true);
        hurtI++;
    }

    public void ShowDestory()
    {
        if (destoryEffect != null) ResourcePool.Instance.Spawn(destoryEffect, Transform.Position, Quaternion.Identity);
    }

    /// <summary>A hero standing inside the shield when it is planted is pushed out, once.</summary>
    public void SetPlayerForce()
    {
        var hero = Player.Instance;
        if (hero == null || myBoxCollider == null) return;
        float s = Transform.EulerAngles == Vector3.Zero ? 1f : -1f;
        var scale = myBoxCollider.Transform.LossyScale;
        var box = myBoxCollider;
        var at = Transform.Position;
        var h = hero.Transform.Position;
        bool inZ = MathF.Abs(h.Z - (at.Z + s * box.Center.Z)) <= scale.Z * box.Size.Z * 0.5f + hero.characterControllerRadius * 0.5f;
        bool inY = MathF.Abs(h.Y - (at.Y + box.Center.Y)) <= scale.Y * box.Size.Y * 0.5f + hero.characterControllerHeight;
        if (!inZ || !inY) return;
        isSetForceToPlayer = true;
        var push = new AttackParam();
        push.SetDamage(0f);
        push.SetForce(new Vector3(0, 3, s));
        push.SetHurtType(HurtType.NormalHurt);
        hero.ReceiveAttack(push);
    }
}
