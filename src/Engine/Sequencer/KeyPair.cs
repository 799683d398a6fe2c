namespace Lanestrike.Engine.Sequencer;

/// <summary>The two keys around a time and how far between them it lies (keys sorted by time).</summary>
internal static class KeyPair
{
    public static (T A, T B, float T) Find<T>(List<T> keys, Func<T, float> timeOf, float time)
    {
        if (time <= timeOf(keys[0])) return (keys[0], keys[0], 0f);
        for (int i = 1; i < keys.Count; i++)
        {
            float t1 = timeOf(keys[i]);
            if (time > t1) continue;
            float t0 = timeOf(keys[i - 1]);
            return (keys[i - 1], keys[i], t1 > t0 ? (time - t0) / (t1 - t0) : 1f);
        }
        return (keys[^1], keys[^1], 0f);
    }
}
