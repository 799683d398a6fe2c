using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Prefabs;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Enemies;
using Lanestrike.Level;

namespace Lanestrike.Content.Bosses;

/// <summary>The named bosses' own tuning on their templates: the back jump and the second form, the take-off jumps, the cruising height, the flyers' camera.</summary>
public static class NamedBossSetup
{
    public const float TakeOffJumpSpeed = 17f;

    public static void Configure(Enemy enemy, BossDesign design, SceneObject root, World? world)
    {
        switch (enemy)
        {
            case Morvex morvex:
                morvex.backJumpRate = 0.3f;
                morvex.backJumpForce = new Vector3(0, 6f, 9f);
                morvex.backJumpEffect = BossTemplates.Effect(root, "BackJumpEffect", design.PatternColours[0], design.Height * 0.2f);
                morvex.SpecialKrulVessa_New = world?.Assets.Load<Template>(NamedBossDesigns.MorvexSecondForm.Kind.Path);
                morvex.SpecialKrulVessa_Pos = new Vector3(0, 0.2f, 0);
                break;
            case Pyrokhan pyrokhan:
                pyrokhan.jumpSpeed = TakeOffJumpSpeed;
                pyrokhan.flyTime = 15f;
                StandBack(root);
                break;
            case Skorvath skorvath:
                // Just above the hero's head: higher, no blow from the road or a jump reaches it, and
                // only half its health taken in one window would ever bring it down.
                skorvath.normalH = 1.4f;
                skorvath.downSpeed = 2f;
                StandBack(root);
                break;
            case SkarelBoss skarel:
                skarel.jumpSpeed = TakeOffJumpSpeed;
                StandBack(root);
                break;
        }
    }

    /// <summary>How much farther back and higher the camera stands while a flyer is in play.</summary>
    public const float FlyerCameraBack = 2.5f;
    public const float FlyerCameraUp = 2.6f;

    /// <summary>
    /// At the top of its band a flyer's body is far above the fight's usual frame: while it is in play the
    /// camera stands back and up, and steps in again when it is gone.
    /// </summary>
    private static void StandBack(SceneObject root)
    {
        var depth = root.AddComponent<CameraDepthSet>();
        depth.cameraDistance = CameraRig.Distance + FlyerCameraBack;
        depth.cameraHeigh = CameraRig.Height + FlyerCameraUp;
        depth.cameraWidth = CameraRig.Width;
        depth.cameraRotation = MathX.ToEuler(CameraRig.MainRotation);
    }

    /// <summary>A boss without patterns wears its only one for good: look, weapon and moves.</summary>
    public static void WearPattern(Enemy enemy, BossPattern pattern, MeshView core)
    {
        if (pattern.curSkinMaterial != null) core.SharedMaterial = pattern.curSkinMaterial;
        foreach (var weapon in pattern.curWeapon) weapon?.SceneObject.SetActive(true);
        enemy.attacks = pattern.attacks;
        enemy.skills = pattern.skills;
    }
}
