/*
 * Builds a fixed set of humanoid clips from hand-written key poses, once, when the class is
 * initialised. Each property calls Make, directly or through Gait, and its callback adds one curve
 * per body part and channel with Key; FallBack supplies the fall that KnockDown and Die share.
 * Static initialisers run in textual order, so All has to stay below the clips it lists, or it
 * would capture nulls. A new clip also has to be added to All by hand.
 */
using static Lanestrike.Engine.Animation.ClipProperty;
using static Lanestrike.Engine.Animation.HumanoidParts;

namespace Lanestrike.Engine.Animation;

/// <summary>
/// Procedural clips for the <see cref="RigBuilder"/> humanoid. Angles in degrees: a negative x turn
/// swings a limb forward (raises an arm ahead), a positive one back. Clips are immutable, so one set
/// serves every world.
/// </summary>
public static class ClipLibrary
{
    /// <summary>
    /// Resting height of the hips. PositionY keys hold absolute heights rather than offsets, so a
    /// clip that moves the hips starts from Hip and adds or subtracts. Being a constant, it is
    /// ready before any clip initialiser runs.
    /// </summary>
    private const float Hip = HipHeight;

    /// <summary>
    /// As in the other looping clips, every channel ends on its starting value, so the wrap from
    /// 1.6 back to 0 shows no jump.
    /// </summary>
    public static AnimationClip Idle { get; } = Make("Idle", 1.6f, true, c =>
    {
        Key(c, Torso, RotationX, (0, 0), (0.8f, 3), (1.6f, 0));
        Key(c, Hips, PositionY, (0, Hip), (0.8f, Hip - 0.015f), (1.6f, Hip));
        Key(c, ArmL, RotationZ, (0, -6), (0.8f, -9), (1.6f, -6));
        Key(c, ArmR, RotationX, (0, -15), (0.8f, -18), (1.6f, -15));
        Key(c, ArmR, RotationZ, (0, 6), (1.6f, 6));
    });

    public static AnimationClip Walk { get; } = Gait("Walk", 1.0f, swing: 25, arms: 20, lean: 5, bob: 0.03f);

    public static AnimationClip Run { get; } = Gait("Run", 0.6f, swing: 45, arms: 40, lean: 15, bob: 0.05f);

    /// <summary>Overhead chop.</summary>
    public static AnimationClip Attack1 { get; } = Make("Attack1", 0.6f, false, c =>
    {
        // The wind-up peaks at 0.2 with the arm at -160, and the chop swings it down to -40 by
        // 0.35, when the torso twist and lean and the leg stride peak too. Moving one of these
        // times means moving the others.
        Key(c, ArmR, RotationX, (0, -20), (0.2f, -160), (0.35f, -40), (0.6f, -20));
        Key(c, Torso, RotationY, (0, 0), (0.2f, -20), (0.35f, 25), (0.6f, 0));
        Key(c, Torso, RotationX, (0, 0), (0.35f, 15), (0.6f, 0));
        Key(c, LegL, RotationX, (0, 0), (0.35f, -20), (0.6f, 0));
        Key(c, LegR, RotationX, (0, 0), (0.35f, 15), (0.6f, 0));
    });

    /// <summary>Sideways slash.</summary>
    public static AnimationClip Attack2 { get; } = Make("Attack2", 0.6f, false, c =>
    {
        // The arm stays raised at -90 from 0.2 to 0.4 while its z turn sweeps from 70 to -20 and
        // the torso twists from 40 to -40; together they make the slash.
        Key(c, ArmR, RotationX, (0, -20), (0.2f, -90), (0.4f, -90), (0.6f, -20));
        Key(c, ArmR, RotationZ, (0, 6), (0.2f, 70), (0.4f, -20), (0.6f, 6));
        Key(c, Torso, RotationY, (0, 0), (0.2f, 40), (0.4f, -40), (0.6f, 0));
        Key(c, LegL, RotationX, (0, 0), (0.3f, -25), (0.6f, 0));
    });

    /// <summary>Leaping thrust.</summary>
    public static AnimationClip Attack3 { get; } = Make("Attack3", 0.8f, false, c =>
    {
        Key(c, ArmR, RotationX, (0, -20), (0.25f, -30), (0.4f, -95), (0.65f, -95), (0.8f, -20));
        // The hips are back at Hip by 0.5, while the arm stays thrust out until 0.65, so the
        // landing comes before the recovery.
        Key(c, Hips, PositionY, (0, Hip), (0.3f, Hip + 0.25f), (0.5f, Hip), (0.8f, Hip));
        Key(c, Torso, RotationX, (0, 0), (0.4f, 20), (0.8f, 0));
        Key(c, LegL, RotationX, (0, 0), (0.3f, -50), (0.5f, -20), (0.8f, 0));
        Key(c, LegR, RotationX, (0, 0), (0.3f, 30), (0.5f, 20), (0.8f, 0));
    });

    /// <summary>
    /// Ends in the tucked pose instead of returning to rest; as the clip does not loop, that last
    /// pose is what a state holds.
    /// </summary>
    public static AnimationClip JumpUp { get; } = Make("JumpUp", 0.4f, false, c =>
    {
        Key(c, LegL, RotationX, (0, 0), (0.4f, -60));
        Key(c, LegR, RotationX, (0, 0), (0.4f, -20));
        Key(c, ArmL, RotationX, (0, 0), (0.4f, -150));
        Key(c, ArmR, RotationX, (0, -20), (0.4f, -120));
    });

    public static AnimationClip Fall { get; } = Make("Fall", 0.5f, true, c =>
    {
        Key(c, LegL, RotationX, (0, -30), (0.25f, -15), (0.5f, -30));
        Key(c, LegR, RotationX, (0, -10), (0.25f, -25), (0.5f, -10));
        Key(c, ArmL, RotationZ, (0, -50), (0.25f, -60), (0.5f, -50));
        Key(c, ArmR, RotationZ, (0, 50), (0.25f, 60), (0.5f, 50));
    });

    public static AnimationClip Land { get; } = Make("Land", 0.3f, false, c =>
    {
        Key(c, Hips, PositionY, (0, Hip), (0.1f, Hip - 0.2f), (0.3f, Hip));
        Key(c, Torso, RotationX, (0, 0), (0.1f, 25), (0.3f, 0));
        Key(c, ArmL, RotationX, (0, 0), (0.1f, -40), (0.3f, 0));
        Key(c, ArmR, RotationX, (0, -20), (0.1f, -50), (0.3f, -20));
    });

    /// <summary>Forward somersault along the ground.</summary>
    public static AnimationClip Roll { get; } = Make("Roll", 0.6f, false, c =>
    {
        // Linear rather than smoothed keys keep the turn at a steady 600 degrees per second. It
        // ends at 360, the same orientation as 0, so the body finishes upright.
        c.Key(Hips, RotationX, Curve.Linear(0, 0, 0.6f, 360));
        Key(c, Hips, PositionY, (0, Hip), (0.3f, Hip - 0.4f), (0.6f, Hip));
        Key(c, LegL, RotationX, (0, 0), (0.15f, -80), (0.45f, -80), (0.6f, 0));
        Key(c, LegR, RotationX, (0, 0), (0.15f, -80), (0.45f, -80), (0.6f, 0));
        Key(c, Torso, RotationX, (0, 0), (0.15f, 40), (0.45f, 40), (0.6f, 0));
    });

    public static AnimationClip Hurt { get; } = Make("Hurt", 0.4f, false, c =>
    {
        Key(c, Torso, RotationX, (0, 0), (0.1f, -20), (0.4f, 0));
        Key(c, Head, RotationX, (0, 0), (0.1f, -15), (0.4f, 0));
        Key(c, ArmL, RotationZ, (0, 0), (0.1f, -35), (0.4f, 0));
        Key(c, ArmR, RotationZ, (0, 6), (0.1f, 35), (0.4f, 6));
    });

    /// <summary>Thrown onto the back; ends lying down.</summary>
    public static AnimationClip KnockDown { get; } = Make("KnockDown", 0.8f, false, c => FallBack(c, 0.5f, 0.8f));

    /// <summary>From lying on the back to standing.</summary>
    public static AnimationClip GetUp { get; } = Make("GetUp", 0.8f, false, c =>
    {
        // The first keys repeat the pose FallBack ends on: hips at -90 and height 0.2, legs at -10
        // and -5, torso at 0. Change both together, or the body jumps when GetUp follows
        // KnockDown.
        Key(c, Hips, RotationX, (0, -90), (0.5f, -20), (0.8f, 0));
        Key(c, Hips, PositionY, (0, 0.2f), (0.4f, Hip * 0.6f), (0.8f, Hip));
        Key(c, LegL, RotationX, (0, -10), (0.4f, -45), (0.8f, 0));
        Key(c, LegR, RotationX, (0, -5), (0.4f, -20), (0.8f, 0));
        Key(c, Torso, RotationX, (0, 0), (0.4f, 30), (0.8f, 0));
    });

    /// <summary>Slow fall onto the back, limbs going slack; holds lying down.</summary>
    public static AnimationClip Die { get; } = Make("Die", 1.2f, false, c =>
    {
        FallBack(c, 0.9f, 1.2f);
        // These three channels are ones FallBack does not key, so they add to the fall without
        // competing with it.
        Key(c, Head, RotationZ, (0, 0), (0.9f, 25), (1.2f, 25));
        Key(c, ArmR, RotationZ, (0, 6), (0.9f, 70), (1.2f, 80));
        Key(c, ArmL, RotationZ, (0, 0), (0.9f, -60), (1.2f, -70));
    });

    /// <summary>Both hands thrust forward with a short hop.</summary>
    public static AnimationClip SkillCast { get; } = Make("SkillCast", 0.8f, false, c =>
    {
        Key(c, ArmL, RotationX, (0, 0), (0.3f, -100), (0.5f, -90), (0.8f, 0));
        Key(c, ArmR, RotationX, (0, -20), (0.3f, -100), (0.5f, -90), (0.8f, -20));
        Key(c, Torso, RotationX, (0, 0), (0.3f, -15), (0.5f, 10), (0.8f, 0));
        Key(c, Hips, PositionY, (0, Hip), (0.3f, Hip + 0.12f), (0.5f, Hip), (0.8f, Hip));
    });

    /// <summary>Weapon raised, hopping.</summary>
    public static AnimationClip Victory { get; } = Make("Victory", 1.2f, true, c =>
    {
        Key(c, ArmR, RotationX, (0, -170), (0.6f, -160), (1.2f, -170));
        Key(c, ArmL, RotationZ, (0, -20), (0.6f, -30), (1.2f, -20));
        // Two hops per loop, peaking at 0.3 and 0.9, against a single sway of the arms.
        Key(c, Hips, PositionY, (0, Hip), (0.3f, Hip + 0.1f), (0.6f, Hip), (0.9f, Hip + 0.1f), (1.2f, Hip));
        Key(c, Head, RotationX, (0, -10), (1.2f, -10));
    });

    /// <summary>Every clip, by its name.</summary>
    public static IReadOnlyList<AnimationClip> All { get; } = new[]
    {
        Idle, Walk, Run, Attack1, Attack2, Attack3, JumpUp, Fall, Land, Roll, Hurt, KnockDown, GetUp, Die, SkillCast, Victory,
    };

    /// <summary>
    /// One stride cycle, with the right side half a cycle out of step with the left and each arm
    /// opposing the leg on its side. For Walk, LegL goes -25, 25, -25 at 0, 0.5 and 1.
    /// </summary>
    private static AnimationClip Gait(string name, float length, float swing, float arms, float lean, float bob)
        => Make(name, length, true, c =>
        {
            float half = length / 2, quarter = length / 4;
            Key(c, LegL, RotationX, (0, -swing), (half, swing), (length, -swing));
            Key(c, LegR, RotationX, (0, swing), (half, -swing), (length, swing));
            Key(c, ArmL, RotationX, (0, arms), (half, -arms), (length, arms));
            // The extra -10 carries the right arm further forward throughout: Walk gives -30, 10,
            // -30 where the left arm gives 20, -20, 20.
            Key(c, ArmR, RotationX, (0, -arms - 10), (half, arms - 10), (length, -arms - 10));
            Key(c, Torso, RotationX, (0, lean), (length, lean));
            // The body rises twice per cycle, once for each step: Run peaks at 0.15 and 0.45
            // seconds.
            Key(c, Hips, PositionY, (0, Hip), (quarter, Hip + bob), (half, Hip), (half + quarter, Hip + bob), (length, Hip));
        });

    // Hips turn back so the torso lies along -z and the legs along +z, the hips dropping to the ground.
    private static void FallBack(AnimationClip c, float down, float end)
    {
        // Needs 0 < down < end, with end equal to the clip's length, so the key times ascend and
        // the lying pose lasts to the last frame.
        Key(c, Hips, RotationX, (0, 0), (down, -90), (end, -90));
        Key(c, Hips, PositionY, (0, Hip), (down, 0.2f), (end, 0.2f));
        Key(c, LegL, RotationX, (0, 0), (down, -15), (end, -10));
        Key(c, LegR, RotationX, (0, 0), (down, -5), (end, -5));
        // The torso curls forward early in the fall and is straight again on the ground: with down
        // at 0.5 the curl peaks at 0.2 seconds.
        Key(c, Torso, RotationX, (0, 0), (down * 0.4f, 20), (down, 0), (end, 0));
    }

    /// <summary>
    /// The length is given separately and not taken from the keys, so the last key of each channel
    /// should be placed at that time.
    /// </summary>
    private static AnimationClip Make(string name, float length, bool loop, Action<AnimationClip> keys)
    {
        var clip = new AnimationClip(name, length, loop);
        keys(clip);
        return clip;
    }

    /// <summary>
    /// Points are (seconds, value) pairs written in ascending time. A constant channel, such as the
    /// lean in Gait, is two keys with the same value.
    /// </summary>
    private static void Key(AnimationClip clip, string path, ClipProperty property, params (float Time, float Value)[] points)
        => clip.Key(path, property, Curve.Smooth(points));
}
