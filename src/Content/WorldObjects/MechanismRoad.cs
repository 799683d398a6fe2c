/*
 * Lays out one level's mechanisms along the road at the fixed z positions below. Place loads the
 * shared sounds, builds the door first because the camera look and the switch both refer to it,
 * then adds the remaining set pieces. Most mechanisms follow one pattern: an object holding the
 * moving or harmful part, and a trigger volume from SwitchVolume whose Organ is pointed at that
 * object through OrganTf. The laser blinker and the black hole have no switch and run on
 * OrganSetIntervalShow instead.
 */
using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Content.WorldObjects;

/// <summary>
/// A page's third level: a sliding door worked by a switch after a camera look at it; past it a
/// two-sided ice zone, lamps lit by a one-shot volume, buildings the finishing skill breaks and a
/// spring; in the first arena a laser gate and a blinking laser; between the arenas a blinking black hole.
/// </summary>
public static class MechanismRoad
{
    /// <summary>
    /// Positions rise in the order the hero meets things, and the look, the switch and the door
    /// rely on it: a switch placed beyond the door would be out of reach while the door is shut.
    /// </summary>
    public const float LookTriggerZ = 4.5f;
    public const float SwitchZ = 6.5f;
    public const float DoorZ = 9f;
    /// <summary>
    /// Has to exceed DoorHeight for the panel to vanish. Its centre moves from 1.5 to 1.5 - 3.2 =
    /// -1.7, which puts its top at -0.2, just under the road.
    /// </summary>
    public const float DoorOpenDrop = 3.2f;
    public const float DoorHeight = 3f;

    /// <summary>The door's cyan reads against every page's warm or dark road.</summary>
    public static readonly Color DoorColor = new(0.15f, 0.75f, 0.85f);
    /// <summary>
    /// The two ice switches stand on either side of the ice, which is 2.5 deep and so reaches from
    /// 12.75 to 15.25.
    /// </summary>
    public const float IceSwitchLeftZ = 11f;
    public const float LampVolumeZ = 12.5f;
    public const float IceZoneZ = 14f;
    public const float IceSwitchRightZ = 16.5f;
    public const float SpringZ = 18f;
    /// <summary>
    /// Lies just short of the laser switch, whose volume begins at 23.5 - 0.6 = 22.9, so the hero
    /// lands before it.
    /// </summary>
    public const float SpringLandZ = 22.5f;
    public const float LaserSwitchZ = 23.5f;
    public const float LaserZ = 30f;
    public const float BlinkLaserZ = 36f;
    public const float BlackHoleZ = 41.5f;
    /// <summary>
    /// Passed one by one to Buildings.Place, which also uses the number in the object's name, so
    /// the values should differ.
    /// </summary>
    public static readonly float[] BuildingZ = { 15.5f, 29f, 45f };

    /// <summary>
    /// Builds everything under root, with z measured from root's origin. The two clips are loaded
    /// once and handed to the parts that need them; the parts take them as nullable.
    /// </summary>
    public static void Place(World world, Transform root, ChapterPalette look)
    {
        var click = world.Assets.Load<AudioClip>(SoundBank.Click);
        var hum = world.Assets.Load<AudioClip>(SoundBank.Swing);
        var door = Door(root, look, click);
        DoorLook(root, door);
        DoorSwitch(root, door, look, click);
        IceZone(root, look, click);
        Lamps(root, look);
        foreach (var z in BuildingZ) Buildings.Place(root, z, look);
        HeroSpring(root, look);
        Laser(root, look, hum);
        BlackHoleUnderBlinker(root);
    }

    /// <summary>
    /// The door object stays in place while only its child Panel moves, so the cameras that aim at
    /// door.Transform keep a steady target.
    /// </summary>
    private static OrganDoor Door(Transform root, ChapterPalette look, AudioClip? click)
    {
        var doorObj = WorldKit.Empty("OrganDoor", root, new Vector3(0, 0, DoorZ));
        var panel = WorldKit.Shape("Panel", doorObj.Transform, PrimitiveShape.Cube, new Vector3(0, DoorHeight / 2f, 0), new Vector3(LevelScene.LaneWidth * 2, DoorHeight, 0.35f),
            DoorColor, new Color(0.05f, 0.3f, 0.35f));
        // The ground layer and an ordinary box make the panel a solid barrier, unlike the ice and
        // the beams, which use trigger boxes.
        panel.Layer = ConstData.GroundLayer;
        panel.AddComponent<BoxCollider>();
        // A child of the panel, so it sinks along with it. Its position is in the panel's scale:
        // -0.55 lies just beyond the front face at -0.5.
        WorldKit.Shape("Stripe", panel.Transform, PrimitiveShape.Cube, new Vector3(0, 0.3f, -0.55f), new Vector3(1f, 0.08f, 0.3f), new Color(1f, 0.75f, 0.2f), new Color(0.6f, 0.4f, 0.05f));
        var door = doorObj.AddComponent<OrganDoor>();
        // The three poses give the panel's centre height. Open ends where Close begins, so the
        // panel doesn't jump between them; a change to one has to be made in the other.
        door.doorAnimator = WorldKit.Posed(doorObj, "Panel", ClipProperty.PositionY,
            new WorldKit.Pose("Idle", DoorHeight / 2f, DoorHeight / 2f, 0.1f),
            new WorldKit.Pose("Open", DoorHeight / 2f, DoorHeight / 2f - DoorOpenDrop, 0.8f),
            new WorldKit.Pose("Close", DoorHeight / 2f - DoorOpenDrop, DoorHeight / 2f, 0.8f));
        door.organDoorAudio = click;
        return door;
    }

    /// <summary>The first time the hero comes near, the camera shows him the door and gives the mechanism tip.</summary>
    private static void DoorLook(Transform root, OrganDoor door)
    {
        // Centred at 1.5 and 3 high, the volume spans the road from the ground up, and it reaches
        // across both sides of the lanes.
        var trigger = WorldKit.Trigger("DoorCameraLook", root, new Vector3(0, 1.5f, LookTriggerZ), new Vector3(LevelScene.LaneWidth * 2, 3f, 1f));
        var look = trigger.AddComponent<ColliderCameraLook>();
        look.target = door.Transform;
        // The offset comes from the camera rig's own distance and height, so the door is seen from
        // the same side and range as the rig's numbers give.
        look.addPos = new Vector3(CameraRig.Distance, CameraRig.Height, 0f);
        // By these settings the look takes 0.3 + 0.8 + 1.2 + 0.8 = 3.1 in all, from the trigger to
        // the camera's return.
        look.delayTm = 0.3f;
        look.stayTm = 1.2f;
        look.goTm = 0.8f;
        look.backTm = 0.8f;
    }

    /// <summary>
    /// Connects the switch to the door, the lever and a separate camera object. The camera is used
    /// on opening, which is why isNeedCamera and CameraLookTF are set as a pair.
    /// </summary>
    private static void DoorSwitch(Transform root, OrganDoor door, ChapterPalette look, AudioClip? click)
    {
        var organ = SwitchVolume(root, "DoorSwitch", SwitchZ, look, out var lever);
        organ.organType = OrganType.SlidingDoor;
        organ.OrganTf = door.Transform;
        organ.IsActive = true;
        organ.isHaveAnima = true;
        // The lever belongs to the switch and is moved through this list; the door has its own
        // animator in OrganDoor.
        organ.organAnimas = new[] { lever };
        organ.kaiGuanAudio = click;
        organ.isNeedCamera = true;

        // The look object: the camera looks at the door while it opens; it hides itself once the camera is back.
        var lookObj = WorldKit.Empty("DoorOpenLook", root, new Vector3(0, 0, DoorZ));
        var cameraLook = lookObj.AddComponent<SetCameraLook>();
        cameraLook.target = door.Transform;
        cameraLook.addPos = new Vector3(CameraRig.Distance, CameraRig.Height, 0f);
        cameraLook.stayTm = 0.8f;
        lookObj.AddComponent<SetKaiGuanOpen>().isClose = true;
        // Needs to outlast the camera's way there, its stay and its way back, so raising stayTm
        // calls for raising this too.
        lookObj.AddComponent<autoDestroy>().t = 2.9f;
        // Starts hidden, so the look waits until the switch brings the object up through
        // CameraLookTF.
        lookObj.SetActive(false);
        organ.CameraLookTF = lookObj.Transform;
    }

    /// <summary>A switch post at the back of the road with a lever that tips over when worked.</summary>
    public static Organ SwitchVolume(Transform root, string name, float z, ChapterPalette look, out Animator lever)
    {
        var trigger = WorldKit.Trigger(name, root, new Vector3(0, 1.5f, z), new Vector3(LevelScene.LaneWidth * 2, 3f, 1.2f));
        var post = WorldKit.Shape(name + "Post", root, PrimitiveShape.Cube, new Vector3(-2.4f, 0.6f, z), new Vector3(0.4f, 1.2f, 0.4f), WorldKit.Shade(look.Edge, 0.6f));
        // Hung beside the post and not under it, since the post's uneven scale of 0.4, 1.2 and 0.4
        // would distort the lever.
        var pivot = WorldKit.Empty(name + "Lever", post.Transform.Parent!, new Vector3(-2.4f, 1.25f, z));
        // The handle is 0.8 long and centred at 0.4, so its lower end sits on the hinge and it
        // swings from the foot instead of spinning about its middle.
        var handle = WorldKit.Shape("Handle", pivot.Transform, PrimitiveShape.Cube, new Vector3(0, 0.4f, 0), new Vector3(0.12f, 0.8f, 0.12f), new Color(1f, 0.3f, 0.2f), new Color(0.5f, 0.1f, 0.05f));
        var hinge = WorldKit.Empty("Hinge", pivot.Transform, Vector3.Zero);
        // The handle is moved under the hinge because the clips turn the child named Hinge.
        handle.Transform.SetParent(hinge.Transform, true);
        // The lever rests at -35 degrees, Open brings it to 35 and Close takes it back from there,
        // so each pose starts where the one before it ended.
        lever = WorldKit.Posed(pivot, "Hinge", ClipProperty.RotationX,
            new WorldKit.Pose("Idle", -35f, -35f, 0.1f),
            new WorldKit.Pose("Open", -35f, 35f, 0.4f),
            new WorldKit.Pose("Close", 35f, -35f, 0.4f));
        return trigger.AddComponent<Organ>();
    }

    /// <summary>An ice floor with a switch on each side, each usable again and again.</summary>
    private static void IceZone(Transform root, ChapterPalette look, AudioClip? click)
    {
        var zoneObj = WorldKit.Empty("IceOrgan", root, new Vector3(0, 0, IceZoneZ));
        var ice = WorldKit.Shape("IceZone", zoneObj.Transform, PrimitiveShape.Cube, new Vector3(0, 0.06f, 0), new Vector3(LevelScene.LaneWidth * 2, 0.1f, 2.5f),
            new Color(0.7f, 0.92f, 1f, 0.8f), new Color(0.2f, 0.45f, 0.6f));
        ice.Layer = ConstData.TriggerLayer;
        var box = ice.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // The size counts in the shape's scale. The slab is only 0.1 thick, so 20 * 0.1 makes the
        // trigger 2 units high, enough to catch a hero standing on the ice.
        box.Size = new Vector3(1f, 20f, 1f);
        var damage = ice.AddComponent<OrganDamage>();
        // Limited to the player, so enemies can cross the ice unharmed; the beams below use All.
        damage.targetType = OrganDamage.AttackTargetType.Player;
        damage.animaPoint = new AnimaPoint { Value = 15f, hurtType = HurtType.NormalHurt };
        // The freeze comes on top of the 15 damage, at a rate of 0.25 and lasting 1.5.
        damage.specialAttack = new SpecialAttack { type = SpecialType.Ice, specialTypeRate = 0.25f, continueTm = 1.5f };
        damage.openCD = 2f;
        damage.stayTm = 3f;
        damage.delayCd = 0.5f;
        var zone = zoneObj.AddComponent<DamageOrgan>();
        zone.IceZone = ice.Transform;
        foreach (var (name, z) in new[] { ("IceSwitchLeft", IceSwitchLeftZ), ("IceSwitchRight", IceSwitchRightZ) })
        {
            var organ = SwitchVolume(root, name, z, look, out var lever);
            organ.organType = OrganType.IceOrgan;
            organ.OrganTf = zoneObj.Transform;
            // Lets each switch be used repeatedly; the door and laser switches leave this flag as
            // it is.
            organ.isCanDouble = true;
            organ.IsActive = true;
            organ.isHaveAnima = true;
            organ.organAnimas = new[] { lever };
            organ.kaiGuanAudio = click;
        }
    }

    /// <summary>Two lamps at the roadside that light the first time anything walks by.</summary>
    private static void Lamps(Transform root, ChapterPalette look)
    {
        var volume = WorldKit.Trigger("LampVolume", root, new Vector3(0, 1.5f, LampVolumeZ), new Vector3(LevelScene.LaneWidth * 2, 3f, 1f));
        var lights = new List<Transform?>();
        // Distances beyond the volume, which puts the lamps at 14 and 18, ahead of whoever sets
        // them off.
        foreach (var dz in new[] { 1.5f, 5.5f })
        {
            float z = LampVolumeZ + dz;
            WorldKit.Shape("LampPost" + dz, root, PrimitiveShape.Cylinder, new Vector3(-2.7f, 1.2f, z), new Vector3(0.15f, 2.4f, 0.15f), WorldKit.Shade(look.Edge, 0.5f));
            var glow = WorldKit.Shape("LampGlow" + dz, root, PrimitiveShape.Sphere, new Vector3(-2.7f, 2.55f, z), new Vector3(0.45f), new Color(1f, 0.9f, 0.55f), new Color(1f, 0.8f, 0.35f));
            // Only the glow is hidden and listed for showing; the post is visible from the start.
            glow.SetActive(false);
            lights.Add(glow.Transform);
        }
        var once = volume.AddComponent<ShowOrHideOrgan>();
        once.isShow = true;
        // Assigned after the loop, when the list holds both glows.
        once.OrganTfs = lights.ToArray();
    }

    /// <summary>
    /// The spring, a peak and a landing point form the path along which the hero is thrown.
    /// </summary>
    private static void HeroSpring(Transform root, ChapterPalette look)
    {
        var pathObj = WorldKit.Empty("SpringPath", root, Vector3.Zero);
        var path = pathObj.AddComponent<SpringPath>();
        var spring = WorldKit.Shape("Spring", pathObj.Transform, PrimitiveShape.Cylinder, new Vector3(0, 0.12f, SpringZ), new Vector3(1.4f, 0.24f, 1.4f),
            new Color(0.3f, 1f, 0.5f), new Color(0.1f, 0.45f, 0.2f));
        var springer = spring.AddComponent<Spring>();
        springer.springPath = path;
        springer.colliderEffectObj = BurstTemplates.Heal;
        // The peak is midway between start and landing, at z (18 + 22.5) / 2 = 20.25 and 4 units
        // up, so it follows when either end is moved.
        var mid = WorldKit.Empty("SpringTop", pathObj.Transform, new Vector3(0, 4f, (SpringZ + SpringLandZ) / 2f));
        var land = WorldKit.Empty("SpringLand", pathObj.Transform, new Vector3(0, 0.05f, SpringLandZ));
        // Order is the direction of flight. The spring's own transform is the first point, so
        // moving the spring moves the start with it.
        path.pathPointTFs = new Transform?[] { spring.Transform, mid.Transform, land.Transform };
        // In the time setting, the 1.1 below is the length of the flight and not a speed.
        path.timeValue = PathBase.TimeValue.time;
        path.speed = 1.1f;
        path.isMoveToPath = true;
        path.rollLoopI = 0;
    }

    /// <summary>A laser gate across the first arena that a switch turns off, and a blinking laser that hums while it is on.</summary>
    private static void Laser(Transform root, ChapterPalette look, AudioClip? hum)
    {
        var gateObj = WorldKit.Empty("LaserOrgan", root, new Vector3(0, 0, LaserZ));
        var gate = Beam(gateObj.Transform, "LaserZone");
        var zone = gateObj.AddComponent<DamageOrgan>();
        // IceZone takes the harmful child whatever its kind; here it is the laser beam.
        zone.IceZone = gate.Transform;
        var organ = SwitchVolume(root, "LaserSwitch", LaserSwitchZ, look, out var lever);
        organ.organType = OrganType.LaserOrgan;
        organ.OrganTf = gateObj.Transform;
        organ.IsActive = true;
        organ.isHaveAnima = true;
        organ.organAnimas = new[] { lever };

        var blinkRoot = WorldKit.Empty("LaserBlinker", root, new Vector3(0, 0, BlinkLaserZ));
        var beam = Beam(blinkRoot.Transform, "BlinkLaser");
        var blinker = blinkRoot.AddComponent<OrganSetIntervalShow>();
        // The blinker sits on the parent and switches the beam below it, so hiding the beam
        // doesn't stop the blinker. Two on and two off give a cycle of 4.
        blinker.damageOrgan = beam.Transform;
        blinker.continueShowTm = 2f;
        blinker.nextShowIntervalTm = 2f;
        // Placed on the beam itself, so the hum comes and goes with it.
        var loop = beam.AddComponent<SetOrganAudioLoop>();
        loop.organAudio = hum;
    }

    /// <summary>A red beam across the lanes at knee height that hits enemies and the hero alike.</summary>
    private static SceneObject Beam(Transform parent, string name)
    {
        var beam = WorldKit.Shape(name, parent, PrimitiveShape.Cube, new Vector3(0, 0.7f, 0), new Vector3(LevelScene.LaneWidth * 2, 0.12f, 0.12f),
            new Color(1f, 0.15f, 0.1f), new Color(1f, 0.1f, 0.05f));
        beam.Layer = ConstData.TriggerLayer;
        var box = beam.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Wider than the visible beam: in the shape's scale of 0.12 this is 1.44 high and 0.72
        // deep, reaching from about the road to 1.42.
        box.Size = new Vector3(1f, 12f, 6f);
        var damage = beam.AddComponent<OrganDamage>();
        damage.targetType = OrganDamage.AttackTargetType.All;
        damage.animaPoint = new AnimaPoint
        {
            Value = 25f, hurtType = HurtType.NormalHurt,
            IsCameraShake = true, cameraShakeType = (int)CameraShakeType.HorizontalShark, shakeNowStrength = 0.08f, nowAttenuation = 0.5f, nowMinStrehgth = 0.02f, durtion = 0.04f,
        };
        damage.stayTm = 3f;
        damage.openCD = 3f;
        return beam;
    }

    /// <summary>A vortex that pulls the hero in while its blinker shows it: each showing is a new life of the hole.</summary>
    private static void BlackHoleUnderBlinker(Transform root)
    {
        var blinkRoot = WorldKit.Empty("BlackHoleBlinker", root, new Vector3(0, 0, BlackHoleZ));
        var holeObj = WorldKit.Empty("BlackHole", blinkRoot.Transform, new Vector3(0, 0.05f, 0));
        WorldKit.Shape("Vortex", holeObj.Transform, PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(1.6f, 0.05f, 1.6f), new Color(0.12f, 0.02f, 0.2f), new Color(0.45f, 0.1f, 0.7f));
        WorldKit.Shape("Core", holeObj.Transform, PrimitiveShape.Sphere, new Vector3(0, 0.4f, 0), new Vector3(0.5f), new Color(0.05f, 0f, 0.1f), new Color(0.6f, 0.2f, 1f));
        var centre = WorldKit.Empty("MiddleCenter", holeObj.Transform, new Vector3(0, 0.05f, 0));
        var hole = holeObj.AddComponent<BlackHole>();
        hole.selfType = BlackHole.SelfType.Enemy;
        // The pull reaches 2.5 around the centre, while holeRadius marks a much smaller core of
        // 0.4.
        hole.attractRadius = 2.5f;
        hole.holeRadius = 0.4f;
        hole.MiddleCenterTF = centre.Transform;
        // The pull is configured with a rate of 1 and lasts 2.5, the same as the showing time
        // below; the two should be changed together. specialObj refers back to the hole itself.
        hole.specialAttack = new SpecialAttack { type = SpecialType.Attract, specialTypeRate = 1f, continueTm = 2.5f, specialObj = holeObj };
        hole.damagePoint = new AnimaPoint { Value = 10f, hurtType = HurtType.NormalHurt };
        var blinker = blinkRoot.AddComponent<OrganSetIntervalShow>();
        blinker.damageOrgan = holeObj.Transform;
        blinker.continueShowTm = 2.5f;
        // With 2.5 shown and 3 hidden, a full cycle takes 5.5, leaving the longer part for
        // passing.
        blinker.nextShowIntervalTm = 3f;
    }
}
