using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Carries an effect's designer delay; the delay is noted on the first frame and read by nothing.</summary>
public class ParticleDelay : Behaviour
{
    public float m_delayTime;
    public float m_preDelay = -1f;

    protected override void Start() => m_preDelay = m_delayTime;
}
