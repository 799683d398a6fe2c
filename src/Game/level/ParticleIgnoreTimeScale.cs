/*
 * Steps the particle system with unscaled time in each update where the time scale is not 1, then
 * calls Play once when the scale is 1 again; curIsSimulate remembers that this call is due.
 */
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Keeps an effect moving at normal speed through slow motion and pause.</summary>
public class ParticleIgnoreTimeScale : Behaviour
{
    public ParticleSystem? myPS;
    public bool curIsSimulate;

    protected override void Awake() => myPS = GetComponent<ParticleSystem>();

    protected override void Update()
    {
        if (myPS == null) return;
        if (World.Time.TimeScale != 1f)
        {
            myPS.Simulate(World.Time.UnscaledDeltaTime, true, false);
            curIsSimulate = true;
        }
        else if (curIsSimulate)
        {
            myPS.Play(true);
            curIsSimulate = false;
        }
    }
}
