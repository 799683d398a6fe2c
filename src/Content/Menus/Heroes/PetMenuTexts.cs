namespace Lanestrike.Content.Menus.Heroes;

/// <summary>The pets' portraits, each pet's colour with the first sign of its name, and the pets' stat names.</summary>
internal static class PetMenuTexts
{
    /// <summary>A pet's stat rows: health, attack, critical chance and damage, and its basic value in the power rating.</summary>
    public static readonly string[] StatNames = ["生命", "攻击", "暴击", "暴伤", "资质"];

    public static readonly string[] Initials = ["图", "科", "维", "斯"];

    public static Lanestrike.Engine.UI.Sprites.Sprite Portrait(int pet)
        => Lanestrike.Engine.UI.Sprites.GeneratedSprites.Portrait("pet_portrait" + pet, Pets.PetLooks.Palette[pet].Main, Initials[pet]);
}
