/*
 * Explode starts the burst and the wait, and Update moves the orb each frame until the wait is
 * over and it homes in on the hero. Contact is found either by distance in Update or by the
 * trigger, and both end in Heal, which switches the object off. Without a call to Explode the orb
 * never starts homing.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>A health orb: bursts out, then homes in on the hero and heals him by its amount per hero level.</summary>
public class ItemoMoveFly : Behaviour
{
    public const float FlySpeed = 10f;
    public const float PickupDistance = 0.1f;

    public Transform ThisTF = null!;
    public bool IsCanCoinMove;
    public int HpAdd;
    public float ExplodeRadiusMin = 0.5f;
    public float ExplodeRadiusMax = 1.5f;
    public float ExplodeHighMin = 0.5f;
    public float ExplodeHighMax = 1.2f;
    public float WaitForMoveTm = 0.5f;
    public float tempWaitTm;
    public bool stayForMove;

    private readonly BurstMotion burst = new();

    protected override void Awake() => ThisTF = Transform;

    protected override void OnEnable()
    {
        // Heal only deactivates the object, so both flags are cleared here; otherwise an orb
        // enabled again would chase the hero at once.
        IsCanCoinMove = false;
        stayForMove = false;
    }

    public void Explode()
    {
        stayForMove = true;
        tempWaitTm = 0f;
        burst.Start(ThisTF.Position, ExplodeRadiusMin, ExplodeRadiusMax, ExplodeHighMin, ExplodeHighMax);
    }

    protected override void Update()
    {
        ThisTF.Position = burst.Step(ThisTF.Position, World.Time.DeltaTime);
        var hero = Player.Instance;
        if (!hero.IsAlive()) return;
        if (IsCanCoinMove)
            ThisTF.Position = MathX.MoveTowards(ThisTF.Position, hero!.curTransform.Position + hero.characterControllerCenter, FlySpeed * World.Time.DeltaTime);
        else if (stayForMove)
        {
            if (WaitForMoveTm <= tempWaitTm)
            {
                IsCanCoinMove = true;
                stayForMove = false;
            }
            tempWaitTm += World.Time.DeltaTime;
        }
        // Only z is compared, so height does not matter, and an orb can be collected while it is
        // still bursting or waiting.
        if (MathF.Abs(hero!.curTransform.Position.Z - ThisTF.Position.Z) <= PickupDistance) Heal(hero);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && Player.Instance.IsAlive()) Heal(Player.Instance!);
    }

    private void Heal(Player hero)
    {
        // Update and the trigger can both reach this for one orb; the active check makes it heal
        // once.
        if (!SceneObject.ActiveSelf) return;
        hero.SetAddHp(HpAdd * hero.level);
        SceneObject.SetActive(false);
    }
}
