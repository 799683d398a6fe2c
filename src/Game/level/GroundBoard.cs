using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// A ground board of the level, numbered in board order, with its two top-edge points and the
/// springboard paths that lead onto it. A bottom board is a hazard floor: it hurts the hero on
/// contact and every time_dis seconds while he stands on it, or throws him back to a rebirth point.
/// </summary>
public class GroundBoard : Behaviour
{
    public int index;
    public Enemies.EnemySpringPath? springPathLeft;
    public Enemies.EnemySpringPath? springPathRight;
    public Vector3 pointLeft;
    public Vector3 pointRight;
    public bool isBottom;
    public bool isReset;
    public float damageNum = 200f;
    public float damagePercent = 0.5f;
    public bool isPercent;
    public float time_dis = 2f;
    public bool isEnter;
    public float curtime;
    public bool isCanhit;
    public float num;

    protected override void Start()
    {
        LevelManger.Instance?.AddToBoards(this);
        var p = Transform.Position;
        var s = Transform.LocalScale;
        pointLeft = p + new Vector3(0, s.Y / 2, -s.Z / 2);
        pointRight = p + new Vector3(0, s.Y / 2, s.Z / 2);
    }

    /// <summary>How far apart two lengths of road may lie, along z and in height, and still be walked across as one.</summary>
    public const float FlushTolerance = 0.05f;

    /// <summary>Whether <paramref name="next"/> carries straight on from <paramref name="before"/>: touching along z, its top at the same height, neither a hazard floor.</summary>
    public static bool RunsOnFlush(GroundBoard before, GroundBoard next)
        => !before.isBottom && !next.isBottom
            && next.pointLeft.Z <= before.pointRight.Z + FlushTolerance
            && MathF.Abs(next.pointLeft.Y - before.pointRight.Y) <= FlushTolerance;

    /// <summary>Whether <paramref name="plate"/> is a hazard floor laid within <paramref name="length"/>'s stretch of road.</summary>
    public static bool LiesOn(GroundBoard plate, GroundBoard length)
        => plate.isBottom && !length.isBottom
            && plate.pointLeft.Z >= length.pointLeft.Z - FlushTolerance && plate.pointRight.Z <= length.pointRight.Z + FlushTolerance;

    /// <summary>Editor check: a board's box collider must be (1, 1, 1), so its scale is its size.</summary>
    public void CheckSize()
    {
        var box = GetComponent<BoxCollider>();
        if (box == null) DebugUtil.Error(SceneObject.Name + "没有BoxCollider");
        else if (box.Size != Vector3.One) DebugUtil.Error(SceneObject.Name + "的BoxCollider的size不为(1,1,1)");
    }

    public void CheckLayer() { }

    private static Player? HeroOf(Collider other)
        => other.SceneObject.Layer == ConstData.PlayerLayer ? other.GetComponent<Player>() : null;

    private float Damage(Player hero) => isPercent ? damagePercent * hero.HP : damageNum;

    private void Hit(Player hero) => hero.ReceiveAttack(new AttackParam { damage = Damage(hero) });

    protected override void OnTriggerEnter(Collider other) => Enter(other);

    /// <summary>Contact begins: one hit, then the throw-back or the standing hurt.</summary>
    private void Enter(Collider other)
    {
        if (!isBottom || HeroOf(other) is not { } hero) return;
        curtime = 0f;
        isEnter = true;
        Hit(hero);
        var meshes = hero.RoleMeshes();
        if (meshes.Count > 0 && meshes[0].Material.HasProperty("_RimPower")) num = meshes[0].Material.GetFloat("_RimPower");
        if (isReset)
        {
            hero.obj_DownEffect?.SetActive(true);
            if (GameSceneManager.Instance is { } scene) other.Transform.Position = scene.GetNearRebirthPos();
        }
        else if (GameSceneManager.Instance is { } scene) scene.isStayhurt = true;
        hero.SetAnimation("StateI", PlayerStateType.Move);
        hero.CurMoveState = MoveState.Idle;
        hero.animator?.SetFloat("WalkSpeed", 0f);
    }

    protected override void Update()
    {
        if (!isEnter || isReset || Player.Instance is not { } hero) return;
        if (curtime >= time_dis)
        {
            curtime = 0f;
            Hit(hero);
        }
        else curtime += World.Time.DeltaTime;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isBottom || isReset || HeroOf(other) is not { } hero) return;
        foreach (var m in hero.RoleMeshes()) m.Material.SetFloat("_RimPower", curtime * 0.5f);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isBottom || HeroOf(other) is not { } hero) return;
        if (GameSceneManager.Instance is { } scene) scene.isStayhurt = false;
        isEnter = false;
        if (isReset) hero.obj_DownEffect?.SetActive(false);
        else foreach (var m in hero.RoleMeshes()) m.Material.SetFloat("_RimPower", num);
    }
}
