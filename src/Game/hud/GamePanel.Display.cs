/*
 * Writes the hero's state and the party's looks into the HUD. UpdatePoint refreshes what changes
 * during play, such as health and charge, and remembers the last charge and name shown to avoid
 * rewriting text. UpdateDisplay redraws portraits, locks and icons after a change of party, and
 * hands over to UpdateDisplay2 while a hero is on trial. IsSecondForm decides throughout which of
 * the two party members counts as active. The small helpers at the end absorb missing entries, so
 * a short table leaves a blank or an unchanged picture instead of an exception.
 */
using Lanestrike.Engine.Objects;
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Hud;

public partial class GamePanel
{
    /// <summary>Health, finishing-skill charge and glow, the name line; boss bar and map go at the win.</summary>
    public void UpdatePoint()
    {
        var hero = Player.Instance;
        // A zero HP skips the update and keeps the last fill, which avoids a division by zero.
        if (imgHp != null && hero.IsAlive() && hero!.HP > 0) imgHp.FillAmount = hero.curHp / hero.HP;
        float charge = LevelManger.Instance?.CurDodgeRate ?? 0f;
        float shown = Math.Min(charge, 100f);
        // shownCharge starts as NaN, which differs from every number, so the first call always
        // writes the text.
        if (textKO != null && shown != shownCharge)
        {
            shownCharge = shown;
            textKO.Content = string.Format(CultureInfo.InvariantCulture, "{0}%", shown);
        }
        if (imgKO != null) imgKO.FillAmount = charge / 100f;
        if (hero.IsAlive() && hero!.BeCanUseFatalSkill())
        {
            // The flag makes this save happen once, the first time the skill becomes usable, and
            // not on each refresh.
            if (!Data.isSetFatal)
            {
                Data.isSetFatal = true;
                Data.SetSaveData();
            }
            // Clear all glows before lighting one, or the previous hero's glow would stay on after
            // a switch.
            foreach (var glow in effectBtnKO) glow?.SetActive(false);
            ShowAt(effectBtnKO, ActiveHeroIndex);
        }
        else foreach (var glow in effectBtnKO) glow?.SetActive(false);
        if (IsSecondForm) WriteName(Data.curPlayerArray[1], LevelOf(Data.curPlayerArray[1]));
        else if (!isInShiYong) WriteName(Data.curPlayerI, LevelOf(Data.curPlayerI));
        // A trial hero's name was already written by UpdateDisplay2, so the branch above leaves it
        // alone outside the second form.
        if (Lanestrike.Level.GameManager.Instance?.gamestate == GameState.Win)
        {
            goMonstHp?.SetActive(false);
            gObjGameMap?.SetActive(false);
        }
    }

    /// <summary>Name, portraits, finishing-skill lock and skill icons.</summary>
    public void UpdateDisplay()
    {
        if (isInShiYong)
        {
            UpdateDisplay2(shiyongIndex, 5);
            return;
        }
        var team = Data.curPlayerArray;
        WriteName(Data.curPlayerI, LevelOf(Data.curPlayerI));
        if (!HasSecondMember)
        {
            SetSprite(imgHeadZvn, 0, SpriteAt(spZorvane, team[0]));
            obj_SecondRole?.SetActive(false);
            obj_QteLock?.SetActive(StageOf(team[0]) < 3);
        }
        else
        {
            // a is the member now playing and b the one waiting. With team [0, 2] in second form,
            // portrait 0 shows hero 2 and portrait 1 shows hero 0.
            int a = IsSecondForm ? team[1] : team[0];
            int b = IsSecondForm ? team[0] : team[1];
            SetSprite(imgHeadZvn, 0, SpriteAt(spZorvane, a));
            SetSprite(imgHeadZvn, 1, SpriteAt(spZorvane, b));
            obj_QteLock?.SetActive(StageOf(a) < 3);
            obj_SecondRole?.SetActive(true);
        }
        ChangeSkillImg();
    }

    /// <summary>The display of a lent hero at the given level.</summary>
    public void UpdateDisplay2(int index, int level)
    {
        WriteName(index, level);
        SetSprite(imgHeadZvn, 0, SpriteAt(spZorvane, index));
        SetSprite(imgHeadZvn, 1, SpriteAt(spZorvane, index));
        SetPetHead();
        obj_QteLock?.SetActive(StageOf(ActiveMember) < 3);
        SetSkillIcons(IsSecondForm ? Data.curPlayerArray[1] : Data.curPlayerI);
        if (IsSecondForm) objSkill.ElementAtOrDefault(1)?.SetActive(true);
        // In second form only a lent pet unlocks the icon, and the pet button is not switched on
        // from here.
        SetPetSkillIcon(IsSecondForm ? IsPetLent() : IsPetUsable(), !IsSecondForm);
    }

    public void ChangeSkillImg()
    {
        SetSkillIcons(IsSecondForm ? Data.curPlayerArray[1] : Data.curPlayerI);
        SetPetSkillIcon(IsPetUsable(), true);
        if (IsSecondForm) objSkill.ElementAtOrDefault(1)?.SetActive(true);
        // Each stage opens one more entry: stage 0 shows none, stage 2 shows the first two, stage
        // 3 and above all three.
        int stage = StageOf(ActiveMember);
        objSkill.ElementAtOrDefault(0)?.SetActive(stage > 0);
        objSkill.ElementAtOrDefault(1)?.SetActive(stage > 1);
        objSkill.ElementAtOrDefault(2)?.SetActive(stage > 2);
    }

    public void SetPetHead()
    {
        var sprite = SpriteAt(spPet, isHasPet ? Data.curPetI : NoPetSprite);
        SetSprite(imgHeadPet, 0, sprite);
        SetSprite(imgHeadPet, 1, sprite);
    }

    private int ActiveMember => IsSecondForm ? Data.curPlayerArray[1] : Data.curPlayerArray[0];

    private bool IsPetUsable() => isHasPet || IsPetLent();

    /// <summary>
    /// A curPetI outside the saved pets, such as -1, counts as not lent.
    /// </summary>
    private static bool IsPetLent()
    {
        int pet = Data.curPetI;
        return pet >= 0 && pet < Data._savePets.Length && Data._savePets[pet].isTempUse;
    }

    private void SetSkillIcons(int hero)
    {
        var table = Data.playerSkillSprite;
        // An unknown hero leaves the present icons in place.
        if (hero < 0 || hero >= table.Length) return;
        var icons = table[hero].normalSkillSprites;
        SetSprite(imgSkill, 0, icons.ElementAtOrDefault(0));
        SetSprite(imgSkill, 1, icons.ElementAtOrDefault(1));
        // The third icon skips to slot 3 because slot 2 belongs to the pet.
        SetSprite(imgSkill, ThirdSkillSlot, icons.ElementAtOrDefault(2));
    }

    /// <summary>
    /// The icon depends on both the hero in curPlayerI and the current pet. showButton can only
    /// switch the button on; neither a false value nor an unusable pet hides it.
    /// </summary>
    private void SetPetSkillIcon(bool usable, bool showButton)
    {
        var icon = imgSkill.ElementAtOrDefault(2);
        if (!usable)
        {
            if (icon != null) icon.Sprite = lockSprite;
            return;
        }
        var table = Data.playerSkillSprite;
        int h = Data.curPlayerI;
        if (icon != null && h >= 0 && h < table.Length)
        {
            icon.Sprite = table[h].petWithSkillSprite.ElementAtOrDefault(Data.curPetI);
            icon.SetNativeSize();
        }
        if (showButton) btnSkill3?.SetActive(true);
    }

    // What the charge and the name line show now: the line is written again only once it changes, not every frame.
    private float shownCharge = float.NaN;
    /// <summary>
    /// Null until the first write, so that write is never skipped.
    /// </summary>
    private (int Hero, int Level)? shownName;

    private void WriteName(int hero, int level)
    {
        // Compares hero and level, not the text, so the name lookup also runs only on a change.
        // Anything else writing to textHeroName would stay on screen until the pair changes.
        if (textHeroName == null || shownName == (hero, level)) return;
        shownName = (hero, level);
        string name = HeroName(hero, level);
        textHeroName.Content = string.Format(CultureInfo.InvariantCulture, "{0}  等级:{1}", name, level);
    }

    /// <summary>The hero's display name at a level, without the brand word.</summary>
    public static string HeroName(int hero, int level)
    {
        // Rows are keyed by hero and then by level; a missing row or name gives an empty string.
        var rows = ConfigData.Instance().roleConfigData;
        if (!rows.TryGetValue(hero, out var byLevel) || !byLevel.TryGetValue(level, out var row)) return "";
        return (row.name ?? "").Replace(BrandWord, "");
    }

    private static int LevelOf(int hero) => hero >= 0 && hero < Data._savePlayers.Length ? Data._savePlayers[hero].level : 1;

    /// <summary>
    /// An unknown hero has stage 0, which keeps skills and the finishing skill locked, while
    /// LevelOf falls back to level 1.
    /// </summary>
    private static int StageOf(int hero) => hero >= 0 && hero < Data._savePlayers.Length ? Data._savePlayers[hero].stageI : 0;

    private static T? SpriteAt<T>(T?[] table, int i) where T : class => i >= 0 && i < table.Length ? table[i] : null;

    private static void SetSprite(Image?[] images, int i, Engine.UI.Sprites.Sprite? sprite)
    {
        // Only the upper bound is checked, so i must not be negative. A null sprite is still
        // assigned and clears the picture.
        if (i < images.Length && images[i] != null) images[i]!.Sprite = sprite;
    }

    /// <summary>
    /// Only switches on; callers that want a single entry lit must switch off the others first.
    /// </summary>
    private static void ShowAt(Engine.Objects.SceneObject?[] list, int i)
    {
        if (i >= 0 && i < list.Length) list[i]?.SetActive(true);
    }
}
