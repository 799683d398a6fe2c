/*
 * Moves an effect forward until its deadline, without any hit logic. SubInit must run at each
 * launch, as it sets the speed and the deadline that Update reads.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero.Skills;

/// <summary>A harmless moving effect of a skill show: it flies along its facing and vanishes after its time.</summary>
public sealed class CGEffectCollider : RoleSpawn
{
    public Transform? CurTransform;
    public bool isAutoDestroy = true;
    public float autoDestroyDelayTime = 2f;
    public float curAutoDestroyDelayTime;
    public float speed;
    public float curSpeed;
    public Template? destroyEffectObj;

    protected override void Awake() => CurTransform = Transform;

    public override void SubInit()
    {
        // An absolute time: launched at 30 with a delay of 2, the effect ends at 32.
        curAutoDestroyDelayTime = World.Time.Time + autoDestroyDelayTime;
        curSpeed = speed;
    }

    protected override void Update()
    {
        Transform.Position += Transform.Forward * curSpeed * World.Time.DeltaTime;
        if (!isAutoDestroy || World.Time.Time < curAutoDestroyDelayTime) return;
        if (destroyEffectObj != null) ResourcePool.Instance.Spawn(destroyEffectObj, Transform.Position, System.Numerics.Quaternion.Identity);
        // Deactivated rather than destroyed, so a later SubInit can launch the same object again.
        SceneObject.SetActive(false);
    }
}
