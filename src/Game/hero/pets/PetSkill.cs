/*
 * Sets up, moves and measures the skill pet. Awake finds the components and derives the shrink
 * rate, OnEnable resets what a pooled copy must not inherit, and Start scales the collider sizes
 * and loads the combat values. Update then advances the state, moves vertically, ends a finished
 * hit-stop and tests the ground, so each vertical move relies on the ground result of the frame
 * before. AddForce only stores speeds, which the move methods turn into distance.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.Pets;

/// <summary>
/// The skill pet: a second figure of the selected pet that plays one skill beside the hero, falls
/// under gravity, then idles while it shrinks away and goes back to its pool.
/// </summary>
public partial class PetSkill : RoleBase
{
    public const float GroundRay = 0.3f;

    public PetType petType;
    public int petID;
    public PetSkillType stateType;
    public Transform? groundPoint;
    public Animator? bodySkillAni;
    public float moveSpeed;
    /// <summary>
    /// Seconds that Idle lasts. Awake also divides by it, so a later change alters the duration but
    /// not reduceScale.
    /// </summary>
    public float moveTime = 0.6f;
    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public CharacterController? moveControl;
    public float curMoveTime;
    public bool isGround;
    public Vector3[] skillPos = [Vector3.Zero, Vector3.Zero, Vector3.Zero];
    public Vector3 petAnimatorScale = new(0.05f);
    /// <summary>
    /// Scale change per second, subtracted in Idle and added in Come.
    /// </summary>
    public Vector3 reduceScale;
    public Vector3 oriScale = Vector3.One;
    public NormalSkill? specialSkill;
    public float curSpeedY;
    public float nextSpeedY;
    public float drag = 10f;
    public float curForceZ;
    public bool beInterrupt;
    public bool BeInterruptTime;
    public float InterruptTime;
    /// <summary>
    /// The time at which the hit-stop began, not the time elapsed.
    /// </summary>
    public float curInterruptTm;

    private Transform? Body => bodySkillAni?.Transform;

    protected override void Awake()
    {
        moveControl ??= GetComponent<CharacterController>();
        bodySkillAni ??= GetComponentInChildren<Animator>(true);
        animator = bodySkillAni;
        curTransform = Transform;
        if (Body is { } body)
        {
            oriScale = body.LossyScale;
            // Spreads the shrink over moveTime: from 1 to 0.05 in 0.6 s is about 1.58 per second.
            // A zero moveTime gives no shrink instead of a division by zero.
            reduceScale = moveTime > 0f ? (body.LocalScale - petAnimatorScale) / moveTime : Vector3.Zero;
        }
    }

    protected override void Start()
    {
        float x = Transform.LocalScale.X;
        if (moveControl != null)
        {
            // GroundTest casts from world positions, so the controller's sizes are scaled first.
            // The X scale stands for all axes, which presumes a uniform scale.
            characterControllerCenter = moveControl.Center * x;
            characterControllerHeight = moveControl.Height * x;
            characterControllerRadius = moveControl.Radius * x;
        }
        level = PetRows.SelectedLevel();
        // Without a table row the combat values and moveSpeed stay as they were.
        if (PetRows.Row((int)petType, level) is not { } row) return;
        AttackBase = row.atk;
        CritRate = row.critRate;
        CritDamage = row.critDamage;
        moveSpeed = row.moveSpeed;
    }

    protected override void OnEnable()
    {
        petID = DataManager.Instance?.curPetI ?? 0;
        if (Body is { } body)
        {
            // Mirrored when it looks toward −z, its size unchanged.
            var s = body.LocalScale;
            float sign = Transform.Forward.Z < 0f ? -1f : 1f;
            // Abs comes first so that a body already mirrored is not flipped back on the next
            // enable.
            body.LocalScale = s with { X = MathF.Abs(s.X) * sign };
        }
        curSpeedY = 0f;
        // A pooled copy starts each summon floating, as a fresh one does.
        isGravity = false;
    }

    protected override void OnDisable()
    {
        // Idle leaves the body shrunken; the next summon must not start from that size.
        if (Body != null) Body.LocalScale = oriScale;
    }

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        AnimationStep(dt);
        VerticalMove(dt);
        InterruptStep();
        GroundTest();
    }

    /// <summary>Starts skill <paramref name="index"/>.</summary>
    public void SetSkill(int index)
    {
        // Set before SetAnimation, which reads it for both the timeline and the clip name.
        CurSkill = index;
        SetAnimation(PetSkillType.Skill);
    }

    /// <summary>Gives the skill pet back to the holder of the pet templates.</summary>
    public void SetEnd() => PlayerManager.Instance?.ReleasePetSkill(petID, SceneObject);

    public void initSkillDate() => beInterrupt = false;

    /// <summary>A designer hit-stop: the body's animation freezes for the given seconds.</summary>
    public void SetInterrupt(float interruptTm)
    {
        // A second call during a freeze restarts the count from now.
        curInterruptTm = World.Time.Time;
        InterruptTime = interruptTm;
        if (bodySkillAni != null) bodySkillAni.Enabled = false;
        BeInterruptTime = true;
    }

    public float GetDamage(float AttackArgument, float Value)
    {
        // Base 100 with argument 1.5 and value 20 gives 170; a critical hit with CritDamage 0.5
        // adds 85, making 255.
        float result = AttackBase * AttackArgument + Value;
        // CritRate is a fraction: 0.25 becomes 25 and must exceed the draw. A rate of zero skips
        // the draw.
        if (CritRate > 0f && CritRate * 100f > World.Random.Range(1, 100))
        {
            result += result * CritDamage;
            World.Log.Info("暴击伤害" + result + "，暴击率 " + CritDamage);
        }
        return result;
    }

    public override void AddForce(Vector3 dir)
    {
        // Replaces the current speeds instead of adding to them, and drops the x part.
        curForceZ = dir.Z;
        curSpeedY = dir.Y;
    }

    public override void ConstSpeedMove()
    {
        float dt = World.Time.DeltaTime;
        moveControl?.Move(new Vector3(0f, curSpeedY * dt, curForceZ * dt));
    }

    /// <summary>A knock-back slides along z, slowed by the drag, and stops once it is slow.</summary>
    public override void DoForceMove()
    {
        if (MathF.Abs(curForceZ) <= 0.5f)
        {
            curForceZ = 0f;
            return;
        }
        float dt = World.Time.DeltaTime;
        float old = curForceZ;
        // Stopping at zero keeps the drag from reversing the slide. With speed 3, drag 10 and a
        // 0.02 s frame it falls to 2.8, and the average of the two speeds moves the pet 0.058.
        curForceZ = old > 0f ? MathF.Max(0f, old - drag * dt) : MathF.Min(0f, old + drag * dt);
        float dz = dt * (old + curForceZ) / 2f;
        if (moveControl != null) moveControl.Move(new Vector3(0f, 0f, dz));
        else Transform.Position += new Vector3(0f, 0f, dz);
    }

    private void InterruptStep()
    {
        if (!BeInterruptTime || World.Time.Time <= curInterruptTm + InterruptTime) return;
        if (bodySkillAni != null) bodySkillAni.Enabled = true;
        BeInterruptTime = false;
    }

    private void VerticalMove(float dt)
    {
        // A positive speed passes even on the ground, or an upward push could never lift the pet.
        if (isGround && curSpeedY <= 0f)
        {
            curSpeedY = 0f;
            return;
        }
        // Without gravity the pet floats: no displacement, and curSpeedY is kept for when gravity
        // comes on.
        float displacement = 0f;
        nextSpeedY = curSpeedY;
        if (isGravity)
        {
            nextSpeedY = Math.Clamp(curSpeedY - gravity * dt, -ConstData.RoleMaxSpeeY, ConstData.RoleMaxSpeeY);
            // Uses the average of old and new speed: from 2 to 1 over 0.1 s moves 0.15.
            displacement = dt * (nextSpeedY + curSpeedY) / 2f;
        }
        if (moveControl != null) moveControl.Move(new Vector3(0f, displacement, 0f));
        else Transform.Position += new Vector3(0f, displacement, 0f);
        curSpeedY = nextSpeedY;
    }

    private void GroundTest()
    {
        var physics = World.GetSystem<PhysicsSystem>();
        isGround = moveControl?.IsGrounded ?? false;
        if (!isGround && groundPoint != null)
            isGround = physics.Raycast(groundPoint.Position, -Vector3.UnitY, GroundRay, ConstData.GroundLayerMask | ConstData.DefaultLayerMask | ConstData.BoardLayerMask);
        if (isGround || moveControl == null) return;
        // Last resort when the controller and the foot ray find nothing: two rays, one radius
        // before and behind the centre along z, reach down half the height. They keep the pet
        // grounded when only one side is over a ledge, and they leave out the default layer.
        var centre = Transform.Position + characterControllerCenter;
        int mask = ConstData.GroundLayerMask | ConstData.BoardLayerMask;
        float length = characterControllerHeight / 2f;
        isGround = physics.Raycast(centre + new Vector3(0f, 0f, characterControllerRadius), -Vector3.UnitY, length, mask)
                   || physics.Raycast(centre - new Vector3(0f, 0f, characterControllerRadius), -Vector3.UnitY, length, mask);
    }
}
