namespace Lanestrike.Content.Menus.Heroes;

/// <summary>The pets' portraits: each pet's colour with the first sign of its name.</summary>
internal static class PetMenuTexts
{
    public static readonly string[] Initials = ["图", "科", "维", "斯"];

    public static Lanestrike.Engine.UI.Sprites.Sprite Portrait(int pet)
        => Lanestrike.Engine.UI.Sprites.GeneratedSprites.Portrait("pet_portrait" + pet, Pets.PetLooks.Palette[pet].Main, Initials[pet]);
}
