using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>A component with one shared instance on a persistent object of its own.</summary>
public abstract class DDOLSingleton<T> : Behaviour where T : DDOLSingleton<T>, new()
{
    private static T? instance;

    private static string HostName => "(persistent) " + typeof(T).Name;

    public static T mInstance
    {
        get
        {
            if (instance != null && instance.IsAlive()) return instance;
            var host = World.Current.Find(HostName);
            if (host == null)
            {
                host = new SceneObject(HostName);
                host.DontDestroyOnLoad();
            }
            instance = host.AddComponent<T>();
            World.RegisterStaticReset(typeof(DDOLSingleton<T>), () => instance = null);
            return instance;
        }
    }

    protected override void OnApplicationQuit() => instance = null;
}
