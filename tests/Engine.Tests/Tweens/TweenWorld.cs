namespace Lanestrike.Engine.Tests.Tweens;

internal static class TweenWorld
{
    /// <summary>A test world whose clock takes long steps whole, so tween values can be read at chosen times.</summary>
    public static TestWorld Make()
    {
        var t = new TestWorld();
        t.World.Time.MaximumDeltaTime = 10;
        return t;
    }
}
