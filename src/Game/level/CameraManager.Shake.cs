using System.Numerics;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

public partial class CameraManager
{
    /// <summary>The decaying shake of the main camera.</summary>
    public readonly DecayingShake shake = new();

    public float SkillView = 40f;
    public float skillviewduration = 0.3f;
    public float restview;

    public bool isShake => shake.isShake;

    /// <summary>Starts a decaying back-and-forth shake of the main camera; dropped while one runs.</summary>
    public void CameraShake(CameraShakeType shakeType, float shakeStrength, float Attenuation, float minStrehgth, float dur)
        => shake.Start(shakeType, shakeStrength, Attenuation, minStrehgth, dur);

    /// <summary>A hit's shake: the damage point's values when it asks for one.</summary>
    public void CameraShake(Enemies.AnimaPoint point)
    {
        if (point.IsCameraShake)
            CameraShake((CameraShakeType)point.cameraShakeType, point.shakeNowStrength, point.nowAttenuation, point.nowMinStrehgth, point.durtion);
    }

    /// <summary>Plays the ready-made shake state named after the axis.</summary>
    public void CameraShake(CameraShakeType shakeType) => CameraShakeAnimator?.Play(shakeType.ToString(), -1, 0f);

    public void DepthShark(float sharkDuration, float sharkStrength)
        => MainCamera?.Transform.ShakePosition(sharkDuration, sharkStrength, 10, 90, true);

    public void HorizontalShark(float sharkDuration, float sharkStrength)
        => MainCamera?.Transform.ShakePosition(sharkDuration, new Vector3(0, 0, sharkStrength), 10, 90, true);

    public void VerticalShark(float sharkDuration, float sharkStrength, int vibrato)
        => MainCamera?.Transform.ShakePosition(sharkDuration, new Vector3(0, sharkStrength, 0), vibrato, 90, true);

    /// <summary>One frame of the decaying shake, run before following. In a special-boss level only shakes along the level move the camera.</summary>
    private void ShakeStep()
    {
        if (MainCamera == null) return;
        bool frozen = shake.nowShakeType != CameraShakeType.HorizontalShark && (LevelManger.Instance?.isSpecialBoss ?? false);
        shake.Step(MainCamera.Transform, frozen);
    }

    /// <summary>Tweens the field of view to the skill view; <see cref="SkillCameraRest"/> brings it back.</summary>
    public void SkillCamera()
    {
        if (MainCamera == null) return;
        restview = MainCamera.FieldOfView;
        MainCamera.FieldOfViewTo(SkillView, skillviewduration);
    }

    public void SkillCameraRest() => MainCamera?.FieldOfViewTo(restview, skillviewduration);
}
