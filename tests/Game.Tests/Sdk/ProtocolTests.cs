using Lanestrike.Engine.Objects;
using Lanestrike.Sdk;

namespace Lanestrike.Game.Tests.Sdk;

public class ProtocolTests
{
    /// <summary>
    /// Unreadable or empty answers must not throw: the handler still runs, with false and the text
    /// as it came.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":1,\"data\":[]}", true)]
    [InlineData("{\"status\":\"1\"}", true)]
    [InlineData("{\"status\":2}", false)]
    [InlineData("{\"status\":\"one\"}", false)]
    [InlineData("{}", false)]
    [InlineData("not json", false)]
    [InlineData("", false)]
    public void AStatusOfOneAsNumberOrTextIsOkAndTheTextPassesUnchanged(string answer, bool ok)
    {
        using var f = new SdkWorld();
        (bool, string)? got = null;
        // The typed lambda parameters select the overload that also reports the status, not the
        // one that takes text alone.
        var receiver = PlevikControl.getTav().createCallback("GetGameParam", (bool o, string t) => got = (o, t))!;
        f.Send(ITav.METHOD_CALLBACK, answer, receiver.SceneObject.Name);
        Assert.Equal((ok, answer), got);
    }

    [Fact]
    public void ABoolHandlerlessCallMakesNoReceiverAndATextOneStillDoes()
    {
        using var f = new SdkWorld();
        int before = f.World.Objects.Count;
        // The cast picks the overload, as a bare null would fit both. Here null means no receiver,
        // so the object count stays the same.
        Assert.Null(PlevikControl.getTav().createCallback("x", (Action<bool, string>?)null));
        Assert.Equal(before, f.World.Objects.Count);
        Assert.NotNull(PlevikControl.getTav().createCallback("x", (Action<string>?)null));
    }

    [Fact]
    public void ReceiversMadeInOneTickHaveTheirOwnNamesAndAnswers()
    {
        using var f = new SdkWorld();
        var got = new List<string>();
        var a = Plevik_StringCallback.createCallback("getGameNotice", t => got.Add("a:" + t));
        var b = Plevik_StringCallback.createCallback("getGameNotice", t => got.Add("b:" + t));
        Assert.NotEqual(a.SceneObject.Name, b.SceneObject.Name);
        Assert.StartsWith("getGameNotice_Result_Callback_", a.SceneObject.Name);
        // Answered in reverse order, so the result shows that routing goes by object name and not
        // by the order of the requests.
        f.Send(ITav.METHOD_CALLBACK, "2", b.SceneObject.Name);
        f.Send(ITav.METHOD_CALLBACK, "1", a.SceneObject.Name);
        Assert.Equal(["b:2", "a:1"], got);
    }

    [Fact]
    public void AReceiverAnswersOnceAndOnlyOnTheFacadesObjectDoesTheObjectStay()
    {
        using var f = new SdkWorld();
        int calls = 0;
        var plain = Plevik_StringCallback.createCallback("t", _ => calls++);
        // The name begins with the facade's object name, which is enough for the object to outlive
        // its answer; the component is still removed.
        var onFacade = new SceneObject("SDKLinkUI_extra").AddComponent<Plevik_StringCallback>();
        onFacade.callback = _ => calls++;
        var plainObject = plain.SceneObject;
        var facadeObject = onFacade.SceneObject;

        plain.OnResult("x");
        onFacade.OnResult("x");
        f.Step();
        // A second answer to the spent receiver's name must reach no handler, so the count stays
        // at 2, one call for each receiver.
        f.Send(ITav.METHOD_CALLBACK, "again", plainObject.Name);

        Assert.Equal(2, calls);
        Assert.True(plainObject.IsDestroyed);
        Assert.False(facadeObject.IsDestroyed);
        Assert.Null(facadeObject.GetComponent<Plevik_StringCallback>());
    }
}

public class NoticeTests
{
    /// <summary>An SDK that takes the notice request and answers later, when the test says.</summary>
    private sealed class QuietSdk : Lanestrike.Engine.Bridge.IBridgeClass
    {
        public string Receiver = "";

        public object? Call(string method, object?[] args)
        {
            // The second argument is the name of the object waiting for the answer. Returning null
            // accepts the request and leaves the reply to the test.
            if (method == "getNotice") Receiver = (string)args[1]!;
            return null;
        }
    }

    [Fact]
    public void TheStandInHasNoNoticesAndAGoodAnswerIsReadLeniently()
    {
        using var f = new SdkWorld();
        (string Text, List<LGameNoticeItem> List)? got = null;
        f.Facade.getGameNotice(true, (text, list) => got = (text, list));
        f.Step();
        // A status of 0 still calls back, with an empty list and not null.
        Assert.Equal(("{\"status\":0}", 0), (got!.Value.Text, got.Value.List.Count));

        var quiet = new QuietSdk();
        f.Bridge.Register(Tav_CN.SdkApiClass, quiet);
        f.Facade.getGameNotice(false, (text, list) => got = (text, list));
        f.Send(ITav.METHOD_CALLBACK, "{\"data\":[{\"title\":\"t\",\"id\":\"7\"},{\"type\":\"x\"},3]}", quiet.Receiver);
        var notice = Assert.Single(got!.Value.List);
        // The answer has no status and is read all the same. Of its three entries the first stays:
        // the text "7" becomes the number 7, and the absent type and isSystemNotice become -1 and
        // 1. The entry without title and id and the bare 3 are dropped.
        Assert.Equal(("t", 7L, -1, 1), (notice.title, notice.id, notice.type, notice.isSystemNotice));
    }
}
