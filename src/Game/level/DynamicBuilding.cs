using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>
/// A piece of scenery with a normal and a destroyed animation. An ordinary building registers with the
/// hero 2 s after it appears (or once he comes, when later) and the finishing skill breaks it within reach; a boss building registers
/// with the level at once and breaks when a boss walks into it.
/// </summary>
public class DynamicBuilding : Behaviour
{
    public bool isForBoss;
    public Animator? animator;
    public AnimatorStateInfo stateInfo;
    public Transform thisTF = null!;
    public int destoryI = -1;
    public float delayTime;
    public bool isRegeister;
    public SceneObject? effect;
    public float showTm;
    public float delayRegister;

    protected override void Awake()
    {
        animator = GetComponentInChildren<Animator>(true);
        thisTF = Transform;
        animator?.Play("Normal", -1, 0f);
        delayTime = 0f;
        isRegeister = false;
        delayRegister = isForBoss ? 0f : 2f;
    }

    protected override void Update()
    {
        if (animator != null)
        {
            stateInfo = animator.GetCurrentAnimatorStateInfo(0);
            if (stateInfo.IsName(StateNames.Numbered("Destory", destoryI)) && stateInfo.NormalizedTime >= showTm)
            {
                effect?.SetActive(true);
                Enabled = false;
                return;
            }
        }
        if (isRegeister) return;
        delayTime += World.Time.DeltaTime;
        if (delayRegister > delayTime) return;
        if (isForBoss)
        {
            isRegeister = true;
            destoryI = 1;
            LevelManger.Instance?.RegisterTodb(this);
        }
        // A road's buildings are up before the hero comes after the opening: they wait for him.
        else if (Player.Instance is { } hero)
        {
            isRegeister = true;
            destoryI = hero.roleType == RolesId.Vyrnak ? 1 : 0;
            hero.SetDynamicBuilding(this);
        }
    }

    /// <summary>Breaks when the hero is within the radius along z; true when it did.</summary>
    public bool DestoryBuilding(float attackRadius)
    {
        var hero = Player.Instance;
        if (hero == null || MathF.Abs(hero.curTransform.Position.Z - thisTF.Position.Z) > attackRadius) return false;
        animator?.Play("Destory" + destoryI, -1, 0f);
        hero.DestroyDynamicBuilding(this);
        return true;
    }

    public void DestoryBuilding() => animator?.Play("Destory" + destoryI, -1, 0f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isForBoss) return;
        var role = other.GetComponent<RoleBase>() ?? other.GetComponentInParent<RoleBase>();
        if (role == null || role.roleBaseType != RoleBaseType.Boss) return;
        var box = GetComponent<BoxCollider>();
        if (box != null) box.Enabled = false;
        DestoryBuilding();
    }
}
