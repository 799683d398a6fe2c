/*
 * Stores modules by string key and releases them when they are removed. Init must run first to
 * create the dictionary.
 */
namespace Lanestrike.Ui;

/// <summary>The registry of modules, keyed by name (by default the module's type name).</summary>
public sealed class ModuleManager : Singleton<ModuleManager>
{
    private Dictionary<string, BaseModule> dicModules = null!;

    public override void Init() => dicModules = new Dictionary<string, BaseModule>();

    public BaseModule? Get(string key) => dicModules.TryGetValue(key, out var m) ? m : null;

    /// <summary>
    /// Looks up the exact type name, so a module registered as a subclass isn't found through its
    /// base type.
    /// </summary>
    public T? Get<T>() where T : BaseModule => Get(typeof(T).Name) as T;

    public void Register(BaseModule module) => Register(module.GetType().Name, module);

    /// <summary>
    /// The first module under a key stays; a later one is ignored silently.
    /// </summary>
    public void Register(string key, BaseModule module) => dicModules.TryAdd(key, module);

    public void UnRegister(BaseModule module) => UnRegister(module.GetType().Name);

    public void UnRegister(string key)
    {
        if (!dicModules.TryGetValue(key, out var module)) return;
        module.Release();
        dicModules.Remove(key);
    }

    public void UnRegisterAll()
    {
        // Iterates over a copy of the keys because UnRegister removes entries from the dictionary.
        foreach (var key in dicModules.Keys.ToArray()) UnRegister(key);
        dicModules.Clear();
    }
}
