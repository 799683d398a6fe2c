using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>A component looked up in the loaded scenes, or made on a persistent object when there is none.</summary>
public abstract class SingleMono<T> : Behaviour where T : SingleMono<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance != null && _instance.IsAlive()) return _instance;
            _instance = World.Current.FindObjectOfType<T>();
            if (_instance == null)
            {
                var host = new SceneObject("(singleton) " + typeof(T).Name);
                _instance = host.AddComponent<T>();
                host.DontDestroyOnLoad();
            }
            World.RegisterStaticReset(typeof(SingleMono<T>), () => _instance = null);
            return _instance;
        }
    }
}
