using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI;

/// <summary>
/// Sets its canvas's scale factor. With <see cref="ScaleMode.ScaleWithScreenSize"/> and a match of 0
/// the reference width fills the screen width (canvas units = pixels * reference width / screen width);
/// with 1 the reference height fills the height; in between the factors blend geometrically.
/// </summary>
public class CanvasScaler : Behaviour
{
    public ScaleMode Mode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public float ConstantScaleFactor { get; set; } = 1f;
    public Vector2 ReferenceResolution { get; set; } = new(960, 540);

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    public float ComputeScaleFactor(int screenWidth, int screenHeight)
    {
        if (Mode == ScaleMode.ConstantPixelSize) return ConstantScaleFactor;
        if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0 || screenWidth <= 0 || screenHeight <= 0) return 1f;
        float byWidth = screenWidth / ReferenceResolution.X;
        float byHeight = screenHeight / ReferenceResolution.Y;
        float m = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Exp(MathF.Log(byWidth) * (1 - m) + MathF.Log(byHeight) * m);
    }
}
