/*
 * Waits for the hero or a permitted pet to enter, then hands the camera its two limits and
 * switches itself off, so the lock is set once.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Level;

/// <summary>Locks the camera between two limits when the hero (or, in a partner level, the partner) walks in.</summary>
public class LockScreenTrg : Behaviour
{
    public Transform? CameraLeft;
    public Transform? CameraRight;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Qualifies(other)) return;
        var camera = CameraManager.Instance;
        // Returning here leaves the trigger switched on, so a later entry can still set the lock.
        if (camera == null) return;
        camera.followType = CameraFollowType.LockScreen;
        camera.SetMoveLimit(CameraLeft, CameraRight);
        SceneObject.SetActive(false);
    }

    private static bool Qualifies(Collider other)
    {
        if (other.CompareTag("Player")) return true;
        var i = DataManager.Instance?.selectChapterI ?? -1;
        var levels = LevelManger.Instance?.levelInfors;
        // Without a valid level entry the pet never qualifies, only the hero.
        if (i < 0 || levels == null || i >= levels.Length) return false;
        return levels[i].bePlayerOnPet && other.CompareTag("Pet");
    }
}
