using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Sdk.Alliance;

/// <summary>
/// A service reached the JNI way: the method signature is built from the arguments and the name of
/// a per-call callback object goes last. A call that cannot be made answers its callback at once
/// with the empty text; the class is looked up again on the next call until found.
/// </summary>
public abstract class LAndroid
{
    private const string JavaString = "Ljava/lang/String;";

    protected long mJavaCls;

    /// <summary>The Java class in slash form, as "a/b/C".</summary>
    public abstract string getClassPath();

    private static NativeBridge Bridge => World.Current.GetSystem<NativeBridge>();

    public void tryInit()
    {
        if (mJavaCls != 0) return;
        long cls = Bridge.FindClass(getClassPath());
        if (!Bridge.ExceptionCheck())
        {
            mJavaCls = cls;
            return;
        }
        Log.Error("Find AllianceAPI Error");
        Bridge.ExceptionDescribe();
        Bridge.ExceptionClear();
    }

    /// <summary>The name of a new callback object, or "" and no object without a callback.</summary>
    public static string createCallback(string tag, Action<string>? callback)
        => callback == null ? "" : Plevik_StringCallback.createCallback(tag, callback).SceneObject.Name;

    /// <summary>A null string goes as the empty one, so the signature stays that of the operation.</summary>
    public static string getJNIString(string? s) => s ?? "";

    public void tryCallMethod(string methodName, Action<string>? callback, params object?[] values)
    {
        tryInit();
        if (mJavaCls == 0 || Arguments(values) is not var (args, signature))
        {
            callback?.Invoke("");
            return;
        }
        var name = createCallback(methodName, callback);
        args.Add(name);
        long method = Bridge.GetStaticMethodID(mJavaCls, methodName, "(" + signature + JavaString + ")V");
        if (Bridge.ExceptionCheck())
        {
            Log.Error("GetStaticMethodID Error");
            // Nothing was called, so nothing will answer the object.
            if (name.Length > 0) SceneObject.Destroy(World.Current.Find(name));
        }
        else
        {
            Bridge.CallStaticVoidMethod(mJavaCls, method, args.ToArray());
            if (!Bridge.ExceptionCheck()) return;
            Log.Error("CallStaticVoidMethod Error");
        }
        Bridge.ExceptionDescribe();
        Bridge.ExceptionClear();
        callback?.Invoke("");
    }

    /// <summary>Strings (null as empty) and 32-bit integers; any other kind refuses the whole call.</summary>
    private static (List<object?> Args, string Signature)? Arguments(object?[] values)
    {
        var args = new List<object?>(values.Length + 1);
        var signature = "";
        foreach (var value in values)
        {
            switch (value)
            {
                case int i:
                    args.Add(i);
                    signature += "I";
                    break;
                case string or null:
                    args.Add(getJNIString((string?)value));
                    signature += JavaString;
                    break;
                default:
                    Log.Error("type not support..");
                    return null;
            }
        }
        return (args, signature);
    }
}
