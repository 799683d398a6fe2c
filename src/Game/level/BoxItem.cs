/*
 * Runs a dropped box from burst to pickup or expiry. CoinExplode must follow enabling: it launches
 * the burst and stamps creatTm, which OnEnable leaves alone and Update uses to expire the box.
 * While stayForMove is set the box cannot be collected; when the wait ends, IsCanCoinMove lets it
 * fly to a hero near in z. Update steps the burst, tries the pickup, then moves the box and hides
 * it once too far or too old.
 */
using System.Numerics;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// The treasure box a super elite drops: it bursts out, floats, flies to a hero who comes near in z
/// and, on touch, pauses the level and opens the box panel, which offers its reward for a video.
/// </summary>
public class BoxItem : Behaviour
{
    public const float PickupDistance = 0.5f;
    public const float FlySpeed = 40f;
    public const float LoseDistance = 20f;
    public const float LoseAfter = 5f;

    public AudioClip? coinAC;
    public float ExplodeRadiusMin = 1f;
    public float ExplodeRadiusMax = 2f;
    public float ExplodeHighMin = 0.8f;
    public float ExplodeHighMax = 1.4f;
    public float WaitForMoveTm = 0.6f;
    public float AttractRadius = 1f;
    public Transform ThisTF = null!;
    public TrailRenderer? trail;
    public bool IsCanCoinMove;
    public bool stayForMove;
    public float tempWaitTm;
    public float creatTm;

    private readonly BurstMotion burst = new();

    protected override void Awake()
    {
        ThisTF = Transform;
        trail ??= SceneObject.GetComponent<TrailRenderer>();
    }

    protected override void OnEnable()
    {
        IsCanCoinMove = false;
        stayForMove = false;
        SetTrail(false);
    }

    public void CoinExplode()
    {
        SetTrail(true);
        stayForMove = true;
        tempWaitTm = 0f;
        creatTm = World.Time.Time;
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
        if (!hero.IsAlive()) return;
        CheckPlayerAdd();
        // CheckPlayerAdd may have just hidden the box, so nothing further should move or expire it
        // this frame.
        if (!SceneObject.ActiveSelf) return;
        var heroPos = hero!.curTransform.Position;
        float dz = MathF.Abs(heroPos.Z - ThisTF.Position.Z);
        if (IsCanCoinMove && dz <= AttractRadius)
            ThisTF.Position = MathX.MoveTowards(ThisTF.Position, heroPos + hero.characterControllerCenter, FlySpeed * World.Time.DeltaTime);
        else if (stayForMove)
        {
            // The time is tested before it is added to, so with 0.25 s frames the wait ends on the
            // fourth, at 0.75.
            if (tempWaitTm >= WaitForMoveTm)
            {
                stayForMove = false;
                IsCanCoinMove = true;
            }
            tempWaitTm += World.Time.DeltaTime;
            // Restamped throughout the wait, so the LoseAfter seconds count from its last frame,
            // not from the burst.
            creatTm = World.Time.Time;
        }
        // Distance here covers all three axes, while pickup and attraction compare z alone.
        if (Vector3.Distance(heroPos, ThisTF.Position) >= LoseDistance || World.Time.Time >= creatTm + LoseAfter)
            SceneObject.SetActive(false);
    }

    /// <summary>Opens the box panel when the hero stands within reach in z, the level runs and no fatal skill plays.</summary>
    public void CheckPlayerAdd()
    {
        var hero = Player.Instance;
        if (stayForMove || !hero.IsAlive()) return;
        if (MathF.Abs(hero!.curTransform.Position.Z - ThisTF.Position.Z) > PickupDistance) return;
        if (TimeScale.GetCurIsPause() || hero.stateType == PlayerStateType.FatalSkill) return;
        var ui = UIManager.mInstance;
        // A refusal leaves the box active, so the next Update tries again.
        if (!ui.CanOpen(EnumUIType.GameBoxPanel)) return;
        ui.OpenUI(EnumUIType.GameBoxPanel);
        if (ui.GetUIObject(EnumUIType.GameBoxPanel) is { } panel) ui.HoldPause(panel.Transform);
        if (coinAC != null) SoundManager.self?.SetEffectAC(coinAC);
        SceneObject.SetActive(false);
    }

    private void SetTrail(bool on)
    {
        if (trail == null) return;
        // Clearing drops the old points, so a box reused elsewhere draws no streak from its last
        // place.
        trail.Clear();
        trail.Emitting = on;
    }
}
