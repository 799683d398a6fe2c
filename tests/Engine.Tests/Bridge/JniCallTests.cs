/*
 * Checks the bridge's JNI-style calls, where a caller looks up a class, then a static method, and
 * then calls it through the two handles. Failures do not throw in C#: they leave a pending
 * exception that the caller must check and clear. A small fake Java class stands at the far end
 * and records the calls that reach it.
 */
using Lanestrike.Engine.Bridge;

namespace Lanestrike.Engine.Tests.Bridge;

public sealed class JniCallTests : IDisposable
{
    private readonly TestWorld t = new();
    private readonly NativeBridge bridge;
    private readonly Api api = new();

    public JniCallTests()
    {
        bridge = t.World.GetSystem<NativeBridge>();
        bridge.RegisterJavaClass("a/b/Api", api);
    }

    public void Dispose() => t.Dispose();

    private sealed class Api : IJavaClass
    {
        public readonly List<string> Calls = new();

        /// <summary>
        /// A method exists only as an exact pair of name and signature, as in JNI, so the right
        /// name with other parameter types is not found.
        /// </summary>
        public bool HasStaticMethod(string name, string signature)
            => (name, signature) is ("join", "(ILjava/lang/String;)V") or ("fail", "()V");

        public void CallStaticVoid(string name, string signature, object?[] args)
        {
            // Throws before recording, so a failed call leaves nothing in Calls.
            if (name == "fail") throw new JavaException("java.lang.IllegalStateException: down");
            Calls.Add(name + "(" + string.Join(",", args) + ")");
        }
    }

    [Fact]
    public void AMethodIsFoundByNameAndExactSignatureAndCalledWithItsArguments()
    {
        long cls = bridge.FindClass("a/b/Api");
        Assert.NotEqual(0, cls);
        // Looking up the same class again must give the same handle.
        Assert.Equal(cls, bridge.FindClass("a/b/Api"));
        long m = bridge.GetStaticMethodID(cls, "join", "(ILjava/lang/String;)V");
        Assert.False(bridge.ExceptionCheck());
        bridge.CallStaticVoidMethod(cls, m, 7, "cb");
        Assert.False(bridge.ExceptionCheck());
        Assert.Equal(["join(7,cb)"], api.Calls);
    }

    [Theory]
    [InlineData("a/b/Missing", "join", "(ILjava/lang/String;)V")]
    [InlineData("a/b/Api", "join", "(Ljava/lang/String;)V")]
    [InlineData("a/b/Api", "leave", "(ILjava/lang/String;)V")]
    public void AMissingClassOrSignatureLeavesAnExceptionUntilCleared(string path, string method, string signature)
    {
        long cls = bridge.FindClass(path);
        // A zero class handle is not passed on; the method counts as not found and the exception
        // from the class lookup stays pending.
        long m = cls == 0 ? 0 : bridge.GetStaticMethodID(cls, method, signature);
        Assert.Equal(0, m);
        Assert.True(bridge.ExceptionCheck());
        // Describing the exception must not clear it; only ExceptionClear does.
        bridge.ExceptionDescribe();
        Assert.True(bridge.ExceptionCheck());
        bridge.ExceptionClear();
        Assert.False(bridge.ExceptionCheck());
    }

    [Fact]
    public void AJavaThrowOrABadHandleIsPendingAndNothingRuns()
    {
        long cls = bridge.FindClass("a/b/Api");
        bridge.CallStaticVoidMethod(cls, bridge.GetStaticMethodID(cls, "fail", "()V"));
        Assert.True(bridge.ExceptionCheck());
        // Clearing first makes sure the next check sees the bad handle's exception and not this
        // one.
        bridge.ExceptionClear();
        // No lookup returned 99 as a method handle here, so the call must fail without reaching
        // the Java class.
        bridge.CallStaticVoidMethod(cls, 99, 1, "x");
        Assert.True(bridge.ExceptionCheck());
        bridge.ExceptionClear();
        Assert.Empty(api.Calls);
    }
}
