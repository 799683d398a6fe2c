/*
 * Turns the hero's contact with a switch into one run of a door, damage zone or moving platform.
 * Contact records the switch on the hero and picks the rule for organType; the rule either calls
 * SetOrganActive directly or offers the battle panel an action that starts the hero's switch
 * animation. SetOrganActive then schedules Act, which drives the component found on OrganTf. With
 * a camera look, the hero is held until Update sees the camera object switched off. isDoorOpen is
 * the memory between contacts that stops a rule from running twice.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// A switch volume. When the hero walks in it offers its action on the battle panel's mechanism
/// button (or acts at once); the hero's switch animation then runs the mechanism, after a camera look
/// when one is set: a door opens or closes, a damage zone shows or hides.
/// </summary>
public class Organ : Behaviour
{
    public bool isHaveAnima;
    public Animator?[] organAnimas = Array.Empty<Animator?>();
    public OrganType organType;
    public Transform? OrganTf;
    public bool isNeedCamera;
    public Transform? CameraLookTF;
    public bool isCanDouble;
    /// <summary>
    /// For a two-way door, the side this switch serves: it responds only while the door's
    /// IsPosition has the same value.
    /// </summary>
    public bool isPositive;
    /// <summary>
    /// Read by the door rule only: true opens the door, false closes it.
    /// </summary>
    public bool IsActive;
    public int OpenType;
    public bool isNotDoAnima;
    public AudioClip? kaiGuanAudio;
    public bool isStartAnimaPlayAudio;
    public bool isOnTriggle;
    /// <summary>
    /// For doors, true from the opening or its offer until CloseDoor. For single-use zones and
    /// platforms it is never cleared here, so they run once.
    /// </summary>
    public bool isDoorOpen;
    public bool isCameraLookShow;
    public float delyTm;

    protected override void OnTriggerEnter(Collider other) => Contact(other);

    protected override void OnTriggerStay(Collider other)
    {
        // Entry is refused while the hero is in a state other than Move, so contact is tried again
        // as he stays inside. Once accepted, it is not repeated until an exit clears the flag.
        if (!isOnTriggle) Contact(other);
    }

    protected override void OnTriggerExit(Collider other) => isOnTriggle = false;

    private void Contact(Collider other)
    {
        if (OrganTf == null) return;
        var hero = other.GetComponent<Player>();
        if (hero == null || (hero.stateType != PlayerStateType.Move && !isNotDoAnima)) return;
        isOnTriggle = true;
        hero.organTf = this;
        hero.isOnOrgan = true;
        switch (organType)
        {
            case OrganType.SlidingDoor:
                DoorRule(hero);
                break;
            case OrganType.IceOrgan or OrganType.LaserOrgan:
                ZoneRule(hero);
                break;
            case OrganType.MoveOrgan:
                PlatformRule(hero);
                break;
        }
    }

    private static void Offer(Action a)
    {
        if (UIManager.mInstance.panelGame is { } panel) panel.SetOrganActive(a);
    }

    private void DoorRule(Player hero)
    {
        var door = OrganTf!.GetComponent<OrganDoor>();
        if (door == null) return;
        if (!isCanDouble)
        {
            // A one-way door is served only while IsPosition is true. Closing sets it to false,
            // after which one-way switches leave the door alone.
            if (!door.IsPosition) return;
            if (!IsActive) CloseDoor(door, false);
            else if (isDoorOpen) return;
            else if (isNotDoAnima)
            {
                isDoorOpen = true;
                SetOrganActive();
            }
            else
            {
                Offer(() => hero.SetOpenDoor(OpenType, true));
                isDoorOpen = true;
            }
            return;
        }
        // Closing flips the door's side. A switch with isPositive true works a door at true; once
        // closed the door is at false, and only a switch with isPositive false answers it.
        if (door.IsPosition != isPositive) return;
        if (!IsActive) CloseDoor(door, !door.IsPosition);
        else if (isDoorOpen) return;
        else if (isNotDoAnima)
        {
            SetOrganActive();
            isDoorOpen = true;
        }
        else
        {
            Offer(() => hero.SetOpenDoor(OpenType, true));
            isDoorOpen = true;
        }
    }

    /// <summary>Closes the door this switch opened, and hands the door to the given side.</summary>
    private void CloseDoor(OrganDoor door, bool position)
    {
        if (!isDoorOpen) return;
        door.SetDoorMove(false);
        door.IsPosition = position;
        isDoorOpen = false;
    }

    private void ZoneRule(Player hero)
    {
        var zone = OrganTf!.GetComponent<DamageOrgan>();
        if (zone == null) return;
        if (isCanDouble)
        {
            // isZoneShow is read when the action runs, not when it is offered, so the hero gets
            // the state the zone has at that moment.
            if (isNotDoAnima) SetOrganActive();
            else Offer(() => hero.SetOpenDoor(OpenType, !zone.isZoneShow));
            return;
        }
        if (isDoorOpen) return;
        if (isNotDoAnima)
        {
            isDoorOpen = true;
            SetOrganActive();
            return;
        }
        // The zone is marked as used only when the action is taken, so walking away without
        // pressing leaves it available.
        Offer(() =>
        {
            isDoorOpen = true;
            hero.SetOpenDoor(OpenType, !zone.isZoneShow);
        });
    }

    private void PlatformRule(Player hero)
    {
        if (!isCanDouble)
        {
            if (isDoorOpen) return;
            isDoorOpen = true;
        }
        if (isNotDoAnima) SetOrganActive();
        else Offer(() => hero.SetOpenDoor(OpenType, true));
    }

    /// <summary>Runs the mechanism: at once, or a second after the camera look starts.</summary>
    public void SetOrganActive()
    {
        var hero = Player.Instance;
        if (isNeedCamera)
        {
            CameraLookTF?.SceneObject.SetActive(true);
            isCameraLookShow = true;
            if (hero != null)
            {
                // The hero stands still for the camera look, and isOnOrgan stays set until Update
                // releases him. Without a look it is cleared right away.
                hero.SetMove(false);
                if (hero.animator != null) hero.animator.UpdateMode = AnimatorUpdateMode.Normal;
            }
        }
        else if (hero != null) hero.isOnOrgan = false;
        delyTm = isNeedCamera ? 1f : 0f;
        Tool.SetCoroutine(this, Act, delyTm, false);
    }

    private void Act()
    {
        switch (organType)
        {
            case OrganType.SlidingDoor:
                OrganTf?.GetComponent<OrganDoor>()?.SetDoorMove(true);
                break;
            case OrganType.IceOrgan or OrganType.LaserOrgan:
                // A zone is toggled, so the same switch hides a shown zone and shows a hidden one.
                if (OrganTf?.GetComponent<DamageOrgan>() is { } zone) zone.SetZoneShow(!zone.isZoneShow);
                break;
            case OrganType.MoveOrgan:
                OrganTf?.GetComponent<SetPlaneMove>()?.SetMove();
                break;
        }
    }

    public void SetInDoor() { }

    protected override void Update()
    {
        // The look ends when the camera object is no longer active, and that must be done from
        // elsewhere. isCameraLookShow makes the release below happen once per look.
        if (!isCameraLookShow || !isNeedCamera || CameraLookTF == null || CameraLookTF.SceneObject.ActiveSelf) return;
        isCameraLookShow = false;
        if (Player.Instance is not { } hero) return;
        hero.SetMove(true);
        if (hero.animator != null) hero.animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        hero.isOnOrgan = false;
    }
}
