using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Holds the game state that the level and the fighters read.</summary>
public class GameManager : Behaviour
{
    private static GameManager? instance;

    static GameManager() => World.RegisterStaticReset(typeof(GameManager), () => instance = null);

    public static GameManager? Instance => instance.IsAlive() ? instance : null;

    public GameState gamestate = GameState.Logic;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
