using Lanestrike.Engine.Objects;
using Lanestrike.Sdk;

namespace Lanestrike.Game.Tests.Sdk;

public class ProtocolTests
{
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
        var receiver = PlevikControl.getTav().createCallback("GetGameParam", (bool o, string t) => got = (o, t))!;
        f.Send(ITav.METHOD_CALLBACK, answer, receiver.SceneObject.Name);
        Assert.Equal((ok, answer), got);
    }

    [Fact]
    public void ABoolHandlerlessCallMakesNoReceiverAndATextOneStillDoes()
    {
        using var f = new SdkWorld();
        int before = f.World.Objects.Count;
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
        var onFacade = new SceneObject("SDKLinkUI_extra").AddComponent<Plevik_StringCallback>();
        onFacade.callback = _ => calls++;
        var plainObject = plain.SceneObject;
        var facadeObject = onFacade.SceneObject;

        plain.OnResult("x");
        onFacade.OnResult("x");
        f.Step();
        f.Send(ITav.METHOD_CALLBACK, "again", plainObject.Name);

        Assert.Equal(2, calls);
        Assert.True(plainObject.IsDestroyed);
        Assert.False(facadeObject.IsDestroyed);
        Assert.Null(facadeObject.GetComponent<Plevik_StringCallback>());
    }
}
