/*
 * Passes its shake values to CameraManager or SelectGroundCamera, as cameraType selects, each time
 * the object is enabled; without a live instance of that camera nothing happens.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Shakes the level camera, or the menu stage camera, when its object is switched on.</summary>
public class CameraShakeSet : Behaviour
{
    public enum CameraType
    {
        MainCamera = 0,
        SelectGroundCamera = 1,
    }

    public CameraType cameraType;
    public CameraShakeType cameraShakeType;
    public float shakeNowStrength;
    public float nowAttenuation;
    public float nowMinStrehgth;
    public float durtion;

    /// <summary>
    /// Disabling the object undoes nothing: a shake on the level rig is stepped by CameraManager
    /// and goes on without it.
    /// </summary>
    protected override void OnEnable()
    {
        if (cameraType == CameraType.MainCamera)
            CameraManager.Instance?.CameraShake(cameraShakeType, shakeNowStrength, nowAttenuation, nowMinStrehgth, durtion);
        else
            SelectGroundCamera.Instance?.CameraShake(cameraShakeType, shakeNowStrength, nowAttenuation, nowMinStrehgth, durtion);
    }
}
