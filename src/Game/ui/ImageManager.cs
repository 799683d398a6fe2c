using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Ui;

/// <summary>The item icons: the icon of item id n is element n − 1.</summary>
public sealed class ImageManager : Singleton<ImageManager>
{
    public static ImageManager Instance => mInstance;

    public Sprite?[] spItem = [];

    /// <summary>The icon of an item id, or none when the list does not reach it.</summary>
    public Sprite? ItemIcon(int itemId) => itemId >= 1 && itemId <= spItem.Length ? spItem[itemId - 1] : null;
}
