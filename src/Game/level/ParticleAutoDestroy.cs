using System.Collections;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;

namespace Lanestrike.Level;

/// <summary>
/// Ends an effect once its particles are gone: a pooled effect is hidden (handed back to its pool),
/// any other is destroyed so unpooled effects do not pile up.
/// </summary>
public class ParticleAutoDestroy : Behaviour
{
    public const float CheckSeconds = 0.25f;

    public SceneObject? TargetObj;
    public bool isOnlyHide;
    public ParticleSystem? ThisParticleSystem;
    public bool isStarted;

    protected override void Awake() => ThisParticleSystem = GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        if (isStarted) StartRoutine(CheckIfAlive());
    }

    protected override void Start()
    {
        isStarted = true;
        StartRoutine(CheckIfAlive());
    }

    public IEnumerator CheckIfAlive()
    {
        do yield return new WaitForSeconds(CheckSeconds);
        while (ThisParticleSystem != null && ThisParticleSystem.IsAlive(true));
        var target = TargetObj ?? SceneObject;
        if (isOnlyHide) target.SetActive(false);
        else World.Destroy(target);
    }
}
