using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Riding;

/// <summary>The ridden vehicle, as far as the camera asks: whether its fatal drop has begun.</summary>
public class Vehicle : RoleBase
{
    public static Vehicle? Instance;

    public bool isWillDead;

    protected override void Awake()
    {
        Instance = this;
        isWillDead = false;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(Vehicle), () => Instance = null);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
