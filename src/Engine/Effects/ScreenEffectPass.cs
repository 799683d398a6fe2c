using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Effects;

/// <summary>
/// One post pass over a camera's viewport. <see cref="Amount"/> is the strength (0 none, 1 full);
/// <see cref="Color"/> tints (grading), darkens towards (vignette) or covers (black);
/// saturation and contrast are for grading (1 leaves the image as it is).
/// </summary>
public readonly record struct ScreenEffectPass(
    ScreenEffectKind Kind,
    float Amount,
    Color Color,
    float Saturation = 1f,
    float Contrast = 1f);
