using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Content.Levels;

/// <summary>
/// The level's backdrop: a low sun carried by the camera rig that gives back part of the camera's
/// rise and fall, and a far band of hills whose texture scrolls with the walk.
/// </summary>
public static class LevelBackdrop
{
    public const int TextureWidth = 256;
    public const int TextureHeight = 64;
    public const float BandX = -55f;
    public const float BandScroll = 0.04f;

    public static void Build(ChapterPalette look, CameraManager rig, bool bandFollowsCamera)
    {
        var sun = Block("Backdrop", rig.Transform, new Vector3(-60f, 4f, -16f), new Vector3(6f, 6f, 6f), Mix(look.Sun, Color.White, 0.3f));
        var disc = sun.GetComponent<MeshView>()!;
        disc.Shape = PrimitiveShape.Sphere;
        disc.Unlit = true;
        sun.AddComponent<BgMoveWithCamera>().bgMoveY = 0.6f;

        var band = Block("FarBand", null, new Vector3(BandX, 1f, 32f), new Vector3(0.2f, 8f, 420f), Color.White);
        // Turned round, the cube's face towards the road is the one whose texture runs along the road.
        band.Transform.Rotation = MathX.Euler(0f, 180f, 0f);
        var view = band.GetComponent<MeshView>()!;
        view.Material.MainTexture = OwnedTexture.Make(band, TextureWidth, TextureHeight, Hills(look));
        view.Material.MainTextureScale = new Vector2(6f, 1f);
        band.AddComponent<ChangeMaterialOffest>();
        var scroll = band.AddComponent<BgMoveWithPlayer>();
        scroll.moveType = bandFollowsCamera ? BgMoveWithPlayer.moveWithType.withCamera : BgMoveWithPlayer.moveWithType.withPlayer;
        scroll.BgMoveZ = BandScroll;
    }

    private static SceneObject Block(string name, Transform? parent, Vector3 local, Vector3 scale, Color color)
    {
        var o = new SceneObject(name);
        if (parent != null) o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = local;
        o.Transform.LocalScale = scale;
        var view = o.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cube;
        view.Color = color;
        return o;
    }

    /// <summary>Two ranges of hills against a pale haze, with light ridges that make the scroll easy to see.</summary>
    public static byte[] Hills(ChapterPalette look)
    {
        var px = new byte[TextureWidth * TextureHeight * 4];
        var haze = Mix(look.Fog, Color.White, 0.25f);
        var near = Mix(look.Far, Color.Black, 0.25f);
        var far = Mix(look.Far, look.Fog, 0.45f);
        for (int x = 0; x < TextureWidth; x++)
        {
            float u = x / (float)TextureWidth * MathF.Tau;
            float farTop = 34f + 10f * MathF.Sin(2f * u) + 5f * MathF.Sin(7f * u);
            float nearTop = 20f + 8f * MathF.Sin(3f * u + 1f) + 4f * MathF.Sin(11f * u);
            for (int y = 0; y < TextureHeight; y++)
            {
                float h = y; // the first row is sampled at the bottom of the face
                var c = h < nearTop ? near : h < farTop ? far : haze;
                if (h < nearTop && nearTop - h < 1.5f) c = Mix(c, Color.White, 0.5f);
                int i = (y * TextureWidth + x) * 4;
                px[i] = (byte)(c.R * 255);
                px[i + 1] = (byte)(c.G * 255);
                px[i + 2] = (byte)(c.B * 255);
                px[i + 3] = 255;
            }
        }
        return px;
    }

    private static Color Mix(Color a, Color b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t);
}
