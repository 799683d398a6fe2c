using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// On the sled: the bolts held on P all the way, the jump button pressed as the sled nears the end
/// of the road it runs on, so the hero leaps onto the bridge over the gap. Between the gaps it rides as
/// a player who reads the screen: it crouches (down arrow) when the next foe ahead stands lower than the
/// standing shot flies, jumps to shoot one that hovers above it, holds the sled back (left arrow) while a
/// foe is ahead so more bolts reach it, and hops over a shot or a charge coming at the hero. It judges
/// everything a little early or late by its seed, and now and then misses a shot coming.
/// </summary>
public sealed class Rider(GameSession session, Hands hands, PlayerSkill skill, Random luck)
{
    /// <summary>
    /// How far before the road's end the sled's centre is when a player means to jump: about half a
    /// second at the scroll's speed, well inside the window that still reaches the bridge.
    /// </summary>
    private const float JumpLead = 2.4f;
    private const float LeadSpread = 0.6f;

    private readonly IncomingShots shots = new();
    private float lead = float.NaN, nextJump, nextAimJump;

    public Action<string>? Trace { get; set; }

    public void Ride(Player hero, IReadOnlyList<OnScreenButton> buttons)
    {
        float now = session.Seconds;
        hands.Hold(Key.P);
        if (Vehicle.Instance is not { } sled || !hero.isOnVehicle)
        {
            // Off the sled in the air. A hit can throw him back onto it short of the edge: then the gap
            // is still ahead and is jumped again, with a lead drawn afresh.
            lead = float.NaN;
            jumpTraced = false;
            Steer(crouch: false, holdBack: false);
            return;
        }
        float z = sled.thisTF.Position.Z;
        var end = RoadEndAhead(session.World, z);
        float toEnd = end is { } e ? e - z : float.PositiveInfinity;
        // The speed keys are let go well before a gap, the jump wanting the sled at its own pace; the crouch
        // only just before the jump, so a gun near the road's end is still shot at.
        bool gapNear = toEnd < GapCaution + SteadyBeforeGap;
        bool jumpNear = toEnd < JumpLead + LeadSpread + StandUpLead;
        var foes = Sight.Foes(hero);
        var foe = NextFoeAhead(hero, foes);
        var aim = foe is { } f ? Aim(hero, f) : Height.Level;
        var shot = shots.Soonest(session.World, hero, sled.speed, now);
        // A blow ends and a shot lands or goes: the next one from the same foe or the shot pool is new.
        foreach (var key in noticed.Keys.ToArray())
            if (key is Lanestrike.Enemies.Enemy w ? !Sight.WindsUp(w) : !shots.InFlight(key)) noticed.Remove(key);
        bool dodge = shot is { } s && s.Seconds <= DodgeWhen && Notices(s.Shot, now);
        Steer(crouch: aim == Height.Low && !jumpNear && !dodge, holdBack: foe != null && !gapNear);
        if (!crouching && !holdingBack && IsLow(hero)) hands.Tap(Key.Left);

        if (hands.PointerBusy || now < nextJump) return;
        if (buttons.FirstOrDefault(b => b.Name == "btnJump") is not { } jump) return;
        // A crouching hero cannot jump: he stands first, and jumps a frame later.
        if (IsLow(hero)) return;
        if (end is { } edge)
        {
            if (float.IsNaN(lead)) lead = JumpLead + (float)(luck.NextDouble() * 2 - 1) * LeadSpread;
            if (toEnd <= lead)
            {
                // A press the game swallowed (a hurt, a landing) is pressed again at once until the hero leaves the sled.
                Jump(jump, now);
                nextJump = now + GapRetry;
                if (!jumpTraced) Trace?.Invoke($"{now:0.0}s jump at z {z:0.0}, the road ends at {edge:0.0}");
                jumpTraced = true;
                return;
            }
        }
        // Near a gap the jump is kept for the gap itself.
        if (toEnd < GapCaution) return;
        if (dodge || ChargeComing(hero, foes, now))
        {
            Jump(jump, now);
            return;
        }
        if (aim == Height.High && now >= nextAimJump)
        {
            Jump(jump, now);
            nextAimJump = now + AimJumpGap + (float)luck.NextDouble() * 0.5f;
        }
    }

    /// <summary>Whether this gap's jump has been told to the trace, so its retries are not.</summary>
    private bool jumpTraced;

    /// <summary>How soon a gap's jump is pressed again while the hero still stands on the sled.</summary>
    private const float GapRetry = 0.08f;

    /// <summary>How near the road's end the rider no longer hops over shots.</summary>
    private const float GapCaution = 5f;

    /// <summary>How far before the latest jump the crouch is let go, so the hero stands in time to jump.</summary>
    private const float StandUpLead = 0.8f;

    /// <summary>How much further back from that the speed keys are let go.</summary>
    private const float SteadyBeforeGap = 3f;

    /// <summary>How soon before a shot reaches him the rider means to leave the ground: a jump needs a moment to lift.</summary>
    private const float DodgeWhen = 0.45f;

    /// <summary>Foes this far ahead are the ones being shot at.</summary>
    private const float ShootingRange = 11f;

    /// <summary>The least time between two jumps meant to shoot a flyer.</summary>
    private const float AimJumpGap = 1.2f;

    private enum Height { Level, Low, High }

    /// <summary>The nearest foe in front, on screen and within shooting range.</summary>
    private static Lanestrike.Enemies.Enemy? NextFoeAhead(Player hero, List<Lanestrike.Enemies.Enemy> foes)
    {
        float z = hero.Transform.Position.Z;
        return foes
            .Where(f => f.Transform.Position.Z > z + 0.5f && f.Transform.Position.Z - z < ShootingRange)
            .OrderBy(f => f.Transform.Position.Z)
            .FirstOrDefault();
    }

    /// <summary>Whether the standing shot, flying level from the hand, passes over the foe's body or under it.</summary>
    private static Height Aim(Player hero, Lanestrike.Enemies.Enemy foe)
    {
        float line = hero.Transform.Position.Y + HandHeight;
        float bottom = foe.Transform.Position.Y, top = bottom + (foe.moveControl?.Height ?? 1.5f);
        if (top < line + SkimmedTop) return Height.Low;
        if (bottom > line + BoltMargin) return Height.High;
        return Height.Level;
    }

    /// <summary>About where the standing hero's hand is above his feet, and how much of a body a bolt must cross to hit it.</summary>
    private const float HandHeight = 1.1f;
    private const float BoltMargin = 0.15f;

    /// <summary>A body the standing shot would cross this near its top is shot at from a crouch instead.</summary>
    private const float SkimmedTop = 0.3f;

    private bool crouching, holdingBack;

    /// <summary>
    /// Down to crouch; left to hold the sled back. The game reads left before down, so a crouch lets left go.
    /// Letting down go does not stand the hero up: the crouch holds until left is pressed.
    /// </summary>
    private void Steer(bool crouch, bool holdBack)
    {
        holdBack &= !crouch;
        if (crouch != crouching)
        {
            if (crouch) hands.Hold(Key.Down);
            else hands.Release(Key.Down);
            crouching = crouch;
        }
        if (holdBack != holdingBack)
        {
            if (holdBack) hands.Hold(Key.Left);
            else hands.Release(Key.Left);
            holdingBack = holdBack;
        }
    }

    private static bool IsLow(Player hero) => hero.stateType is PlayerStateType.Down or PlayerStateType.DownShoot;

    private void Jump(OnScreenButton jump, float now)
    {
        hands.Click(jump.Centre);
        nextJump = now + skill.Reaction();
    }

    /// <summary>A shot seen a moment after it appears, and now and then not at all.</summary>
    private bool Notices(object danger, float now)
    {
        if (!noticed.TryGetValue(danger, out var n)) noticed[danger] = n = (now, luck.NextDouble() < skill.Miss);
        return !n.Missed && now - n.Seen >= skill.Reaction();
    }

    /// <summary>A foe winding up a blow close by at the rider's height, noticed a moment late and now and then not at all.</summary>
    private bool ChargeComing(Player hero, List<Lanestrike.Enemies.Enemy> foes, float now)
    {
        float feet = hero.Transform.Position.Y;
        foreach (var (danger, where) in Sight.Threats(hero, foes, ThreatRange))
        {
            if (danger is not Lanestrike.Enemies.Enemy || where.Y > feet + OverHead) continue;
            if (!Notices(danger, now)) continue;
            noticed[danger] = noticed[danger] with { Missed = true };
            return true;
        }
        return false;
    }

    private const float ThreatRange = 2.5f;
    private const float OverHead = 1.8f;
    private readonly Dictionary<object, (float Seen, bool Missed)> noticed = new();

    /// <summary>A new level: no key held, nothing noticed.</summary>
    public void NextLevel()
    {
        noticed.Clear();
        shots.Clear();
        Steer(crouch: false, holdBack: false);
        lead = float.NaN;
        jumpTraced = false;
        nextJump = nextAimJump = 0;
    }

    /// <summary>Where the board under <paramref name="z"/> ends, when open air follows it.</summary>
    public static float? RoadEndAhead(Lanestrike.Engine.World world, float z)
    {
        var boards = world.ComponentsOf<GroundBoard>()
            .Where(b => b.SceneObject.ActiveInHierarchy && b.SceneObject.Layer == ConstData.GroundLayer)
            .Select(b => b.GetComponent<BoxCollider>())
            .OfType<BoxCollider>()
            .Select(c => (From: c.Bounds.Min.Z, To: c.Bounds.Max.Z))
            .ToList();
        var under = boards.Where(b => b.From <= z && z <= b.To).OrderBy(b => b.To).FirstOrDefault();
        if (under == default) return null;
        bool joined = boards.Any(b => b.From <= under.To + 0.05f && b.To > under.To + 0.05f);
        return joined ? null : under.To;
    }
}
