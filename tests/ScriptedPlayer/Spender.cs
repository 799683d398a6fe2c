using System.Globalization;
using Lanestrike.Engine.UI;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// What a player does with his coins on the hero screen after a level: the hero's level first, in
/// the upgrade view, then his weapon's, in the weapon view. Each is pressed a breath apart while
/// the level shown beside the button rises; a press can go unanswered (the view still settling, a
/// press too soon after the last), and two in a row that raise nothing mean too few coins or
/// crystals, which ends that part of the visit, and the view is left by its back button.
/// </summary>
internal sealed class Spender
{
    /// <summary>How long a player watches the level shown before pressing again.</summary>
    public const float LevelUpPause = 0.6f;

    private const int MaxPresses = 24;

    private readonly Raise hero = new();
    private readonly Raise weapon = new();
    private bool ownHeroPicked;

    /// <summary>A new level is coming: the next visit to the hero screen may spend again.</summary>
    public void NextVisit()
    {
        hero.Reset();
        weapon.Reset();
        ownHeroPicked = false;
    }

    /// <summary>The press the spending wants on this screen, with how long to watch it; null when it wants none here.</summary>
    public (OnScreenButton Button, float Pause)? Choose(List<OnScreenButton> buttons)
    {
        OnScreenButton? Named(string name) => buttons.FirstOrDefault(b => b.Name == name);

        var heroUp = buttons.FirstOrDefault(b => b.Name == "btnLevelUp2" && Words(b) == "升级");
        if (heroUp != null) return hero.Press(LevelNear(heroUp)) ? (heroUp, LevelUpPause) : Leave(Named("btnBack"));

        // The weapon view: its level-up beside the stone button; its advance asks for stones.
        var weaponUp = Named("btnShowStone") == null ? null : Named("btnLevelUp");
        if (weaponUp != null)
        {
            if (Words(weaponUp).StartsWith("升级", StringComparison.Ordinal) && weapon.Press(LevelNear(weaponUp))) return (weaponUp, LevelUpPause);
            weapon.Done = true;
            return Leave(Named("btnClose"));
        }

        if (Named("btnSkill") == null || Named("btnWeapon") == null) return null;
        // The hero screen may open on a hero for sale: the player picks his own, the first tile not
        // locked, once a visit (a guide step may take him elsewhere and bring the sale back).
        if (Named("btnBuy") != null)
        {
            if (ownHeroPicked) return null;
            ownHeroPicked = true;
            return Leave(buttons.FirstOrDefault(b => IsRosterTile(b) && !b.Label.Contains('锁')));
        }
        var levelUp = buttons.FirstOrDefault(b => b.Name == "btnLevelUp" && Words(b) is "升级" or "进阶");
        if (!hero.Done && levelUp != null) return (levelUp, 0);
        if (!weapon.Done) return Leave(Named("btnWeapon"));
        return null;
    }

    /// <summary>The hero screen draws its roster a moment after it shows: while every tile reads locked it is not drawn yet.</summary>
    public static bool RosterNotDrawn(List<OnScreenButton> buttons)
    {
        var tiles = buttons.Where(IsRosterTile).ToList();
        return tiles.Count > 0 && tiles.All(b => b.Label.Contains('锁'));
    }

    private static bool IsRosterTile(OnScreenButton b) => b.Name.Length == 5 && b.Name.StartsWith("Role", StringComparison.Ordinal);

    private static (OnScreenButton, float)? Leave(OnScreenButton? b) => b == null ? null : (b, 0);

    private static string Words(OnScreenButton b) => b.Label.Replace(" ", "");

    /// <summary>The level the view shows near a button ("等级:N"), found in the nearest part of the view that shows one; -1 for none.</summary>
    private static int LevelNear(OnScreenButton button)
    {
        for (var t = button.Target.Transform; t != null; t = t.Parent)
            foreach (var text in t.SceneObject.GetComponentsInChildren<Text>())
                if (text.IsActiveAndEnabled && text.Content.StartsWith("等级:", StringComparison.Ordinal)
                    && int.TryParse(text.Content.AsSpan(3), NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
                    return level;
        return -1;
    }

    /// <summary>One run of level-up presses in a visit.</summary>
    private sealed class Raise
    {
        private int presses, unanswered, seen = -1;

        public bool Done { get; set; }

        public void Reset()
        {
            presses = unanswered = 0;
            seen = -1;
            Done = false;
        }

        /// <summary>Whether to press again, having seen <paramref name="shown"/> since the last press.</summary>
        public bool Press(int shown)
        {
            if (presses > 0) unanswered = shown > seen ? 0 : unanswered + 1;
            if (Done || presses >= MaxPresses || unanswered >= 2)
            {
                Done = true;
                return false;
            }
            seen = shown;
            presses++;
            return true;
        }
    }
}
