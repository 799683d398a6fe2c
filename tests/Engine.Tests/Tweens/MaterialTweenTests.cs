/*
 * Checks that tweening a named colour on one renderer leaves the material it shares with another
 * untouched.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Engine.Tests.Tweens;

public class MaterialTweenTests
{
    [Fact]
    public void ANamedColourTweensOnTheRenderersOwnCopy()
    {
        using var t = TweenWorld.Make();
        var shared = new Material(Shader.Lit);
        var a = new SceneObject("a").AddComponent<MeshView>();
        var b = new SceneObject("b").AddComponent<MeshView>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;
        a.MaterialColorTo("_RimColor", Color.Red, 1f).WithEase(Ease.Linear);
        t.World.Step(0.5f);
        Assert.Equal(0.5f, a.Material.GetColor("_RimColor").R, 3);
        // Read through SharedMaterial, the material both were given: had the tween written there,
        // red would be 0.5 here too.
        Assert.Equal(0f, b.SharedMaterial.GetColor("_RimColor").R, 3);
    }
}
