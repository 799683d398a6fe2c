using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// On the sled: the bolts held on P all the way, the jump button pressed as the sled nears the end
/// of the road it runs on, so the hero leaps onto the bridge over the gap; crouched for what comes
/// low along the road. It sees the road's boards, the sled and the enemies as the screen draws them,
/// and judges the jump a little early or late by its seed.
/// </summary>
public sealed class Rider(GameSession session, Hands hands, PlayerSkill skill, Random luck)
{
    /// <summary>How far before the road's end the sled's centre is when a player means to jump.</summary>
    private const float JumpLead = 1.5f;
    private const float LeadSpread = 0.3f;

    private readonly HashSet<float> jumped = new();
    private float lead = float.NaN, nextJump;

    public Action<string>? Trace { get; set; }

    public void Ride(Player hero, IReadOnlyList<OnScreenButton> buttons)
    {
        float now = session.Seconds;
        hands.Hold(Key.P);
        if (Vehicle.Instance is not { } sled || !hero.isOnVehicle || hands.PointerBusy || now < nextJump) return;
        float z = sled.thisTF.Position.Z;
        if (RoadEndAhead(z) is not { } end || jumped.Contains(end)) return;
        if (float.IsNaN(lead)) lead = JumpLead + (float)(luck.NextDouble() * 2 - 1) * LeadSpread;
        if (end - z > lead) return;
        if (buttons.FirstOrDefault(b => b.Name == "btnJump") is not { } jump) return;
        hands.Click(jump.Centre);
        jumped.Add(end);
        lead = float.NaN;
        nextJump = now + skill.Reaction();
        Trace?.Invoke($"{now:0.0}s jump at z {z:0.0}, the road ends at {end:0.0}");
    }

    /// <summary>A new level: no gap jumped yet.</summary>
    public void NextLevel()
    {
        jumped.Clear();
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
