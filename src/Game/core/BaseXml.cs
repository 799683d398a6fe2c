using Lanestrike.Engine;

namespace Lanestrike.Core;

/// <summary>A reloadable table object with one lazily made instance per type.</summary>
public abstract class BaseXml<T> : IReloadable where T : BaseXml<T>, new()
{
    private static T? instance;

    public string? path;

    public static T mInstance
    {
        get
        {
            if (instance == null)
            {
                instance = new T();
                World.RegisterStaticReset(typeof(BaseXml<T>), () => instance = null);
            }
            return instance;
        }
    }

    public virtual void LoadData() { }
}
