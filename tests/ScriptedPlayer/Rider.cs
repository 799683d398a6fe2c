using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// On the sled: the bolts held on P all the way, the jump button pressed as the sled nears the end
/// of the road it runs on, so the hero leaps onto the bridge over the gap, and to hop over a shot
/// or a charge coming at him. It sees the road's boards, the sled and the enemies as the screen draws them,
/// and judges the jump a little early or late by its seed.
/// </summary>
public sealed class Rider(GameSession session, Hands hands, PlayerSkill skill, Random luck)
{
    /// <summary>
    /// How far before the road's end the sled's centre is when a player means to jump: about half a
    /// second at the scroll's speed, well inside the window that still reaches the bridge.
    /// </summary>
    private const float JumpLead = 2.4f;
    private const float LeadSpread = 0.6f;

    private readonly HashSet<float> jumped = new();
    private float lead = float.NaN, nextJump;

    public Action<string>? Trace { get; set; }

    public void Ride(Player hero, IReadOnlyList<OnScreenButton> buttons)
    {
        float now = session.Seconds;
        hands.Hold(Key.P);
        if (Vehicle.Instance is not { } sled || !hero.isOnVehicle || hands.PointerBusy || now < nextJump) return;
        if (buttons.FirstOrDefault(b => b.Name == "btnJump") is not { } jump) return;
        float z = sled.thisTF.Position.Z;
        var end = RoadEndAhead(z);
        if (end is { } edge && !jumped.Contains(edge))
        {
            if (float.IsNaN(lead)) lead = JumpLead + (float)(luck.NextDouble() * 2 - 1) * LeadSpread;
            if (edge - z <= lead)
            {
                Jump(jump, now);
                jumped.Add(edge);
                lead = float.NaN;
                Trace?.Invoke($"{now:0.0}s jump at z {z:0.0}, the road ends at {edge:0.0}");
                return;
            }
        }
        // Near a gap the jump is kept for the gap itself.
        if (end is { } near && near - z < GapCaution) return;
        if (ShotComing(hero, now)) Jump(jump, now);
    }

    /// <summary>How near the road's end the rider no longer hops over shots.</summary>
    private const float GapCaution = 5f;

    private void Jump(OnScreenButton jump, float now)
    {
        hands.Click(jump.Centre);
        nextJump = now + skill.Reaction();
    }

    /// <summary>A shot or a charge at the rider's height, noticed a moment late and now and then not at all.</summary>
    private bool ShotComing(Player hero, float now)
    {
        foreach (var key in noticed.Keys.ToArray())
            if (key is Lanestrike.Enemies.Enemy e && !Sight.WindsUp(e)) noticed.Remove(key);
        float feet = hero.Transform.Position.Y;
        foreach (var (danger, where) in Sight.Threats(hero, Sight.Foes(hero), ThreatRange))
        {
            if (where.Y > feet + OverHead) continue;
            if (!noticed.TryGetValue(danger, out var n)) noticed[danger] = n = (now, luck.NextDouble() < skill.Miss);
            if (n.Missed || now - n.Seen < skill.Reaction()) continue;
            noticed[danger] = n with { Missed = true };
            return true;
        }
        return false;
    }

    private const float ThreatRange = 2.5f;
    private const float OverHead = 1.8f;
    private readonly Dictionary<object, (float Seen, bool Missed)> noticed = new();

    /// <summary>A new level: no gap jumped yet.</summary>
    public void NextLevel()
    {
        jumped.Clear();
        noticed.Clear();
        lead = float.NaN;
        nextJump = 0;
    }

    /// <summary>Where the board under <paramref name="z"/> ends, when open air follows it.</summary>
    private float? RoadEndAhead(float z)
    {
        var boards = session.World.ComponentsOf<GroundBoard>()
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
