using Lanestrike.Engine.Effects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

public partial class CameraManager
{
    /// <summary>The screen effect added last, on the UI camera.</summary>
    public ScreenEffect? ss;

    public void SetCameraEffect(CameraEffectConfig config, float speed, float duration)
    {
        if (config.effectType == CameraEffectType.自定义效果) SetCustomEffect(config, speed);
    }

    /// <summary>
    /// Adds the named screen effect to the UI camera. Names come only from the engine's closed list;
    /// the new effect replaces the one held before, so none is left behind on the camera.
    /// </summary>
    public void SetCustomEffect(CameraEffectConfig config, float duration)
    {
        ClearCustomEffect();
        var host = UIStart.instance?.UICamera?.SceneObject ?? UICamera?.SceneObject;
        World.Log.Info("assmb " + nameof(ScreenEffects));
        if (host == null) return;
        var effect = ScreenEffects.Add(host, config.effectSc);
        if (effect == null) return;
        World.Log.Info("effectType " + effect.GetType().Name);
        ss = effect;
        World.Log.Info("ss " + effect.SceneObject.Name);
        effect.Enabled = true;
        foreach (var value in config.effectValueSc)
            if (value != null) effect.TrySetSetting(value.scName, value.objValue);
    }

    /// <summary>Removes the held screen effect, when there is one.</summary>
    public void ClearCustomEffect()
    {
        if (ss != null && !ss.IsDestroyed) ss.SceneObject.RemoveComponent(ss);
        ss = null;
    }
}
