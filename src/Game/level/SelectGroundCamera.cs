using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>The menu ground camera rig that the fly shows of the showroom move.</summary>
public class SelectGroundCamera : Behaviour
{
    public static SelectGroundCamera? Instance;

    static SelectGroundCamera() => Lanestrike.Engine.World.RegisterStaticReset(typeof(SelectGroundCamera), () => Instance = null);

    public Transform myTF = null!;

    protected override void Awake()
    {
        Instance = this;
        myTF = Transform;
    }

    private readonly DecayingShake shake = new();

    /// <summary>The running shake's swing.</summary>
    public DecayingShake Shake => shake;

    public bool isShake => shake.isShake;

    /// <summary>Starts a decaying shake of the stage camera unless one runs.</summary>
    public void CameraShake(CameraShakeType shakeType, float shakeStrength, float Attenuation, float minStrehgth, float dur)
        => shake.Start(shakeType, shakeStrength, Attenuation, minStrehgth, dur);

    protected override void Update() => shake.Step(myTF);

    protected override void OnDisable()
    {
        myTF.KillTweens();
        shake.Clear();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
