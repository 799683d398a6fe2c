using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Core;
using Lanestrike.Sdk;
using Lanestrike.Sdk.Account;
using Lanestrike.Sdk.Alliance;
using Lanestrike.Sdk.Auction;
using Lanestrike.Sdk.Desktop;
using Lanestrike.Sdk.Sensitivity;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>
/// A world whose online-service classes write their calls down and never answer, so a test can
/// feed recorded answer texts to the callback objects; the alliance class knows the desktop
/// stand-in's signatures.
/// </summary>
internal sealed class OnlineWorld : IDisposable
{
    public readonly CoreWorld Core = new(loadItems: false);
    public readonly List<(string Method, object?[] Args)> Calls = new();
    public readonly List<(string Method, string Signature, object?[] Args)> JavaCalls = new();

    public OnlineWorld(bool registerClasses = true)
    {
        World.Log.Enabled = true;
        if (!registerClasses) return;
        foreach (var cls in new[] { AccountCN.JavaClass, Auction_CN.JavaClass, SensitivityAndCN.JavaClass })
            Bridge.Register(cls, new Recorder(this));
        RegisterAllianceClass();
    }

    public World World => Core.World;

    public NativeBridge Bridge => World.GetSystem<NativeBridge>();

    public IEnumerable<string> Logs => Core.Logged.Select(e => e.Message);

    public void RegisterAllianceClass() => Bridge.RegisterJavaClass(LAllianceAndroid.ClassPath, new JavaRecorder(this, new AllianceApiStandIn(World)));

    /// <summary>The callback objects waiting for an answer.</summary>
    public List<SceneObject> Receivers => World.Objects.Where(o => !o.IsDestroyed && o.Name.Contains("_Result_Callback_")).ToList();

    /// <summary>Sends the answer to the one waiting callback object and lets it arrive.</summary>
    public void Answer(string text)
    {
        Bridge.SendMessage(Assert.Single(Receivers).Name, Plevik_StringCallback.METHOD, text);
        Core.Step();
    }

    public void Dispose() => Core.Dispose();

    private sealed class Recorder(OnlineWorld owner) : IBridgeClass
    {
        public object? Call(string method, object?[] args)
        {
            owner.Calls.Add((method, args));
            return null;
        }
    }

    private sealed class JavaRecorder(OnlineWorld owner, IJavaClass signatures) : IJavaClass
    {
        public bool HasStaticMethod(string name, string signature) => signatures.HasStaticMethod(name, signature);

        public void CallStaticVoid(string name, string signature, object?[] args) => owner.JavaCalls.Add((name, signature, args));
    }
}
