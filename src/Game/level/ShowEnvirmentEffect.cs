/*
 * On each enabling, looks up the owning Player and applies the configs in list order, passing each
 * to the environment or camera manager by its type. SetTimeScale is a separate routine that
 * OnEnable does not start.
 */
using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>On a hero's skill object: starts its slow motion, screen effects and scene tints when shown.</summary>
public class ShowEnvirmentEffect : Behaviour
{
    public List<EnvirmentEffectConfig> envirmentConfigs = new();
    public Player? roleSelef;

    protected override void OnEnable()
    {
        // Looked up on every enabling, so an object moved under another hero takes its current
        // owner.
        roleSelef = GetComponentInParent<Player>();
        foreach (var config in envirmentConfigs) DoEnvirmentEffect(config);
    }

    public void DoEnvirmentEffect(EnvirmentEffectConfig config)
    {
        // Depends on the lookup in OnEnable; with no owner, or one of another base type, the
        // config is skipped.
        if (roleSelef == null || roleSelef.roleBaseType != RoleBaseType.Player) return;
        switch (config.envirmentType)
        {
            case EnvirmentEffectType.时间特效:
                EnvirmentManager.Instance?.StartTimeScale(config.timeScale, config.duration);
                break;
            case EnvirmentEffectType.相机特效:
                CameraManager.Instance?.SetCameraEffect(config.cameraConfig, config.speed, config.duration);
                break;
            case EnvirmentEffectType.场景特效:
                EnvirmentManager.Instance?.SetColor(config.targetColor, config.fogConfig, config.speed, config.duration);
                break;
        }
    }

    /// <summary>The same slow motion as the manager's time effect, hosted here.</summary>
    public IEnumerator SetTimeScale(float timeScale, float duration)
    {
        TimeScale.SetSlowMotion(timeScale);
        // Waits in real time because slow motion would stretch a scaled wait: at a scale of 0.5, 2
        // seconds would last 4.
        yield return new WaitForSecondsRealtime(duration);
        TimeScale.EndSlowMotion();
    }
}
