using Lanestrike.Enemies;

namespace Lanestrike.Hud;

/// <summary>
/// Which portrait of <see cref="GamePanel.spMonst"/> each boss kind shows, for every boss bar. A kind
/// without its own shows the neutral one, never the previous boss's face.
/// </summary>
public static class BossPortraits
{
    public const int Neutral = 10;

    public static int IndexOf(EnemyType type) => type switch
    {
        EnemyType.VemDrosa => 0,
        EnemyType.HodrainBoss => 1,
        EnemyType.KrulVessa or EnemyType.SpeicalKrulVessa_New => 2,
        EnemyType.GrisPolk => 3,
        EnemyType.TorVasken => 4,
        EnemyType.SkoVelDraBoss => 5,
        EnemyType.LandCloseEnemyBoss => 6,
        EnemyType.SkoVelDra => 7,
        EnemyType.IceDragon => 8,
        EnemyType.HuoShanBird => 9,
        _ => Neutral,
    };

    /// <summary>Puts the kind's portrait on an image; a panel without portraits changes nothing.</summary>
    public static void Show(GamePanel? panel, Engine.UI.Image? image, EnemyType type)
    {
        if (panel == null || image == null) return;
        var sprites = panel.spMonst;
        int k = IndexOf(type);
        if (k >= sprites.Length) k = Math.Min(Neutral, sprites.Length - 1);
        if (k >= 0) image.Sprite = sprites[k];
    }
}
