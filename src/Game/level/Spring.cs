/*
 * Two triggers lead to one launch: Update compares the hero's Z with the spring's, and collider
 * contacts go through Touch. Launch then picks the hero or the vehicle by game mode. Either launch
 * marks its rider's pathTF with the path, takes control away and starts a path tween, whose
 * completion clears the mark and gives control back. While the mark stands, further contacts on
 * the same path cannot restart the ride.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;

namespace Lanestrike.Level;

/// <summary>
/// A spring: when the hero passes it on foot (or a vehicle touches it in a riding level) it squashes
/// and launches him along its path; the ride ends where the path ends.
/// </summary>
public class Spring : Behaviour
{
    public Transform thisTF = null!;
    public Transform? movePointTF;
    public Tween? moveTween;
    public SpringPath? springPath;
    public Vector3 initScale;
    public Template? colliderEffectObj;
    public Engine.Audio.AudioClip? colliderAC;
    public bool playerAC;
    public bool isEnter;

    protected override void Awake()
    {
        thisTF = Transform;
        initScale = Transform.LocalScale;
        isEnter = false;
        springPath ??= Transform.Parent?.GetComponent<SpringPath>();
    }

    protected override void Update()
    {
        var hero = Player.Instance;
        // Once isEnter is set, by this test or by a contact, the Z test stays off; in this class
        // only Awake clears it.
        if (hero == null || isEnter) return;
        var heroZ = (hero.animator?.Transform ?? hero.curTransform).Position.Z;
        if (heroZ < thisTF.Position.Z) return;
        isEnter = true;
        Launch(hero.SceneObject);
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnTriggerExit(Collider other) => Touch(other);

    /// <summary>
    /// isEnter is not tested here, so entering and leaving both reach Launch; the rider's pathTF
    /// turns the repeat into a mere squash.
    /// </summary>
    private void Touch(Collider other)
    {
        isEnter = true;
        Launch(other.SceneObject);
    }

    private void Launch(SceneObject o)
    {
        if (LevelManger.Instance?.curGameMode == GameMode.Attack) HeroLaunch(o);
        else VehicleLaunch(o);
    }

    private void Squash()
    {
        if (colliderEffectObj != null) ResourcePool.Instance.Spawn(colliderEffectObj, thisTF.Position, Quaternion.Identity);
        var seq = Tweening.Sequence(thisTF);
        // Both steps work from initScale, not the present scale, so overlapping squashes cannot
        // add up: a scale of 1 goes to 1.2 and returns to 1.
        seq.Append(thisTF.ScaleTo(initScale * 1.2f, 0.1f));
        seq.Append(thisTF.ScaleTo(initScale, 0.5f));
    }

    private void StartAtThisSpring()
    {
        // The ride begins at this spring's own place in the path; a spring that is not a path
        // point leaves startPointI as it was.
        int i = Array.IndexOf(springPath!.pathPointTFs, thisTF);
        if (i >= 0) springPath.startPointI = i;
    }

    private void HeroLaunch(SceneObject o)
    {
        if (o.Layer != ConstData.PlayerLayer || springPath == null) return;
        var hero = o.GetComponent<Player>();
        if (hero == null) return;
        Squash();
        if (hero.pathTF == springPath.thisTF) return;
        hero.pathTF = springPath.thisTF;
        hero.SetMove(false);
        hero.isGravity = false;
        hero.SetRollLoopState(springPath.rollLoopI);
        hero.isOnMovePlane = true;
        StartAtThisSpring();
        var last = springPath.pathPointTFs.LastOrDefault()?.Position ?? thisTF.Position;
        // The path's end is taken at the hero's own height, so he turns without tilting. If he
        // stands right at, above or below it, there is no direction to look in and his rotation
        // stays.
        var look = new Vector3(last.X, hero.curTransform.Position.Y, last.Z) - hero.curTransform.Position;
        if (look.LengthSquared() > 1e-8f) hero.curTransform.Rotation = MathX.LookRotation(look);
        // The former tween must end before its reference is replaced, or two tweens would move the
        // hero at once.
        hero.moveTween?.Kill();
        hero.moveTween = springPath.SetPathMove(hero.curTransform).WhenComplete(() =>
        {
            hero.pathTF = null;
            hero.moveTween = null;
            hero.SetMove(true);
            hero.isGravity = true;
            hero.ChangeRotation(true);
            hero.SetAnimation(PlayerStateType.Move);
            hero.isOnMovePlane = false;
            LevelManger.Instance?.InitLayerX(hero.curTransform.Position.X);
        });
    }

    private void VehicleLaunch(SceneObject o)
    {
        if (o.Layer != ConstData.BoardLayer || springPath == null) return;
        if (Player.Instance is { isOnVehicle: true })
        {
            var box = GetComponent<BoxCollider>();
            if (box != null) box.Enabled = false;
            return;
        }
        Squash();
        var vehicle = o.GetComponent<Vehicle>();
        if (vehicle == null || vehicle.pathTF == springPath.thisTF) return;
        vehicle.pathTF = springPath.thisTF;
        vehicle.isDiscontrol = true;
        StartAtThisSpring();
        vehicle.moveTween?.Kill();
        vehicle.moveTween = springPath.SetPathMove(vehicle.thisTF).WhenComplete(() =>
        {
            vehicle.pathTF = null;
            vehicle.moveTween = null;
            vehicle.isDiscontrol = false;
            vehicle.thisTF.EulerAngles = Vector3.Zero;
        });
    }
}
