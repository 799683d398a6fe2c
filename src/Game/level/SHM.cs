/*
 * Computes the local height each frame from the time since enabling, around a base height read
 * once in Awake.
 */
using System.Collections;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Bobs its object up and down around where it started (20 units, two radians per second).</summary>
public class SHM : Behaviour
{
    public const float Amplitude = 20f;

    public float originY;
    public float tm;

    protected override void Awake() => originY = Transform.LocalPosition.Y;

    protected override void OnEnable() => tm = 0f;

    protected override void Update()
    {
        Bob(tm);
        tm += World.Time.DeltaTime;
    }

    public IEnumerator _SHM()
    {
        float own = 0f;
        while (true)
        {
            Bob(own);
            own += World.Time.DeltaTime;
            yield return null;
        }
    }

    private void Bob(float at)
    {
        var p = Transform.LocalPosition;
        // Sets an absolute height instead of adding a step, so frame times cannot build up drift;
        // at 0.785 s the sine is 1 and the object stands 20 above originY.
        Transform.LocalPosition = p with { Y = originY + Amplitude * MathF.Sin(2f * at) };
    }
}
