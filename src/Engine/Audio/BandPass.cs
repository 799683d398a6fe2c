namespace Lanestrike.Engine.Audio;

/// <summary>A state-variable filter: one input sample in, low-, band- and high-passed samples out.</summary>
internal struct BandPass
{
    private float low;
    private float band;

    public float Low => low;
    public float Band => band;
    public float High { get; private set; }

    /// <summary>Filters one sample at <paramref name="cutoffHz"/> (kept below a sixth of the rate for stability); damping 0..2, lower rings more.</summary>
    public void Process(float input, float cutoffHz, float damping = 1f)
    {
        float f = 2f * MathF.Sin(MathF.PI * Math.Min(cutoffHz, Waves.Rate / 6f) / Waves.Rate);
        low += f * band;
        High = input - low - damping * band;
        band += f * High;
    }
}
