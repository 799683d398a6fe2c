using System.Numerics;
using System.Text.RegularExpressions;
using Lanestrike.Enemies;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// Plays a level as a competent player: walks the road, fights what comes with combos, jumps at
/// flyers, rolls from attacks it sees coming, fires skills when their buttons are ready and the
/// finisher when its gauge is full, answers tutorial steps, taps quick-time buttons and struggles
/// out of holds. It only looks (hero, enemies, their wind-ups and shots, the HUD) and presses keys
/// and buttons; it notices a threat a human's moment late and now and then not at all.
/// </summary>
public sealed class Fighter
{
    /// <summary>How close the hero stands to strike a ground enemy, along the road.</summary>
    private const float Reach = 1.7f;
    private const float SkillRange = 3.5f;
    private const float ThreatRange = 4.5f;
    private const float SightRange = 16f;

    private readonly GameSession session;
    private readonly Hands hands;
    private readonly ScreenReader screen;
    private readonly Random luck;
    private readonly PlayerSkill skill;
    private readonly Rider rider;
    private readonly Dictionary<object, (float Seen, bool Answered, bool Missed)> threats = new();
    private readonly HashSet<Enemy> seenEmpty = new();
    private List<OnScreenButton> buttons = new();
    private List<string> words = new();
    private float nextAttack, nextLook, nextClick, lastProgressAt, lastMovedAt, lastProgressZ = float.NaN;

    /// <summary>On the sled, as the attack button last read while it was on screen.</summary>
    private bool riding;

    public Fighter(GameSession session, Hands hands, PlayerSkill skill)
    {
        this.session = session;
        this.hands = hands;
        this.skill = skill;
        screen = new ScreenReader(session.World);
        luck = new Random(session.Seed * 7919 + 17);
        rider = new Rider(session, hands, skill, luck);
    }

    /// <summary>When set, hears the presses the fight makes on the screen's buttons.</summary>
    public Action<string>? Trace
    {
        get => rider.Trace;
        set => rider.Trace = value;
    }

    /// <summary>A new level: what the last one taught about its road is forgotten.</summary>
    public void NextLevel()
    {
        riding = false;
        leftBehind = null;
        lastMovedAt = session.Seconds;
        seenEmpty.Clear();
        rider.NextLevel();
    }

    /// <summary>One frame's look and act, before the frame is stepped.</summary>
    public void Act()
    {
        float now = session.Seconds;
        if (now >= nextLook)
        {
            buttons = screen.Buttons();
            words = screen.Words();
            riding = ScreenSigns.Riding(buttons) ?? riding;
            nextLook = now + 0.1f;
        }
        if (Player.Instance is not { } hero || !hero.IsAlive() || ScreenSigns.Fallen(words))
        {
            hands.ReleaseAll();
            return;
        }
        // A quick-time event first: its tutorial's steps light the event's own buttons and sky.
        if (QuickTime(now)) return;
        if (AnswerPrompts(now)) return;
        if (Struggle(hero, now)) return;

        if (riding)
        {
            rider.Ride(hero, buttons);
            return;
        }

        var foes = Sight.Foes(hero, seenEmpty);
        var target = foes.Where(f => MathF.Abs(f.Transform.Position.Z - hero.Transform.Position.Z) < SightRange)
                         .OrderBy(f => Distance(hero, f)).FirstOrDefault() ?? LeftBehind(hero, foes, now);
        if (Dodge(hero, foes, now)) return;
        if (target == null)
        {
            Walk(hero, +1, now);
            return;
        }
        Fight(hero, target, foes, now);
    }

    /// <summary>
    /// Walking on has got the hero nowhere for a while with nobody near (an arena's door stays shut while a
    /// foe is left in it): he goes back for the nearest foe, wherever he stands, until that one is beaten.
    /// </summary>
    private Enemy? LeftBehind(Player hero, List<Enemy> foes, float now)
    {
        if (leftBehind != null && foes.Contains(leftBehind)) return leftBehind;
        leftBehind = now - lastMovedAt > StallTime ? foes.MinBy(f => Distance(hero, f)) : null;
        return leftBehind;
    }

    private Enemy? leftBehind;

    /// <summary>How long a walk that goes nowhere lasts before the player looks back for a foe left behind.</summary>
    private const float StallTime = 4f;

    private static float Distance(Player hero, Enemy foe)
        => MathF.Abs(foe.Transform.Position.Z - hero.Transform.Position.Z);

    /// <summary>Story dialogs are skipped; a tutorial step is answered with its key, or its lit button pressed.</summary>
    private bool AnswerPrompts(float now)
    {
        var skip = buttons.FirstOrDefault(b => b.Label == "跳过");
        if (skip != null)
        {
            ClickSoon(skip, now);
            return true;
        }
        if (AnswerStep(now)) return true;
        // A panel over the fight (a find, a gift, a hero lent, a video offer): its only button, its
        // plain confirm or close, or the way past the video.
        if (!buttons.Any(b => b.Name == "btnAttack") && (buttons.Count == 1 ? buttons[0] : buttons.FirstOrDefault(MenuWalker.IsDismiss) ?? DeclineVideo()) is { } dismiss)
        {
            hands.ReleaseAll();
            ClickSoon(dismiss, now);
            return true;
        }
        // A switch beside the hero shows its button: pressed, it works the gadget.
        var organ = buttons.FirstOrDefault(b => b.Name == "btnOrgan");
        if (organ != null)
        {
            hands.ReleaseAll();
            ClickSoon(organ, now);
            return true;
        }
        return false;
    }

    private OnScreenButton? DeclineVideo()
        => buttons.Any(b => b.Name == "btnVideo") ? buttons.FirstOrDefault(b => b.Name == "btnExit") : null;

    /// <summary>A tutorial step: answered with the key its hint names, or its lit button pressed.</summary>
    private bool AnswerStep(float now)
    {
        var step = UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial);
        if (step is not { SceneObject.ActiveInHierarchy: true }) return false;
        var key = StepKey(ScreenReader.Label(step.SceneObject));
        if (key != Key.None)
        {
            // Some steps want a fresh press: a held key is let go first.
            if (hands.IsHeld(key)) hands.Release(key);
            else if (now >= nextAttack)
            {
                hands.Tap(key);
                nextAttack = now + skill.Reaction();
            }
            return true;
        }
        var lit = buttons.Where(b => !b.Name.StartsWith("Joy")).ToList();
        if (lit.Count == 1) ClickSoon(lit[0], now);
        return true;
    }

    /// <summary>The key a step's hint names in brackets, "（键盘 J）" or "（空格）"; of "A / D" the forward one, the road runs right.</summary>
    public static Key StepKey(string hint)
    {
        if (hint.Contains("（空格）", StringComparison.Ordinal)) return Key.Space;
        var named = KeyHint.Match(hint);
        if (!named.Success) return Key.None;
        var letter = named.Groups[2].Success ? named.Groups[2].Value : named.Groups[1].Value;
        return Enum.Parse<Key>(letter);
    }

    private static readonly Regex KeyHint = new(@"（键盘 ([A-Z])(?: / ([A-Z]))?）", RegexOptions.CultureInvariant);

    private void ClickSoon(OnScreenButton button, float now)
    {
        if (now < nextClick || hands.PointerBusy) return;
        hands.Click(button.Centre);
        nextClick = now + skill.Reaction() + 0.15f;
    }

    /// <summary>Caught (a bite, a grab, ice): the attack button, tapped fast.</summary>
    private bool Struggle(Player hero, float now)
    {
        if (!Sight.Caught(hero, words)) return false;
        hands.ReleaseAll();
        if (buttons.FirstOrDefault(b => b.Name == "btnAttack") is { } attack && !hands.PointerBusy && luck.NextDouble() > skill.Fumble)
            hands.Click(attack.Centre);
        return true;
    }

    /// <summary>The quick-time offer's buttons, one after another; then taps on the sky while the duel runs.</summary>
    private bool QuickTime(float now)
    {
        if (!ScreenSigns.QuickTime(buttons, words)) return false;
        hands.ReleaseAll();
        var qte = buttons.FirstOrDefault(ScreenSigns.IsQuickTimeButton);
        if (qte != null)
        {
            ClickSoon(qte, now);
            return true;
        }
        if (buttons.FirstOrDefault(b => b.Name == "Sky") is { } sky && !hands.PointerBusy)
            hands.Click(sky.Centre + new Vector2(luck.Next(-200, 200), luck.Next(-100, 100)));
        return true;
    }

    /// <summary>A wind-up or a shot coming at the hero: noticed a moment late, then a roll when the roll is ready, or a jump.</summary>
    private bool Dodge(Player hero, List<Enemy> foes, float now)
    {
        foreach (var key in threats.Keys.ToArray())
            if (key is Enemy e && !Sight.WindsUp(e)) threats.Remove(key);
        foreach (var (danger, where) in Sight.Threats(hero, foes, ThreatRange))
        {
            if (!threats.TryGetValue(danger, out var t))
            {
                threats[danger] = t = (now, false, luck.NextDouble() < skill.Miss);
            }
            if (t.Answered || t.Missed || now - t.Seen < skill.Reaction()) continue;
            threats[danger] = t with { Answered = true };
            if (RollReady())
            {
                hands.ReleaseAll();
                // Roll away from the danger: face away first, the roll goes the way the hero looks.
                var away = where.Z > hero.Transform.Position.Z ? Key.A : Key.D;
                hands.Tap(away);
                hands.Tap(Key.Space);
                return true;
            }
        }
        return false;
    }

    private bool RollReady()
    {
        var panel = UIManager.mInstance.panelGame;
        return buttons.Any(b => b.Name == "btnRoll") && panel?.imgRollCD is not { FillAmount: > 0 };
    }

    private void Fight(Player hero, Enemy target, List<Enemy> foes, float now)
    {
        float dz = target.Transform.Position.Z - hero.Transform.Position.Z;
        var toward = dz >= 0 ? Key.D : Key.A;
        var back = dz >= 0 ? Key.A : Key.D;
        bool flyer = target.Transform.Position.Y - hero.Transform.Position.Y > 1.3f;
        float reach = flyer ? 1.2f : Reach + target.Radius();
        if (MathF.Abs(dz) > reach)
        {
            Walk(hero, dz >= 0 ? +1 : -1, now);
            return;
        }
        hands.Release(back);
        if (hero.isLookRight != (dz >= 0)) hands.Hold(toward);
        else hands.Release(toward);
        lastProgressAt = lastMovedAt = now;
        if (now < nextAttack) return;
        nextAttack = now + 0.12f + (float)luck.NextDouble() * 0.08f;
        if (Finisher(foes)) return;
        if (SkillReady(foes, hero)) return;
        if (flyer && hero.isGround)
        {
            hands.Tap(Key.W);
            return;
        }
        hands.Tap(Key.J);
    }

    private bool Finisher(List<Enemy> foes)
    {
        var ko = buttons.FirstOrDefault(b => b.Name == "btnKO");
        if (ko == null || !ko.Label.StartsWith("100%") || hands.PointerBusy) return false;
        if (UIManager.mInstance.panelGame?.obj_QteLock is { ActiveSelf: true }) return false;
        // Worth it on a crowd, or on a foe the screen shows with more than a third of his health (one
        // not hit lately shows no bar and counts as whole). Bars go to every body drawn, so a beaten
        // enemy's empty bar is not laid on a live neighbour.
        var health = Sight.HealthShown(Sight.Bodies(session.World), Sight.HealthBars(session.World));
        bool worth = foes.Count >= 3 || foes.Any(f => !health.TryGetValue(f, out var fill) || fill > 0.3f);
        if (!worth) return false;
        hands.Click(ko.Centre);
        return true;
    }

    private static readonly Key[] SkillKeys = [Key.K, Key.L, Key.I, Key.O];

    private bool SkillReady(List<Enemy> foes, Player hero)
    {
        var panel = UIManager.mInstance.panelGame;
        if (panel == null || !foes.Any(f => Distance(hero, f) < SkillRange)) return false;
        for (int i = 0; i < SkillKeys.Length; i++)
        {
            if (!buttons.Any(b => b.Name == "btnSkill" + i)) continue;
            if (panel.imgSkillCD.ElementAtOrDefault(i) is { FillAmount: > 0 }) continue;
            if (panel.textSkillCD.ElementAtOrDefault(i) is { Content.Length: > 0 }) continue;
            hands.Tap(SkillKeys[i]);
            return true;
        }
        return false;
    }

    /// <summary>Walks one way; stuck against something for a while, jumps.</summary>
    private void Walk(Player hero, int dir, float now)
    {
        hands.Release(dir > 0 ? Key.A : Key.D);
        hands.Hold(dir > 0 ? Key.D : Key.A);
        float z = hero.Transform.Position.Z;
        if (float.IsNaN(lastProgressZ) || MathF.Abs(z - lastProgressZ) > 0.5f)
        {
            lastProgressZ = z;
            lastProgressAt = lastMovedAt = now;
        }
        else if (now - lastProgressAt > 1.5f && hero.isGround)
        {
            hands.Tap(Key.W);
            lastProgressAt = now;
        }
    }
}
