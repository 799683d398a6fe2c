using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>
/// The menu stage's camera rig, which the showroom views move and turn. It can also shake: a swing
/// out, across and back, each cycle smaller by the attenuation share, until the amplitude falls to
/// the minimum and the rig rests at its origin again.
/// </summary>
public class SelectGroundCamera : Behaviour
{
    public static SelectGroundCamera? Instance;

    static SelectGroundCamera() => Lanestrike.Engine.World.RegisterStaticReset(typeof(SelectGroundCamera), () => Instance = null);

    public Transform myTF = null!;
    public bool isShake, isDoMove;
    public CameraShakeType nowShakeType;
    public float shakeNowStrength, tempStrength, nowAttenuation, nowMinStrehgth, durtion, tempDurtion;

    protected override void Awake()
    {
        Instance = this;
        myTF = Transform;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts a decaying shake; a request while one runs is dropped.</summary>
    public void CameraShake(CameraShakeType shakeType, float shakeStrength, float Attenuation, float minStrehgth, float dur)
    {
        if (isShake) return;
        nowShakeType = shakeType;
        durtion = tempDurtion = dur;
        shakeNowStrength = tempStrength = MathF.Abs(shakeStrength);
        nowAttenuation = MathF.Abs(Attenuation);
        nowMinStrehgth = MathF.Abs(minStrehgth);
        isShake = true;
    }

    protected override void Update()
    {
        if (!isShake) return;
        if (Axis(myTF.LocalPosition) == shakeNowStrength)
        {
            NextSwing();
            return;
        }
        if (isDoMove) return;
        isDoMove = true;
        SwingTo(shakeNowStrength, tempDurtion).WhenComplete(() => isDoMove = false);
    }

    // Switched off mid-shake, the next shake starts from the beginning.
    protected override void OnDisable()
    {
        myTF.KillTweens();
        isShake = false;
        isDoMove = false;
    }

    private void NextSwing()
    {
        if (shakeNowStrength > 0)
        {
            shakeNowStrength = -tempStrength;
            tempDurtion = 2 * durtion;
            return;
        }
        if (shakeNowStrength < 0)
        {
            shakeNowStrength = 0;
            tempDurtion = durtion;
            return;
        }
        float next = tempStrength - tempStrength * nowAttenuation;
        if (nowMinStrehgth >= MathF.Abs(next))
        {
            tempStrength = 0;
            shakeNowStrength = 0;
            myTF.LocalPosition = Vector3.Zero;
            isShake = false;
            return;
        }
        tempStrength = next;
        shakeNowStrength = next;
        tempDurtion = durtion;
    }

    private float Axis(Vector3 v) => nowShakeType switch
    {
        CameraShakeType.DepthShark => v.X,
        CameraShakeType.HorizontalShark => v.Z,
        _ => v.Y,
    };

    private Tween SwingTo(float to, float seconds) => nowShakeType switch
    {
        CameraShakeType.DepthShark => myTF.LocalMoveXTo(to, seconds),
        CameraShakeType.HorizontalShark => myTF.LocalMoveZTo(to, seconds),
        _ => myTF.LocalMoveYTo(to, seconds),
    };
}
