using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Heroes;

/// <summary>The root of the persistent 3D showroom of heroes and pets.</summary>
public class SelectManager : Behaviour
{
    public static SelectManager? self;

    public Transform? cameraTf;
    public SceneObject? bg;
    public SceneObject? tai;
    public SceneObject?[] uiPlayers = [];
    public SceneObject?[] uiPets = [];

    protected override void Awake()
    {
        self = this;
        SceneObject.DontDestroyOnLoad();
        Lanestrike.Engine.World.RegisterStaticReset(typeof(SelectManager), () => self = null);
    }

    /// <summary>Hides every hero model of the showroom.</summary>
    public void CloseRole()
    {
        foreach (var p in uiPlayers)
            if (p.IsAlive()) p!.SetActive(false);
    }

    /// <summary>Hides the showroom camera and the pet models.</summary>
    public void Close()
    {
        if (cameraTf.IsAlive()) cameraTf!.SceneObject.SetActive(false);
        foreach (var p in uiPets)
            if (p.IsAlive()) p!.SetActive(false);
    }
}
