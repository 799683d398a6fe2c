/*
 * Defines the pets' animation clips as keyed curves on a single part, the body. Each property runs
 * once through Make, which creates the clip and lets a callback add curves through Key. The clips
 * are shared objects, used by the states in PetAnimators.
 */
using Lanestrike.Engine.Animation;
using static Lanestrike.Engine.Animation.ClipProperty;

namespace Lanestrike.Content.Pets;

/// <summary>The pets' clips: the round body bobs, leans, hops and spins; it has no limbs to swing.</summary>
public static class PetClips
{
    /// <summary>
    /// The path is looked up from the object holding the Animator, so that object must be the
    /// direct parent of the body.
    /// </summary>
    private const string B = PetLooks.BodyPath;

    /// <summary>
    /// First and last values are equal, so the loop has no jump.
    /// </summary>
    public static AnimationClip Idle { get; } = Make("Idle", 1.2f, true, c => Key(c, PositionY, (0, 0), (0.6f, 0.06f), (1.2f, 0)));

    public static AnimationClip Run { get; } = Make("Run", 0.4f, true, c =>
    {
        Key(c, PositionY, (0, 0), (0.2f, 0.1f), (0.4f, 0));
        // Two equal keys hold a steady 15 degree lean for the whole run.
        Key(c, RotationX, (0, 15), (0.4f, 15));
    });

    public static AnimationClip Attack { get; } = Make("Attack", 0.3f, true, c => Key(c, PositionZ, (0, 0), (0.05f, -0.08f), (0.3f, 0)));

    public static AnimationClip Hop { get; } = Make("Hop", 0.6f, false, c =>
    {
        Key(c, PositionY, (0, 0), (0.3f, 0.4f), (0.6f, 0));
        Key(c, ScaleY, (0, 1), (0.1f, 0.8f), (0.3f, 1.15f), (0.6f, 1));
    });

    public static AnimationClip Spin { get; } = Make("Spin", 0.8f, false, c =>
    {
        Key(c, RotationY, (0, 0), (0.8f, 360));
        Key(c, PositionY, (0, 0), (0.4f, 0.2f), (0.8f, 0));
    });

    public static AnimationClip Cast { get; } = Make("Cast", 1.2f, false, c =>
    {
        Key(c, PositionY, (0, 0), (0.3f, 0.5f), (0.9f, 0.5f), (1.2f, 0));
        // Two full turns by 0.9 s, then held; 720 degrees faces the same way as 0, so the end
        // matches the rest pose.
        Key(c, RotationY, (0, 0), (0.9f, 720), (1.2f, 720));
        Key(c, ScaleX, (0, 1), (0.3f, 1.3f), (0.9f, 1.3f), (1.2f, 1));
        Key(c, ScaleY, (0, 1), (0.3f, 1.3f), (0.9f, 1.3f), (1.2f, 1));
        Key(c, ScaleZ, (0, 1), (0.3f, 1.3f), (0.9f, 1.3f), (1.2f, 1));
    });

    public static AnimationClip Pounce { get; } = Make("Pounce", 1f, false, c =>
    {
        // Draws back 0.3, lunges to 1.6 at 0.45 s, then returns. The peak falls inside the 0.4 to
        // 0.7 window in which PetTemplates.Timeline shows the hit volume.
        Key(c, PositionZ, (0, 0), (0.2f, -0.3f), (0.45f, 1.6f), (1f, 0));
        Key(c, PositionY, (0, 0), (0.45f, 0.6f), (1f, 0));
        Key(c, RotationX, (0, 0), (0.2f, -20), (0.45f, 30), (1f, 0));
    });

    private static AnimationClip Make(string name, float length, bool loop, Action<AnimationClip> keys)
    {
        var clip = new AnimationClip("Pet" + name, length, loop);
        keys(clip);
        return clip;
    }

    private static void Key(AnimationClip clip, ClipProperty property, params (float Time, float Value)[] points)
        => clip.Key(B, property, Curve.Smooth(points));
}
