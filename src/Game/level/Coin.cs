/*
 * Runs a dropped coin from burst to pickup or expiry. CoinExplode starts the burst and sets
 * stayForMove, which blocks pickup and SetCoinMove until Update has counted out WaitForMoveTm and
 * sets IsCanCoinMove instead. From then on Update pulls the coin to a hero within AttractRadius,
 * and CheckPlayerAdd pays out and hides the object. A coin that is too far away or too old is
 * hidden without paying.
 */
using System.Numerics;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>A gold coin: bursts out, hangs, flies to a hero who comes near and adds one gold.</summary>
public class Coin : Behaviour
{
    public const float PickupDistance = 0.5f;
    public const float FlySpeed = 40f;
    public const float LoseDistance = 20f;
    public const float LoseAfter = 5f;

    public Transform ThisTF = null!;
    public AudioClip? coinAC;
    public bool IsCanCoinMove;
    public float ExplodeRadiusMin = 0.5f;
    public float ExplodeRadiusMax = 1.5f;
    public float ExplodeHighMin = 0.5f;
    public float ExplodeHighMax = 1.2f;
    public float WaitForMoveTm = 0.5f;
    public float AttractRadius = 1f;
    public float creatTm;
    public float tempWaitTm;
    public bool stayForMove;

    private readonly BurstMotion burst = new();

    protected override void Awake() => ThisTF = Transform;

    protected override void OnEnable()
    {
        IsCanCoinMove = false;
        stayForMove = false;
    }

    public void CoinExplode()
    {
        stayForMove = true;
        tempWaitTm = 0f;
        burst.Start(ThisTF.Position, ExplodeRadiusMin, ExplodeRadiusMax, ExplodeHighMin, ExplodeHighMax);
    }

    public void SetCoinMove()
    {
        if (!stayForMove) IsCanCoinMove = true;
    }

    protected override void Update()
    {
        ThisTF.Position = burst.Step(ThisTF.Position, World.Time.DeltaTime);
        var hero = Player.Instance;
        // Without a living hero only the burst goes on: hanging, pickup and expiry all wait.
        if (!hero.IsAlive()) return;
        CheckPlayerAdd();
        // CheckPlayerAdd may just have collected the coin and hidden it.
        if (!SceneObject.ActiveSelf) return;
        var heroPos = hero!.curTransform.Position;
        float dz = MathF.Abs(heroPos.Z - ThisTF.Position.Z);
        if (IsCanCoinMove && dz <= AttractRadius)
            ThisTF.Position = MathX.MoveTowards(ThisTF.Position, heroPos + hero.characterControllerCenter, FlySpeed * World.Time.DeltaTime);
        else if (stayForMove)
        {
            // Tested before the frame's time is added: at 0.25 s a frame, a 0.5 s wait ends on the
            // third pass.
            if (tempWaitTm >= WaitForMoveTm)
            {
                IsCanCoinMove = true;
                stayForMove = false;
            }
            tempWaitTm += World.Time.DeltaTime;
            // Renewed on each hanging frame, so LoseAfter counts from the end of the hang, not
            // from the drop.
            creatTm = World.Time.Time;
        }
        if (Vector3.Distance(heroPos, ThisTF.Position) >= LoseDistance || World.Time.Time >= creatTm + LoseAfter)
            SceneObject.SetActive(false);
    }

    /// <summary>Collects the coin when the hero stands within reach in z and it is done bursting and hanging.</summary>
    public void CheckPlayerAdd()
    {
        var hero = Player.Instance;
        if (stayForMove || !hero.IsAlive()) return;
        // Only z counts, so a coin above or beside the hero is collected too.
        if (MathF.Abs(hero!.curTransform.Position.Z - ThisTF.Position.Z) > PickupDistance) return;
        hero.SetAddCoin(1);
        if (coinAC != null) SoundManager.self?.SetEffectAC(coinAC);
        SceneObject.SetActive(false);
    }
}
