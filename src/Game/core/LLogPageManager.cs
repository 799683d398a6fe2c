using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Core;

/// <summary>Keeps the analytics id of the top page; persistent across scene loads.</summary>
public sealed class LLogPageManager : Behaviour
{
    public static bool isNewSDK;

    private static LLogPageManager? _instance;

    private int _curTopPage = -1;

    static LLogPageManager() => World.RegisterStaticReset(typeof(LLogPageManager), () => _instance = null);

    /// <summary>The page manager of the scenes; without one, a detached instance that callers treat as missing.</summary>
    public static LLogPageManager Instance
    {
        get
        {
            if (_instance.IsAlive()) return _instance!;
            var found = World.Current.FindObjectOfType<LLogPageManager>(true);
            if (found != null) return _instance = found;
            return new LLogPageManager();
        }
    }

    public int curTopPage => _curTopPage;

    public int TopPageId => _curTopPage;

    protected override void Awake()
    {
        SceneObject.DontDestroyOnLoad();
        _instance = this;
    }

    public void Flush() { }
}
