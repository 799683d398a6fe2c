using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>The turret's bullet: it keeps its template speed relative to the scrolling view, strikes the hero once, and ends once out of the view.</summary>
public class PaoTaiBullet : Behaviour
{
    public RoleBase? spawnParent;
    public RoleBase? target;
    public AnimaPoint? damagePoint;
    public float speed = 6f;
    public bool isColliderOnce;

    /// <summary>World speed along the bullet's facing for this shot.</summary>
    public float TravelSpeed { get; private set; }

    public void SetInit(RoleBase? parent, RoleBase? target)
    {
        spawnParent = parent;
        this.target = target;
        Init();
    }

    /// <summary>A shot toward the scroll is sped up by it and one against it slowed, so both cross the view at the template speed.</summary>
    public void Init()
    {
        isColliderOnce = false;
        float scroll = ScrollerRules.ScrollSpeed;
        bool behindTarget = target != null && Transform.Position.Z < target.Transform.Position.Z;
        TravelSpeed = behindTarget ? speed + scroll : speed - scroll;
    }

    protected override void Update()
    {
        Transform.Position += Transform.Forward * TravelSpeed * World.Time.DeltaTime;
        // Left alone it would fly on forever; once out of the view it can hit no one.
        if (CameraManager.Instance is { } camera && camera.MainCamera != null && !camera.CheckIsOutOfCamera(Transform, camera.flyShootSpeed))
            SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliderOnce || !Strikes(other.SceneObject.Layer)) return;
        var role = other.SceneObject.GetComponentInParent<RoleBase>();
        if (role == null) return;
        isColliderOnce = true;
        var hit = spawnParent != null && damagePoint != null ? new AttackParam(spawnParent, damagePoint) : new AttackParam();
        role.ReceiveAttack(hit, null);
        SceneObject.SetActive(false);
    }

    /// <summary>The hero's layer, and the pet's in a level the hero rides his pet through.</summary>
    private static bool Strikes(int layer)
    {
        if (layer == ConstData.PlayerLayer) return true;
        return layer == ConstData.PetLayer && LevelManger.Instance?.CurLevelInfor is { bePlayerOnPet: true };
    }
}
