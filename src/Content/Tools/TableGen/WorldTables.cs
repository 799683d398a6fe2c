namespace Lanestrike.Content.Tools;

/// <summary>Enemies, level drops, chests, gift packs and debuffs.</summary>
internal static class WorldTables
{
    public const int Levels = 40;
    public const int HardOffset = 100;
    public const int BossRowBase = 1000;
    public const int BossLevels = 10;

    /// <summary>Enemies of level index c fight at 2c + 1, in hard mode at 2c + 10; the last boss level's at 90.</summary>
    public const int MonsterLevelLimit = 90;

    public static void Write(string resources)
    {
        Monsters(resources);
        StageProduce(resources);
        Rewards(resources);
        Gifts(resources);
        PropertyDamage(resources);
    }

    // The creatures: the blower's minions are frail, the guards and dogs a little tougher; the dogs are quick.
    private static readonly Dictionary<int, float> CreatureLife = new() { [32] = 0.5f, [33] = 1.1f, [34] = 1.2f, [35] = 1.1f };
    private static readonly Dictionary<int, float> CreatureSpeed = new() { [33] = 2.5f, [34] = 3.5f, [35] = 3.5f };

    // The riding levels' kinds: their shots are aimed and come faster than a rider can always hop, so each hits lighter.
    private static readonly int[] RidingKinds = { 25, 26, 27, 28, 29, 30 };
    private const float RidingAttack = 0.65f;

    // Bosses whose fight would be over too soon at the plain rate: page 1's, and page 2's two forms,
    // which together stay lighter than page 3's boss.
    private static readonly Dictionary<int, float> BossLife = new() { [14] = 38f, [13] = 8f, [23] = 19f };

    private static void Monsters(string resources)
    {
        var t = new TableWriter(resources, "Monster_Data");
        for (int kind = 0; kind < Names.Enemies.Length; kind++)
        {
            bool boss = Names.BossKinds.Contains(kind);
            // Page 2's boss is fought twice over (it rises again): a light first form, then a heavier
            // risen one, the two together more than page 1's.
            bool twoForms = kind is 13 or 23;
            float lifeMul = boss ? BossLife.GetValueOrDefault(kind, 20f) : kind == 10 ? 3f : kind == 22 ? 8f : CreatureLife.GetValueOrDefault(kind, 1f);
            float atkMul = twoForms ? 1.5f : boss ? 2f : kind == 10 ? 1.5f : RidingKinds.Contains(kind) ? RidingAttack : 1f;
            float speed = boss ? 3f : CreatureSpeed.GetValueOrDefault(kind, 2f + kind % 3 * 0.5f);
            for (int lv = 1; lv <= MonsterLevelLimit; lv++)
            {
                float grow = SlowedPastSecondHalf(lv, 0.12f, boss ? 0.12f : 0.06f);
                float atkGrow = SlowedPastSecondHalf(lv, 0.1f, boss ? 0.1f : 0.03f);
                t.Row(("id", kind), ("name", Names.Enemies[kind]), ("level", lv),
                    ("life", (int)MathF.Round(200 * grow * lifeMul)), ("atk", (int)MathF.Round(20 * atkGrow * atkMul)),
                    ("moveSpeed", speed), ("shieldValue", kind == 2 ? 100 + 20 * lv : 0),
                    ("levelLimit", MonsterLevelLimit), ("monsterDrop", 2), ("dropRate", boss ? 1f : 0.5f),
                    ("dropAmount", boss ? 20 + lv : kind == 22 ? 5 + lv / 5 : 1 + lv / 10));
            }
        }
        t.Save();
    }

    /// <summary>
    /// The rank and file hit harder by a tenth a level up to the second half's first level (41), then by
    /// three hundredths, and grow half as tough past it: an in-order hero's level rises slowly over the
    /// last four pages. Bosses keep one rate throughout.
    /// </summary>
    private static float SlowedPastSecondHalf(int lv, float before, float after)
        => 1 + before * (Math.Min(lv, SecondHalfLevel) - 1) + after * Math.Max(0, lv - SecondHalfLevel);

    private const int SecondHalfLevel = 41;

    /// <summary>Drop entries: item, unused, min, max, chance.</summary>
    private static void StageProduce(string resources)
    {
        var t = new TableWriter(resources, "StageProduce_Data");
        for (int c = 0; c < Levels; c++)
        {
            int page = c / 5;
            int heroFragment = 81 + page % 5;
            // The first four first clears bring the first pet's fragments, enough to compose it.
            // Star dust every time: the guide's skill steps after levels 5 and 6 spend it.
            // A boss's first clear pays the hero crystals that the step into the page's own fifth hero
            // level asks (1 + level / 10), so a hero passes level 5p only once page p's boss is down.
            int crystals = 1 + c / 10;
            string last = c < 4 ? "28,0,8,10,1" : c % 5 == 4 ? $"6,0,{crystals},{crystals},1" : "73,0,1,1,0.2";
            // The guide after level 3 sets a stone and the one after level 4 raises the first star, so
            // those first clears pay the stone and the star's fragments in the hero-fragment place
            // (the win panel pays five entries).
            string fourth = c switch { 2 => "86,0,1,1,1", 3 => $"{heroFragment},0,10,10,1", _ => $"{heroFragment},0,1,2,0.3" };
            t.Row(("id", c), ("stageMode", "normal"), ("level", c + 1),
                ("produces", $"2,0,{400 + 50 * c},{600 + 60 * c},1;1,0,5,10,1;5,0,2,3,1;{fourth};{last}"),
                ("produces2", $"2,0,{150 + 15 * c},{250 + 20 * c},1;5,0,1,2,0.3;{heroFragment},0,1,1,0.15;73,0,1,1,0.1"));
        }
        int[] petFragments = { 28, 29, 30, 54 };
        for (int c = 0; c < Levels; c++)
        {
            int page = c / 5;
            int stone = 86 + 5 * (c % 6) + Math.Min(4, page / 2);
            t.Row(("id", c + HardOffset), ("stageMode", "hard"), ("level", c + 1),
                ("produces", $"2,0,{600 + 50 * c},{900 + 60 * c},1;1,0,10,20,1;{petFragments[page % 4]},0,1,3,0.5;{stone},0,1,1,0.3;130,0,1,2,0.3"),
                ("produces2", $"2,0,{300 + 25 * c},{450 + 30 * c},1;{petFragments[page % 4]},0,1,2,0.3;{stone},0,1,1,0.15;74,0,1,2,0.3"));
        }
        // Each boss's libraries (b + 1) * 10 + k pay one thing each, which the challenge's preview shows:
        // coins always, then diamonds, a gear piece and stones at their chances.
        for (int b = 0; b < BossLevels; b++)
        {
            int lib = (b + 1) * 10;
            t.Row(("id", BossRowBase + b), ("stageMode", "boss"), ("level", 1),
                ("produces", $"{lib},0,1,1,1;{lib + 1},0,1,1,0.5;{lib + 2},0,1,1,0.3;{lib + 3},0,1,1,0.2"), ("produces2", $"{lib},0,1,1,1"));
        }
        t.Save();
    }

    /// <summary>Chapter-page chests: level 1 normal, level 2 hard.</summary>
    private static void Rewards(string resources)
    {
        var t = new TableWriter(resources, "Rewards_Data");
        for (int page = 0; page < Levels / 5; page++)
        {
            t.Row(("id", page), ("name", "第" + (page + 1) + "章宝箱"), ("level", 1), ("rewards", $"2,{5000 + 2500 * page};1,{50 + 10 * page};5,{5 + page}"));
            t.Row(("id", page), ("name", "第" + (page + 1) + "章困难宝箱"), ("level", 2), ("rewards", $"2,{10000 + 5000 * page};1,{100 + 20 * page};130,{2 + page}"));
        }
        t.Save();
    }

    private static void Gifts(string resources)
    {
        var t = new TableWriter(resources, "Gift_Data");
        (string Name, string Awards)[] gifts =
        {
            ("新手礼包", "1,100;2,5000"),
            ("金币礼包", "2,20000"),
            ("钻石礼包", "1,300"),
            ("体力礼包", "3,30"),
            ("星辰礼包", "5,30;2,5000"),
            ("科技礼包", "73,10;130,10"),
            ("晶石礼包", "74,20;2,10000"),
            ("英雄礼包", "59,1;82,10"),
            ("宠物礼包", "14,1;29,10"),
            ("豪华礼包", "1,888;2,50000;3,60;5,50"),
        };
        for (int i = 0; i < gifts.Length; i++) t.Row(("id", i + 1), ("name", gifts[i].Name), ("awards", gifts[i].Awards));
        t.Save();
    }

    /// <summary>Debuffs 1..6 (fire, poison, ice, thunder, slow-down, dizziness) at levels 1..10.</summary>
    private static void PropertyDamage(string resources)
    {
        var t = new TableWriter(resources, "PropertyDamage_Data");
        for (int id = 1; id <= 6; id++)
            for (int lv = 1; lv <= 10; lv++)
                t.Row(("id", id), ("name", Names.Debuffs[id]), ("level", lv), ("triggerRate", 0.1f + 0.02f * lv),
                    ("duration", id >= 5 ? 2f : 3f), ("levelLimit", 10), ("perTimeTamage", id <= 4 ? 10 * lv : 0), ("rateUp", 0.02f));
        t.Save();
    }
}
