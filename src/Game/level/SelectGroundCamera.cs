using Lanestrike.Engine.Objects;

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

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
