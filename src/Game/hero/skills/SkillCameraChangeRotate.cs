using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Hero.Skills;

/// <summary>
/// A skill's own camera: it takes over from the level camera and follows an animated reference,
/// mirrored when the hero faces −z so the shot frames the same side of the hero.
/// </summary>
public sealed class SkillCameraChangeRotate : Behaviour
{
    public bool isRight;
    public bool isCanMove;
    public Transform? adjustTF;
    public Camera? cameraA;
    public Transform? canZhao;
    public Transform? myTF;
    public Vector3 oriV3;

    protected override void Awake()
    {
        myTF = Transform;
        if (adjustTF != null) oriV3 = adjustTF.LocalPosition;
    }

    protected override void OnEnable()
    {
        CameraManager.Instance?.setCameraShow(false);
        isRight = Player.Instance is not { } hero || hero.Transform.Rotation == Quaternion.Identity;
        if (isRight)
        {
            if (Transform.LocalRotation != Quaternion.Identity) Transform.LocalRotation = Quaternion.Identity;
            if (adjustTF != null) adjustTF.LocalPosition = oriV3;
        }
        else
        {
            var turned = MathX.Euler(0f, 180f, 0f);
            if (Transform.LocalRotation != turned) Transform.LocalRotation = turned;
            if (adjustTF != null) adjustTF.LocalPosition = oriV3 with { Z = -oriV3.Z };
        }
        isCanMove = true;
    }

    protected override void LateUpdate()
    {
        if (!isCanMove || cameraA == null || canZhao == null) return;
        var camera = cameraA.Transform;
        var position = canZhao.LocalPosition;
        if (isRight)
        {
            camera.LocalPosition = position;
            camera.LocalRotation = canZhao.LocalRotation;
            return;
        }
        camera.LocalPosition = position with { X = -position.X };
        var angles = canZhao.LocalEulerAngles;
        camera.LocalRotation = MathX.Euler(angles.X, -angles.Y, -angles.Z);
    }

    protected override void OnDisable()
    {
        isCanMove = false;
        CameraManager.Instance?.setCameraShow(true);
    }
}
