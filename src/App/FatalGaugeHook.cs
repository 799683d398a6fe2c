using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.App;

/// <summary>For scripted checks: once the hero of the first level played is up, its finishing-skill gauge is filled.</summary>
public sealed class FatalGaugeHook : Behaviour
{
    protected override void Update()
    {
        if (World.Scenes.ActiveSceneName == "UI" || LevelManger.Instance is not { } level || !Player.Instance.IsAlive()) return;
        level.CurDodgeRate = level.MaxDodgeNum;
        World.Destroy(SceneObject);
    }

    public static void Attach()
    {
        var host = new SceneObject("(developer) full finishing gauge");
        host.DontDestroyOnLoad();
        host.AddComponent<FatalGaugeHook>();
    }
}
