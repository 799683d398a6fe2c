using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Ui;

/// <summary>The shared sprite tables: item icons (the icon of item id n is entry n − 1) and pet frames.</summary>
public class ImageManager : Behaviour
{
    public static ImageManager? Instance;

    public Sprite?[] spItem = [];
    public Sprite?[] spPetRect = [];

    static ImageManager() => World.RegisterStaticReset(typeof(ImageManager), () => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        SceneObject.DontDestroyOnLoad();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The icon of an item id, or none when the table has no entry for it.</summary>
    public static Sprite? ItemSprite(int itemId)
    {
        var table = Instance?.spItem;
        return table != null && itemId >= 1 && itemId <= table.Length ? table[itemId - 1] : null;
    }
}
