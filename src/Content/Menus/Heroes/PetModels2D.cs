/*
 * Draws each pet from coloured, rounded UI images, so it can stand on a canvas without a 3D model.
 * Model pairs a pet's asset path with a template whose factory calls Build, and Build stacks the
 * parts through Disc, from back to front.
 */
using System.Numerics;
using Lanestrike.Content.Pets;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>The pets drawn flat on the canvas for the in-battle upgrade panel: round body, belly, eyes and ears in each pet's colours.</summary>
internal static class PetModels2D
{
    public static string PathOf(int pet) => "UI/PetModel2D" + pet;

    public static Template Model(int pet) => new(PathOf(pet), () => Build(pet));

    private static SceneObject Build(int pet)
    {
        // The pet number indexes the palette directly and must lie within it; the third colour
        // isn't used.
        var (main, belly, _) = PetLooks.Palette[pet];
        var root = UiKit.Rect("PetModel2D" + pet, null, HeroUi.Center, Vector2.Zero, new Vector2(220, 220));
        Disc(root, "EarL", new Vector2(-62, 78), new Vector2(54, 80), CharacterKitShade(main));
        Disc(root, "EarR", new Vector2(62, 78), new Vector2(54, 80), CharacterKitShade(main));
        Disc(root, "Body", Vector2.Zero, new Vector2(200, 184), main);
        Disc(root, "Belly", new Vector2(0, -34), new Vector2(130, 100), belly);
        // Stepping by 2 visits only -1 and 1, which mirrors the eyes at x -40 and 40.
        for (int side = -1; side <= 1; side += 2)
        {
            Disc(root, "Eye" + side, new Vector2(side * 40, 26), new Vector2(42, 50), Color.White);
            Disc(root, "Pupil" + side, new Vector2(side * 40, 22), new Vector2(20, 26), new Color(0.05f, 0.05f, 0.1f));
        }
        return root.SceneObject;
    }

    /// <summary>
    /// Darkens to 80 percent and keeps alpha, so the ears stand out from the body.
    /// </summary>
    private static Color CharacterKitShade(Color c) => new(c.R * 0.8f, c.G * 0.8f, c.B * 0.8f, c.A);

    private static void Disc(RectTransform parent, string name, Vector2 at, Vector2 size, Color color)
    {
        var rt = UiKit.Rect(name, parent, HeroUi.Center, at, size);
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        // Half the shorter side rounds the ends fully: a 54 by 80 ear gets radius 27 and becomes
        // an upright pill.
        image.CornerRadius = MathF.Min(size.X, size.Y) / 2f;
        image.RaycastTarget = false;
    }
}
