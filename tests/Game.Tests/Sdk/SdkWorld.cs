using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Core;
using Lanestrike.Sdk;
using Lanestrike.Sdk.Desktop;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>
/// The progress record, the desktop publisher stand-in behind the bridge and the facade on
/// "SDKLinkUI", started and past the package data. Reward pop-ups and every log line are kept.
/// </summary>
internal sealed class SdkWorld : IDisposable
{
    public readonly CoreWorld Core;
    public readonly DataManager Record;
    public readonly LTavrino Facade;
    public readonly List<itemGet[]> Shown = new();

    public SdkWorld(SdkSettings? settings = null, string? dataDirectory = null, bool startFacade = true)
    {
        Core = new CoreWorld(dataDirectory);
        var standIn = new PublisherSdkStandIn(World, settings ?? new SdkSettings(), RedeemCodeTable.Load(), new RedeemedCodes(dataDirectory));
        Bridge.Register(Tav_CN.SdkApiClass, standIn);
        Bridge.Register(Tav_CN.AccInterfaceClass, standIn);
        new SceneObject(PlevikManager.ObjectName).AddComponent<PlevikManager>();
        // Before the record, as in the boot scene.
        Facade = new SceneObject(ITav.CALLBACK_NAME).AddComponent<LTavrino>();
        if (!startFacade)
        {
            Facade.Enabled = false;
            Record = Core.StartRecord();
            World.Log.Enabled = true;
            return;
        }
        Record = Core.StartRecord();
        World.Log.Enabled = true;
        UiRequests.ShowGetNewHandler = items => Shown.Add(items);
        Step(2);
        Facade.RegisterSDKInf(new DefaultSDKInfImpl());
    }

    /// <summary>Starts a facade made with startFacade false.</summary>
    public void StartFacade()
    {
        Facade.Enabled = true;
        Step(2);
    }

    public World World => Core.World;

    public NativeBridge Bridge => World.GetSystem<NativeBridge>();

    public IEnumerable<string> Logs => Core.Logged.Select(e => e.Message);

    public void Step(int frames = 1) => Core.Step(frames);

    /// <summary>Sends a message as the SDK would and lets it arrive.</summary>
    public void Send(string method, string text, string target = ITav.CALLBACK_NAME)
    {
        Bridge.SendMessage(target, method, text);
        Step();
    }

    public static int Count(ItemIdEnum id) => CoreWorld.Count(id);

    public void Dispose() => Core.Dispose();
}

/// <summary>The game's real callbacks, with every alert and item call written down.</summary>
internal sealed class RecordingInf : PlevikInf
{
    private readonly DefaultSDKInfImpl game = new();
    public readonly List<string> Alerts = new();
    public readonly List<string> Calls = new();

    public void ShowAlertTip(string tip) => Alerts.Add(tip);

    public string getPackageData() => game.getPackageData();

    public bool ChangeItemCount(int itemId, int count, bool isBasicDataAlreadyChanged)
    {
        Calls.Add($"ChangeItemCount({itemId},{count},{isBasicDataAlreadyChanged})");
        return game.ChangeItemCount(itemId, count, isBasicDataAlreadyChanged);
    }

    public void UpgradeItem(int itemId, int changeLevel, bool isBasicDataAlreadyChanged)
    {
        Calls.Add($"UpgradeItem({itemId},{changeLevel},{isBasicDataAlreadyChanged})");
        game.UpgradeItem(itemId, changeLevel, isBasicDataAlreadyChanged);
    }

    public int GetGameLevel(bool isMaxLevel) => game.GetGameLevel(isMaxLevel);

    public void OpenLevel(int levelCount, LOpenLevelType type)
    {
        Calls.Add($"OpenLevel({levelCount},{(int)type})");
        game.OpenLevel(levelCount, type);
    }

    public void OnGotServerItemReward(string serverData) => Calls.Add("OnGotServerItemReward");
}

/// <summary>Takes a redeem code and leaves the answer to the test; the SDK's other calls are unknown to it.</summary>
internal sealed class SilentCodeService : IBridgeClass
{
    public object? Call(string method, object?[] args) => method == "getCDKeyT" ? null : BridgeCall.NotFound;
}
