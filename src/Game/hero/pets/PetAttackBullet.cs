using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Hero.Pets;

/// <summary>
/// The pet's shooter on its attack object: while the object is on it fires pet bullets from the
/// muzzle at a steady rate, in bursts when set, holding fire while the hero is bitten.
/// </summary>
public class PetAttackBullet : Behaviour
{
    /// <summary>One bullet kind and its weight in the draw.</summary>
    public sealed class BulletType
    {
        public Template? BulletObj;
        public float creatMutiple = 1f;
    }

    public BulletType[] Bullets = [];
    public Transform? FirePoint;
    public SceneObject? fireEffect;
    public AnimaPoint damagePoint = new() { AttackArgument = 1f };
    public SpecialAttack? specialAttack;
    public Transform myTF = null!;
    public float delayTm;
    public float CurFireCD = 0.05f;
    public bool IsSecondShootType;
    public int SecondShootNum;
    public float SecondShootIntervalTm;
    public float CurSecondIntervalTm;
    public int CurSecondShootNum;
    public float tempFireCd;
    public RoleBase? roleBase;

    /// <summary>Bullets fired since the shooter was last switched on.</summary>
    public int ShotCount { get; private set; }

    protected override void Awake()
    {
        myTF = Transform;
        roleBase = GetComponentInParent<RoleBase>();
    }

    protected override void OnEnable()
    {
        fireEffect?.SetActive(false);
        tempFireCd = delayTm + 0.1f;
        CurSecondShootNum = 0;
        CurSecondIntervalTm = 0f;
        ShotCount = 0;
    }

    protected override void OnDisable() => fireEffect?.SetActive(false);

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        if (IsSecondShootType && CurSecondShootNum >= SecondShootNum)
        {
            CurSecondIntervalTm = SecondShootIntervalTm;
            CurSecondShootNum = 0;
        }
        if (CurSecondIntervalTm > 0f) CurSecondIntervalTm -= dt;
        tempFireCd -= dt;
        if (tempFireCd > 0f || CurSecondIntervalTm > 0f || Player.Instance is { stateType: PlayerStateType.BeBitten }) return;
        fireEffect?.SetActive(true);
        tempFireCd = CurFireCD;
        if (Bullets.Length > 0) creatBullet(getBulletType(), FirePoint ?? myTF);
        CurSecondShootNum++;
    }

    /// <summary>A weighted draw over the kinds in order; kind 0 when the weights run out.</summary>
    public int getBulletType() => PickKind(World.Random.Value);

    /// <summary>The kind for the draw <paramref name="r"/>: the first whose weight covers what is left of it.</summary>
    public int PickKind(float r)
    {
        for (int i = 0; i < Bullets.Length; i++)
        {
            if (Bullets[i].creatMutiple >= r) return i;
            r -= Bullets[i].creatMutiple;
        }
        return 0;
    }

    /// <summary>Spawns one bullet of kind <paramref name="num"/> at the muzzle with the pet's attack in its damage point.</summary>
    public void creatBullet(int num, Transform oriPos)
    {
        var template = num >= 0 && num < Bullets.Length ? Bullets[num].BulletObj : null;
        if (template == null) return;
        var data = Core.DataManager.Instance;
        if (data != null && PetRows.AtSelectedLevel(data.curPetI) is { } row) damagePoint.Value = row.atk;
        var bullet = ResourcePool.Instance.Spawn(template, oriPos.Position, MathX.Euler(oriPos.EulerAngles));
        bullet.SceneObject.GetComponent<RoleSpawn>()?.SetInit(roleBase, null, damagePoint, specialAttack);
        ShotCount++;
    }
}
