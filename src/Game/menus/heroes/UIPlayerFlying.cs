using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Level;

namespace Lanestrike.Menus.Heroes;

/// <summary>On the fly show's state: leaving it puts the ground camera rig back to rest.</summary>
public sealed class UIPlayerFlying : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        var rig = SelectGroundCamera.Instance?.myTF;
        if (rig != null && rig.LocalPosition != Vector3.Zero) rig.LocalPosition = Vector3.Zero;
    }
}
