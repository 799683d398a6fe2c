namespace Lanestrike.Engine.Bridge;

/// <summary>
/// The far side of one class reached the JNI way: a static method is known only by its name and
/// its signature, so a call whose argument kinds differ finds no method.
/// </summary>
public interface IJavaClass
{
    bool HasStaticMethod(string name, string signature);

    /// <summary>Runs a static void method; a throw on the far side is a <see cref="JavaException"/>.</summary>
    void CallStaticVoid(string name, string signature, object?[] args);
}

/// <summary>An exception raised on the Java side; the bridge keeps it pending until cleared.</summary>
public sealed class JavaException : Exception
{
    public JavaException(string message) : base(message)
    {
    }
}
