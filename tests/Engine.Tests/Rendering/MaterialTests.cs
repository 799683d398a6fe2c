/*
 * Checks how renderers share or copy materials and how named shader properties turn into the look
 * that is drawn. Reading Material or Materials on a MeshView gives it private copies, while
 * SharedMaterial and SharedMaterials assign without copying. Colours and numbers are then set by
 * property name, and the Look computed from them is compared. Tests that need scene objects or
 * registered assets open a TestWorld first.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void RenderersShareAMaterialUntilOneAsksForItsOwn()
    {
        using var t = new TestWorld();
        var shared = new Material(Shader.Lit);
        var a = new SceneObject("a").AddComponent<MeshView>();
        var b = new SceneObject("b").AddComponent<MeshView>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        // The first read makes a copy and puts it in the renderer, so later reads, even through
        // SharedMaterial, return that same copy. Changing its colour therefore leaves the shared
        // material and renderer b white.
        var own = a.Material;
        own.SetColor("_Color", Color.Red);
        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(Color.White, shared.GetColor("_Color"));
        Assert.Equal(Color.White, b.Color);
        Assert.Equal(Color.Red, a.Color);

        // Swapping back to a shared material drops the copy; the next access copies again.
        a.SharedMaterial = shared;
        Assert.Equal(Color.White, a.Color);
        Assert.NotSame(own, a.Material);

        // Assigning a material as the renderer's own uses it as it is.
        var given = new Material(Shader.Unlit);
        b.Material = given;
        Assert.Same(given, b.Material);
    }

    [Fact]
    public void EverySlotGetsItsOwnCopyAndCopiesFollowAnObjectCopy()
    {
        using var t = new TestWorld();
        var body = new Material(Shader.Lit);
        var trim = new Material(Shader.Scenery);
        var view = new SceneObject("rig").AddComponent<MeshView>();
        view.SharedMaterials = new Material?[] { body, trim };

        var own = view.Materials;
        Assert.Equal(2, own.Length);
        Assert.NotSame(body, own[0]);
        Assert.NotSame(trim, own[1]);
        // Materials copies on the first read only; a later read has to give the same copy, or
        // colours set through it would be lost.
        Assert.Same(own[1], view.Materials[1]);
        own[1].SetColor("_MainColor", Color.Green);
        Assert.Equal(Color.White, trim.GetColor("_MainColor"));

        var copy = t.World.Instantiate(view.SceneObject).GetComponent<MeshView>()!;
        // Instantiating must not leave both views on one private material: painting the new one
        // blue has to leave the first one green.
        copy.Materials[1].SetColor("_MainColor", Color.Blue);
        Assert.Equal(Color.Green, view.Materials[1].GetColor("_MainColor"));
    }

    /// <summary>
    /// The name must match exactly: the Lit shader has "_TintColor" but not "_Tint", and Scenery
    /// has "_Color1" but not "_Color".
    /// </summary>
    [Theory]
    [InlineData("Lanestrike/Lit", "_Color", true)]
    [InlineData("Lanestrike/Lit", "_TintColor", true)]
    [InlineData("Lanestrike/Lit", "_RimPower", true)]
    [InlineData("Lanestrike/Lit", "_Tint", false)]
    [InlineData("Lanestrike/Scenery", "_Color1", true)]
    [InlineData("Lanestrike/Scenery", "_Color", false)]
    [InlineData("Lanestrike/Additive", "_Position", true)]
    [InlineData("Lanestrike/Ghost", "_Intension", true)]
    [InlineData("Lanestrike/Skybox", "_Tint", true)]
    public void HasPropertyIsTheShaders(string shader, string property, bool expected)
    {
        var m = new Material(Shader.Find(shader)!);
        Assert.Equal(expected, m.HasProperty(property));
        // A value can be stored under a name the shader does not declare and read back, but that
        // does not make HasProperty true.
        m.SetFloat("_NotDeclared", 3);
        Assert.False(m.HasProperty("_NotDeclared"));
        Assert.Equal(3, m.GetFloat("_NotDeclared"));
    }

    [Fact]
    public void ShadersResolveBuiltInsThenContentAndElseNothing()
    {
        using var t = new TestWorld();
        var content = new Shader("Effects/Lightning", ShaderModel.Additive).WithColor("_TintColor", Color.Yellow);
        // Shader.Find is static, yet it finds what was registered in this world's assets, so the
        // world must be open and the shader registered before the lookup.
        t.World.Assets.Register("Effects/Lightning", content);
        Assert.Same(Shader.Lit, Shader.Find("Lanestrike/Lit"));
        Assert.Same(content, Shader.Find("Effects/Lightning"));
        Assert.Null(Shader.Find("Effects/Missing"));
    }

    [Fact]
    public void NamedPropertiesAreWhatIsDrawn()
    {
        using var t = new TestWorld();
        var view = new SceneObject("hero").AddComponent<MeshView>();
        // Each read of view.Material returns the same copy, so these settings add up on one
        // material.
        view.Material.SetColor("_Color", new Color(0.2f, 0.3f, 0.9f));
        view.Material.SetColor("_TintColor", new Color(1, 1, 1, 0.5f));
        view.Material.SetColor("_RimColor", Color.Yellow);
        view.Material.SetFloat("_RimPower", 3f);
        var look = view.Look;
        Assert.Equal(new Color(0.2f, 0.3f, 0.9f), look.Color);
        // The tint's colour is multiplied by its alpha to give the emission: 1 * 0.5 = 0.5 per
        // channel. The alpha does not make the surface transparent.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), look.Emission);
        Assert.Equal(Color.Yellow, look.RimColor);
        Assert.Equal(3f, look.RimPower);
        Assert.False(look.IsTransparent);

        var ghost = new Material(Shader.Ghost);
        ghost.SetFloat("_Intension", 0.5f);
        ghost.SetColor("_RimColor", Color.White);
        Assert.Equal(BlendMode.Additive, ghost.Look.Blend);
        // The rim colour is scaled by "_Intension": white's 1 times 0.5.
        Assert.Equal(0.5f, ghost.Look.RimColor.R, 4);

        var spark = new Material(Shader.Additive);
        spark.SetColor("_TintColor", Color.Red.WithAlpha(0.25f));
        // Unlike the Lit shader, Additive draws the tint as its main colour with the alpha kept,
        // and the result is transparent and unlit.
        Assert.Equal(Color.Red.WithAlpha(0.25f), spark.Look.Color);
        Assert.True(spark.Look.IsTransparent);
        Assert.True(spark.Look.Unlit);

        var scenery = new Material(Shader.Scenery);
        scenery.SetColor("_MainColor", Color.Gray);
        // Scenery takes its drawn colour from "_MainColor", where Lit takes it from "_Color".
        Assert.Equal(Color.Gray, scenery.Look.Color);
    }

    [Fact]
    public void TextureOffsetScrollsTheDrawnTexture()
    {
        var m = new Material(Shader.Unlit);
        // Without a texture there is no SurfaceTexture at all, so an offset matters only once
        // MainTexture is set.
        Assert.Null(m.Look.Texture);
        m.MainTexture = new TextureHandle(7, 16, 16);
        m.MainTextureOffset = new Vector2(0.25f, 0);
        Assert.Equal(new SurfaceTexture(new TextureHandle(7, 16, 16), new Vector2(0.25f, 0), Vector2.One), m.Look.Texture);
        // Look is read again after the change and must show the sum, 0.25 + 0.25 = 0.5, not the
        // offset from the earlier read.
        m.MainTextureOffset += new Vector2(0.25f, 0);
        Assert.Equal(new Vector2(0.5f, 0), m.Look.Texture!.Value.Offset);
    }
}
