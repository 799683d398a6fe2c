/*
 * Keeps the player's record in the preference store. SetSaveData writes the in-memory arrays and
 * flags under keys built from a prefix and an index, and SetLoadData reads the same keys back, so
 * a key or field changed in one must change in the other. The small properties at the top skip
 * memory and go straight to the store. AllUnLock and ApplyDeveloperUnlocks change memory only, so
 * their effect lasts past a reload only if SetSaveData runs afterwards.
 */
using System.Globalization;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Prefs;
using Lanestrike.Level;

namespace Lanestrike.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// Looked up through the current World on each use, so the store is not held across a change of
    /// World.
    /// </summary>
    private static PrefsStore Prefs => Lanestrike.Engine.World.Current.Prefs;

    /// <summary>When the daily mode tries were last reset; stored as an invariant ISO date.</summary>
    public DateTime lastTime
    {
        // A missing key hands Parse null rather than an empty text, which keeps "never stored"
        // apart from a stored value.
        get => GameClock.Parse(Prefs.HasKey("lastTime") ? Prefs.GetString("lastTime", "") : null);
        set => Prefs.SetString("lastTime", GameClock.Format(value));
    }

    /// <summary>
    /// Boss tries left today. The default of 3 matches the number SetLoadData puts back on a new
    /// day, so change both together. The setter writes the key but does not call Save.
    /// </summary>
    public int BossChangeNum
    {
        get => Prefs.GetInt("bossChangeNum", 3);
        set => Prefs.SetInt("bossChangeNum", value);
    }

    /// <summary>
    /// Gold tries left today, with 2 both here and in the daily reset. Key case matters: this one
    /// starts with a capital while bossChangeNum does not.
    /// </summary>
    public int GoldChangeNum
    {
        get => Prefs.GetInt("GoldChangeNum", 2);
        set => Prefs.SetInt("GoldChangeNum", value);
    }

    /// <summary>
    /// The default is -1 because 0 is a real pet index.
    /// </summary>
    public int TryPetId
    {
        get => Prefs.GetInt("TryPetId", -1);
        set => Prefs.SetInt("TryPetId", value);
    }

    /// <summary>
    /// As with TryPetId, -1 means none, since 0 is a real hero index.
    /// </summary>
    public int TryPlayerId
    {
        get => Prefs.GetInt("TryPlayerId", -1);
        set => Prefs.SetInt("TryPlayerId", value);
    }

    /// <summary>
    /// A number rather than a bool, and 0 until something else is stored. The two properties below
    /// work the same way, and SetSaveData touches none of the three.
    /// </summary>
    public int isGoldFirstStar
    {
        get => Prefs.GetInt("isGoldFirstStar", 0);
        set => Prefs.SetInt("isGoldFirstStar", value);
    }

    public int isBossFirstStar
    {
        get => Prefs.GetInt("isBossFirstStar", 0);
        set => Prefs.SetInt("isBossFirstStar", value);
    }

    public int isBossFirstHurt
    {
        get => Prefs.GetInt("isBossFirstHurt", 0);
        set => Prefs.SetInt("isBossFirstHurt", value);
    }

    /// <summary>Writes the whole record; the flush follows at the end of the frame, together with any item-count changes.</summary>
    public void SetSaveData()
    {
        var p = Prefs;
        // A lent hero's borrowed level, stars and line-up are never written: the player's own stand.
        var lent = roleTryBefore;
        // While a hero is lent, the team from before the loan is written. Both numbers use the
        // invariant culture because the second can be -1, and some cultures write the minus sign
        // differently, which ParseTeam would reject.
        var pair = lent?.curPlayerArray ?? curPlayerArray;
        string team = pair[0].ToString(CultureInfo.InvariantCulture) + "_" + pair[1].ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < _savePlayers.Length; i++)
        {
            var hero = _savePlayers[i];
            string h = "Player" + i;
            // Only level and stage are swapped back: a hero of level 5 lent at level 40 is stored
            // as 5. Its weapons, skills and flags are written as they stand in memory.
            bool borrowed = lent != null && lent.roleId == i;
            p.SetInt(h + "Level", borrowed ? lent!.level : hero.level);
            p.SetInt(h + "Stage", borrowed ? lent!.stageI : hero.stageI);
            p.SetInt(h + "IsHave", B(hero.isHave));
            p.SetInt(h + "IsUse", B(hero.isUse));
            // One key for the whole record, without a hero number, so each pass writes the same
            // text again.
            p.SetString("PlayerArray", team);
            for (int j = 0; j < hero.saveWeapons.Length; j++)
            {
                var w = hero.saveWeapons[j];
                // Keys nest the indexes: weapon 0 of hero 1 gives "Player1SaveWeaponI0Level".
                // Changing a prefix would make stored values read back as defaults.
                string k = h + "SaveWeaponI" + j;
                p.SetInt(k + "Level", w.weaponLevel);
                p.SetInt(k + "StageI", w.weaponStageI);
                p.SetInt(k + "Solt", w.weaponSolt);
                p.SetInt(k + "IsHave", B(w.isHave));
                p.SetInt(k + "isTempUse", B(w.isTempUse));
                p.SetInt(k + "Stars", w.weaponStars);
            }
            for (int k = 0; k < hero.saveSkills.Length; k++) p.SetInt(h + "SaveSkillI" + k + "Level", hero.saveSkills[k].skillLevel);
            p.SetInt(h + "WeaponI", hero.weaponI);
            p.SetInt(h + "PetI", hero.petI);
        }
        for (int i = 0; i < _savePets.Length; i++)
        {
            var pet = _savePets[i];
            string k = "SavePetI" + i;
            p.SetInt(k + "Level", pet.petLevel);
            p.SetInt(k + "StageI", pet.petStageI);
            p.SetInt(k + "IsHave", B(pet.isHave));
            p.SetInt(k + "isTempUse", B(pet.isTempUse));
            for (int s = 0; s < pet.saveSkills.Length; s++) p.SetInt(k + "SaveSkillI" + s + "Level", pet.saveSkills[s].skillLevel);
        }
        for (int i = 0; i < _saveHallows.Length; i++)
        {
            var relic = _saveHallows[i];
            string k = "SaveHallowI" + i;
            p.SetInt(k + "Level", relic.hallowLevel);
            p.SetInt(k + "IsHave", B(relic.isHave));
            p.SetInt(k + "isTempUse", B(relic.isTempUse));
        }
        // Both star arrays are indexed by the same counter, so chapterHardStars must be at least
        // as long as chapterStars.
        for (int c = 0; c < chapterStars.Length; c++)
        {
            p.SetInt("chapter" + c + "Stars", chapterStars[c]);
            p.SetInt("chapterHard" + c + "Stars", chapterHardStars[c]);
        }
        for (int b = 0; b < receiveBox.Length; b++) p.SetInt("receive" + b + "Box", B(receiveBox[b]));
        for (int b = 0; b < receiveHardBox.Length; b++) p.SetInt("receive" + b + "HardBox", B(receiveHardBox[b]));
        p.SetInt("savePassChapterI", savePassChapterI);
        p.SetInt("savePassHardChapterI", savePassHardChapterI);
        p.SetInt("controlKind", controlKind);
        p.SetInt("isPassStartCG", B(isPassStartCG));
        p.SetInt("isNoDead", B(isNoDead));
        p.SetInt("isBeBite", B(isBeBite));
        p.SetInt("isBeSwallow", B(isBeSwallow));
        p.SetInt("isSetFatal", B(isSetFatal));
        p.SetInt("isOrganTip", B(isOrganTip));
        p.SetInt("isNoHpChangePet", B(isNoHpChangePet));
        p.SetInt("isOpenChapter4", B(isOpenChapter4));
        p.SetInt("isTryUseVestrom", B(isTryUseVestrom));
        p.SetInt("isTeachLevelUp", B(isTeachLevelUp));
        p.SetInt("isQteTaught", B(isQteTaught));
        for (int i = 0; i < isPlaySkill2.Length; i++) p.SetInt("isPlaySkill2" + i, B(isPlaySkill2[i]));
        LPlayerUtils.Save();
        // In a level an owned pet always comes along: with none chosen, the last one owned does. Not stored.
        if (curPetI < 0 && LevelManger.Instance is { } level && isHavePet()) curPetI = level.SelectLastPet();
    }

    /// <summary>Reads the whole record, creating missing nested records, and resets the daily tries on a new day.</summary>
    public void SetLoadData()
    {
        var p = Prefs;
        // Moving lastTime to now makes the reset happen once a day: a player with 1 boss try left
        // yesterday gets 3 on today's first load, and a later load today keeps what remains.
        if (GameClock.IsBeforeToday(lastTime))
        {
            lastTime = GameClock.Now;
            BossChangeNum = 3;
            GoldChangeNum = 2;
        }
        for (int i = 0; i < _savePlayers.Length; i++)
        {
            // Fills an empty slot but keeps an existing object, so references held elsewhere stay
            // valid over a reload. SetSaveData uses the slots without a null check, so they must
            // be filled before it runs.
            var hero = _savePlayers[i] ??= new SavePlayer();
            string h = "Player" + i;
            hero.level = p.GetInt(h + "Level", 1);
            hero.stageI = p.GetInt(h + "Stage", 1);
            hero.isHave = p.GetInt(h + "IsHave", 0) == 1;
            hero.isUse = p.GetInt(h + "IsUse", 0) == 1;
            // The default stands for hero 0 with no second member.
            curPlayerArray = ParseTeam(p.GetString("PlayerArray", "0_-1"));
            for (int j = 0; j < hero.saveWeapons.Length; j++)
            {
                var w = hero.saveWeapons[j] ??= new WeaponProperty();
                string k = h + "SaveWeaponI" + j;
                w.weaponLevel = p.GetInt(k + "Level", 1);
                w.weaponStageI = p.GetInt(k + "StageI", 1);
                w.weaponStars = p.GetInt(k + "Stars", 0);
                w.weaponSolt = p.GetInt(k + "Solt", 3);
                // Weapon slot 0 counts as owned whatever the store says; only slots 1 and 2 depend
                // on their key.
                w.isHave = j == 0 || p.GetInt(k + "IsHave", 0) == 1;
                w.isTempUse = p.GetInt(k + "isTempUse", 0) == 1;
            }
            for (int k = 0; k < hero.saveSkills.Length; k++)
            {
                var s = hero.saveSkills[k] ??= new SkillProperty();
                s.skillLevel = p.GetInt(h + "SaveSkillI" + k + "Level", 1);
            }
            hero.weaponI = p.GetInt(h + "WeaponI", 0);
            hero.petI = p.GetInt(h + "PetI", 0);
        }
        for (int i = 0; i < _savePets.Length; i++)
        {
            var pet = _savePets[i] ??= new PetProperty();
            string k = "SavePetI" + i;
            pet.petLevel = p.GetInt(k + "Level", 1);
            pet.petStageI = p.GetInt(k + "StageI", 1);
            pet.isHave = p.GetInt(k + "IsHave", 0) == 1;
            pet.isTempUse = p.GetInt(k + "isTempUse", 0) == 1;
            for (int s = 0; s < pet.saveSkills.Length; s++)
            {
                var skill = pet.saveSkills[s] ??= new SkillProperty();
                skill.skillLevel = p.GetInt(k + "SaveSkillI" + s + "Level", 1);
            }
        }
        for (int i = 0; i < _saveHallows.Length; i++)
        {
            var relic = _saveHallows[i] ??= new HallowProperty();
            string k = "SaveHallowI" + i;
            relic.hallowLevel = p.GetInt(k + "Level", 1);
            relic.isHave = p.GetInt(k + "IsHave", 0) == 1;
            relic.isTempUse = p.GetInt(k + "isTempUse", 0) == 1;
        }
        for (int c = 0; c < chapterStars.Length; c++)
        {
            // The fallback is the value already in the array, so a missing key leaves the stars as
            // they are instead of clearing them.
            chapterStars[c] = p.GetInt("chapter" + c + "Stars", chapterStars[c]);
            chapterHardStars[c] = p.GetInt("chapterHard" + c + "Stars", chapterHardStars[c]);
        }
        // One loop reads both box arrays, so receiveHardBox must be at least as long as
        // receiveBox.
        for (int b = 0; b < receiveBox.Length; b++)
        {
            receiveBox[b] = p.GetInt("receive" + b + "Box", 0) == 1;
            receiveHardBox[b] = p.GetInt("receive" + b + "HardBox", 0) == 1;
        }
        // Hero 0 is owned from the start. This has to follow the hero loop, which reads "not
        // owned" from an empty store; GetTeamRoles also counts on it.
        _savePlayers[0].isHave = true;
        // Chapters count from 0, so -1 means none passed yet.
        savePassChapterI = p.GetInt("savePassChapterI", -1);
        savePassHardChapterI = p.GetInt("savePassHardChapterI", -1);
        controlKind = p.GetInt("controlKind", 0);
        isPassStartCG = p.GetInt("isPassStartCG", 0) == 1;
        // The one flag here that defaults to true: an empty store reads as 1, and AllUnLock turns
        // it off.
        isNoDead = p.GetInt("isNoDead", 1) == 1;
        isBeBite = p.GetInt("isBeBite", 0) == 1;
        isBeSwallow = p.GetInt("isBeSwallow", 0) == 1;
        isSetFatal = p.GetInt("isSetFatal", 0) == 1;
        isOrganTip = p.GetInt("isOrganTip", 0) == 1;
        isNoHpChangePet = p.GetInt("isNoHpChangePet", 0) == 1;
        isOpenChapter4 = p.GetInt("isOpenChapter4", 0) == 1;
        isTryUseVestrom = p.GetInt("isTryUseVestrom", 0) == 1;
        isTeachLevelUp = p.GetInt("isTeachLevelUp", 0) == 1;
        isQteTaught = p.GetInt("isQteTaught", 0) == 1;
        for (int i = 0; i < isPlaySkill2.Length; i++) isPlaySkill2[i] = p.GetInt("isPlaySkill2" + i, 0) == 1;
        // Stones have loaders of their own, and SetSaveData does not write them, so a change to
        // stones needs its own save.
        LoadStone();
        LoadStoneIndexDic();
        LoadUnusedStone();
    }

    /// <summary>Marks progress and tutorials done up to a level; does not save.</summary>
    public void AllUnLock(int appointChapter)
    {
        // The normal and the hard track both end at the same chapter index, replacing the old
        // progress even if it was further on.
        savePassChapterI = appointChapter;
        savePassHardChapterI = appointChapter;
        isPassStartCG = true;
        isNoDead = false;
        // SetSaveData writes none of the isFirst flags, nor curPetI, so saving the record
        // afterwards does not store them.
        isFirstHurt = false;
        isFirstQte = false;
        isQteTaught = true;
        isFirstPetSkill = false;
        isFirstChangePet = false;
        isTeachLevelUp = true;
        isBeBite = true;
        isBeSwallow = true;
        isSetFatal = true;
        isOrganTip = true;
        isNoHpChangePet = true;
        isOpenChapter4 = true;
        isTryUseVestrom = false;
        controlKind = 1;
        curPetI = 0;
        // A missing InitSet compares as not true and skips the loop. Only the normal chapters get
        // 3 stars; the hard ones keep theirs.
        if (InitSet.Instance?.AllStar == true)
            for (int c = 0; c < chapterStars.Length; c++) chapterStars[c] = 3;
    }

    /// <summary>
    /// Neither argument is used: whatever changed, the whole record is written.
    /// </summary>
    public void upateGameSaveData(ItemType type, int num) => SetSaveData();

    /// <summary>
    /// With both switches on, the second call wins: unlockLevel replaces the last chapter as the
    /// progress. SetLoadData reads progress from the store, so running it afterwards would
    /// overwrite these unlocks.
    /// </summary>
    private void ApplyDeveloperUnlocks()
    {
        var init = InitSet.Instance;
        if (init == null) return;
        if (init.PassAllChapter) AllUnLock(ChapterMaxNum - 1);
        if (init.PassSelectLevel) AllUnLock(init.unlockLevel);
    }

    /// <summary>"a_b" → (a, b); anything else is logged and read as the fresh team (0, −1).</summary>
    private static int[] ParseTeam(string text)
    {
        // "0_-1" splits into "0" and "-1", and the Integer style accepts the leading sign. "3" or
        // "1_2_3" fails the length test and falls through to the default.
        var parts = text.Split('_');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var a)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var b))
            return new[] { a, b };
        Log.Error("PlayerArray \"" + text + "\" is not two numbers joined by _; using 0_-1");
        return new[] { 0, -1 };
    }

    /// <summary>
    /// The loader compares with 1, so true has to be stored as exactly 1.
    /// </summary>
    private static int B(bool v) => v ? 1 : 0;
}
