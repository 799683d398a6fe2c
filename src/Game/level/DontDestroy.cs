using Lanestrike.Engine.Objects;
using Lanestrike.Sdk;

namespace Lanestrike.Level;

/// <summary>A persistent object that registers the game's SDK callbacks once the SDK is initialised.</summary>
public class DontDestroy : Behaviour
{
    protected override void Awake()
    {
        SceneObject.DontDestroyOnLoad();
        LTavrino.OnInit += () => LTavrino.Instance.RegisterSDKInf(new DefaultSDKInfImpl());
    }

    /// <summary>Deletes every key of the preference store.</summary>
    public void ClearAllData()
    {
        World.Prefs.DeleteAll();
        World.Prefs.Save();
    }
}
