using Lanestrike.Engine;

namespace Lanestrike.Ui;

/// <summary>A plain object with one shared instance, made on first use and cleared when a new world starts.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    protected Singleton()
    {
        if (instance != null) DebugUtil.Debug("This " + typeof(T).Name + " Singleton Instance is not null !!!");
        Init();
    }

    public static T mInstance
    {
        get
        {
            if (instance == null)
            {
                var made = new T();
                instance = made;
                World.RegisterStaticReset(typeof(Singleton<T>), () => instance = null);
            }
            return instance;
        }
    }

    public virtual void Init() { }
}
