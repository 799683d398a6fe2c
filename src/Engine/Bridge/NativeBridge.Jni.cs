using Lanestrike.Engine.Logging;

namespace Lanestrike.Engine.Bridge;

/// <summary>
/// JNI-style calls: classes are found by their slash path, methods by name and signature, and a
/// failure leaves an exception pending that the caller tests, describes and clears. Handles are
/// never zero; zero means "not found".
/// </summary>
public sealed partial class NativeBridge
{
    private readonly Dictionary<string, IJavaClass> javaClasses = new(StringComparer.Ordinal);
    private readonly List<IJavaClass> classHandles = new();
    private readonly List<(IJavaClass Class, string Name, string Signature)> methodHandles = new();
    private string? pendingException;

    /// <summary>Puts <paramref name="target"/> behind the class path <paramref name="slashPath"/>, as "a/b/C".</summary>
    public void RegisterJavaClass(string slashPath, IJavaClass target) => javaClasses[slashPath] = target;

    /// <summary>A global handle on the class, or 0 with a pending exception.</summary>
    public long FindClass(string slashPath)
    {
        if (!javaClasses.TryGetValue(slashPath, out var target))
        {
            pendingException = "java.lang.NoClassDefFoundError: " + slashPath;
            return 0;
        }
        int index = classHandles.IndexOf(target);
        if (index < 0)
        {
            classHandles.Add(target);
            index = classHandles.Count - 1;
        }
        return index + 1;
    }

    /// <summary>A handle on a static method of exactly this signature, or 0 with a pending exception.</summary>
    public long GetStaticMethodID(long classHandle, string name, string signature)
    {
        var target = ClassOf(classHandle);
        if (target == null || !target.HasStaticMethod(name, signature))
        {
            pendingException = "java.lang.NoSuchMethodError: " + name + signature;
            return 0;
        }
        int index = methodHandles.IndexOf((target, name, signature));
        if (index >= 0) return index + 1;
        methodHandles.Add((target, name, signature));
        return methodHandles.Count;
    }

    /// <summary>Runs the method; a throw on the far side, or a bad handle, leaves an exception pending.</summary>
    public void CallStaticVoidMethod(long classHandle, long methodHandle, params object?[] args)
    {
        if (ClassOf(classHandle) is not { } target || methodHandle < 1 || methodHandle > methodHandles.Count || methodHandles[(int)methodHandle - 1].Class != target)
        {
            pendingException = "java.lang.IllegalArgumentException: bad class or method handle";
            return;
        }
        var (_, name, signature) = methodHandles[(int)methodHandle - 1];
        try
        {
            target.CallStaticVoid(name, signature, args);
        }
        catch (JavaException e)
        {
            pendingException = e.Message;
        }
    }

    public bool ExceptionCheck() => pendingException != null;

    /// <summary>Writes the pending exception to the log.</summary>
    public void ExceptionDescribe()
    {
        if (pendingException != null) Log.Warning("Java exception: " + pendingException);
    }

    public void ExceptionClear() => pendingException = null;

    private IJavaClass? ClassOf(long handle) => handle >= 1 && handle <= classHandles.Count ? classHandles[(int)handle - 1] : null;
}
