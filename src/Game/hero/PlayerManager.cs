using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero;

/// <summary>The persistent hero manager; it exists once a level has been played in the run.</summary>
public class PlayerManager : Behaviour
{
    public static PlayerManager? Instance;

    static PlayerManager() => Lanestrike.Engine.World.RegisterStaticReset(typeof(PlayerManager), () => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        SceneObject.DontDestroyOnLoad();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
