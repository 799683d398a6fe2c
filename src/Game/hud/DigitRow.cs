using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Hud;

/// <summary>A number drawn with one image per digit, the most significant digit on image [0].</summary>
public static class DigitRow
{
    public const int MaxNumber = 99999;

    /// <summary>Hides every digit image, then shows the number clamped to 0..99999; false (nothing shown) below 1.</summary>
    public static bool Draw(Image?[] images, Sprite?[] digits, int number)
    {
        foreach (var image in images) image?.SceneObject.SetActive(false);
        number = Math.Clamp(number, 0, MaxNumber);
        if (number < 1) return false;
        string text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (int k = 0; k < text.Length; k++)
        {
            int slot = text.Length - 1 - k;
            if (slot >= images.Length || images[slot] is not { } image) continue;
            image.SceneObject.SetActive(true);
            image.Sprite = digits.ElementAtOrDefault(text[text.Length - 1 - k] - '0');
        }
        return true;
    }
}
