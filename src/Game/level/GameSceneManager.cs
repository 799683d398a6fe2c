using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The level scene's manager as the fighters reach it: the level's in-game cutscene object.</summary>
public class GameSceneManager : Behaviour
{
    private static GameSceneManager? instance;

    static GameSceneManager() => World.RegisterStaticReset(typeof(GameSceneManager), () => instance = null);

    public static GameSceneManager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>Switching it on starts the level's in-game cutscene.</summary>
    public SceneObject? cinemaMgrInGame;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
