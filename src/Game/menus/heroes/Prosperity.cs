using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The stat-growth widget of the upgrade screens: each stat's value, what the next level adds,
/// two bars against the value at the top level, the stars and a glow below the top level.
/// A missing star row or a zero top value leaves the bars empty.
/// </summary>
public class Prosperity : Behaviour
{
    public const int PetLevelCap = 20;

    public Text?[] textProsperity = [];
    public Text?[] textProsperityAfter = [];
    public Image?[] picFill = [];
    public Image?[] picFillAfter = [];
    public Transform?[] star = [];
    public int kind;
    public SceneObject?[] effectLine = [];

    /// <summary>One stat row: current, next and top value, drawn as a whole number or a percentage.</summary>
    public readonly record struct StatRow(double Current, double Next, double Top, bool Percent);

    private static DataManager Data => DataManager.Instance!;
    private static ConfigData Config => ConfigData.Instance();

    protected override void Start()
    {
        switch (kind)
        {
            case 0: UpdataProsperity(); break;
            case 1: UpdataPetProsperity(Data.curPetI); break;
            case 2: UpdataHolyProsperity(4); break;
        }
    }

    /// <summary>The hero view of the selected hero.</summary>
    public void UpdataProsperity()
    {
        var d = Data;
        var hero = d._savePlayers[d.curPlayerI];
        var levels = Config.roleConfigData.GetValueOrDefault(d.curPlayerI);
        var rows = HeroRows(hero.level, hero.stageI, d.GetCurRoleStarProptyList(), levels);
        Draw(rows);
        DrawStars(hero.stageI, 6);
        var row = levels?.GetValueOrDefault(hero.level);
        IfMax(row != null && hero.level == row.levelLimit);
    }

    /// <summary>The hero's five stat rows; empty when its star row or its table rows are missing.</summary>
    public static StatRow[] HeroRows(int level, int stars, List<StarProperty> starRows, Dictionary<int, Hero_Data>? levels)
    {
        var now = levels?.GetValueOrDefault(level);
        if (now == null || stars < 1 || stars > starRows.Count) return [];
        var next = level == now.levelLimit ? now : levels!.GetValueOrDefault(level + 1) ?? now;
        var cap = levels!.GetValueOrDefault(now.levelLimit);
        double b = starRows[stars - 1].addNum;
        double Bonus(ProptyType t) => starRows.Take(stars).Where(r => r.type == t).Sum(r => (double)r.addPropty) / 100.0;
        double crit = Bonus(ProptyType.暴击), critDamage = Bonus(ProptyType.暴伤), dodge = Bonus(ProptyType.闪避);
        return
        [
            new(b * now.life, b * next.life, cap == null ? 0 : cap.life, false),
            new(b * now.atk, b * next.atk, cap == null ? 0 : cap.atk, false),
            new(crit + b * now.critRate, crit + b * next.critRate, 1, true),
            new(critDamage + b * now.critDamage, critDamage + b * next.critDamage, 2, true),
            new(dodge + b * now.dodgeRate, dodge + b * next.dodgeRate, 1, true),
        ];
    }

    /// <summary>The pet view of one pet; its cap is the fixed pet level cap.</summary>
    public void UpdataPetProsperity(int curSlectI)
    {
        var d = Data;
        if (curSlectI < 0 || curSlectI >= d._savePets.Length)
        {
            Draw([]);
            return;
        }
        var p = d._savePets[curSlectI];
        var levels = Config.petConfigData.GetValueOrDefault(curSlectI);
        var starRows = d.GetCurPetStarProptyList(curSlectI);
        var now = levels?.GetValueOrDefault(p.petLevel);
        StatRow[] rows = [];
        if (now != null && p.petStageI >= 1 && p.petStageI <= starRows.Count)
        {
            var next = p.petLevel == PetLevelCap ? now : levels!.GetValueOrDefault(p.petLevel + 1) ?? now;
            var cap = levels!.GetValueOrDefault(PetLevelCap);
            double b = starRows[p.petStageI - 1].addNum;
            double Bonus(ProptyType t) => starRows.Take(p.petStageI).Where(r => r.type == t).Sum(r => (double)r.addPropty);
            double crit = Bonus(ProptyType.暴击), critDamage = Bonus(ProptyType.暴伤);
            rows =
            [
                new(b * now.life, b * next.life, cap == null ? 0 : cap.life, false),
                new(b * now.atk, b * next.atk, cap == null ? 0 : cap.atk, false),
                new(crit + b * now.critRate, crit + b * next.critRate, 1, true),
                new(critDamage + b * now.critDamage, critDamage + b * next.critDamage, 2, true),
                new(now.petBasic, next.petBasic, 1, false),
            ];
        }
        Draw(rows);
        DrawStars(p.petStageI, 5);
        IfMax(p.petLevel == PetLevelCap);
    }

    /// <summary>The relic view of one relic: its four bonuses as percentages.</summary>
    public void UpdataHolyProsperity(int currentHolyIndex)
    {
        var d = Data;
        var levels = Config.hallowConfigData.GetValueOrDefault(currentHolyIndex);
        int level = currentHolyIndex >= 0 && currentHolyIndex < d._saveHallows.Length ? d._saveHallows[currentHolyIndex].hallowLevel : 1;
        var now = levels?.GetValueOrDefault(level);
        if (now == null)
        {
            Draw([]);
            return;
        }
        var next = level == now.levelLimit ? now : levels!.GetValueOrDefault(level + 1) ?? now;
        var cap = levels!.GetValueOrDefault(now.levelLimit) ?? now;
        Draw(
        [
            new(now.lifeAddPercent, next.lifeAddPercent, cap.lifeAddPercent, true),
            new(now.atkAddPercent, next.atkAddPercent, cap.atkAddPercent, true),
            new(now.critRateAddPercent, next.critRateAddPercent, cap.critRateAddPercent, true),
            new(now.critDamageAddPercent, next.critDamageAddPercent, cap.critDamageAddPercent, true),
        ]);
        IfMax(level == now.levelLimit);
    }

    public void IfMax(bool isMax)
    {
        foreach (var o in effectLine) o?.SetActive(!isMax);
    }

    /// <summary>The current text of a row: a whole number, or a whole percentage.</summary>
    public static string CurrentText(StatRow r) => r.Percent ? $"{Whole(r.Current * 100)}%" : Whole(r.Current).ToString();

    /// <summary>The increase text of a row, empty when the increase shown is 0.</summary>
    public static string IncreaseText(StatRow r)
    {
        int up = r.Percent ? Whole(r.Next * 100) - Whole(r.Current * 100) : Whole(r.Next) - Whole(r.Current);
        if (up == 0) return "";
        return r.Percent ? $"+{up}%" : $"+{up}";
    }

    /// <summary>The integer part, read past the noise of the tables' single-precision decimals (0.06 is stored as 0.0599999…).</summary>
    private static int Whole(double value) => (int)Math.Truncate(Math.Round(value, 4));

    /// <summary>A bar's fill: the value against the top, empty when there is no top.</summary>
    public static float Fill(double value, double top) => top > 0 ? (float)Math.Clamp(value / top, 0, 1) : 0f;

    private void Draw(StatRow[] rows)
    {
        for (int i = 0; i < Math.Max(textProsperity.Length, picFill.Length); i++)
        {
            StatRow? r = i < rows.Length ? rows[i] : null;
            SetText(textProsperity, i, r == null ? "" : CurrentText(r.Value));
            SetText(textProsperityAfter, i, r == null ? "" : IncreaseText(r.Value));
            SetFill(picFill, i, r == null ? 0 : Fill(r.Value.Current, r.Value.Top));
            SetFill(picFillAfter, i, r == null ? 0 : Fill(r.Value.Next, r.Value.Top));
        }
    }

    private void DrawStars(int stars, int slots)
    {
        for (int i = 0; i < star.Length; i++)
        {
            var slot = star[i];
            if (slot == null || slot.ChildCount < 2) continue;
            bool lit = i < Math.Min(stars, slots);
            slot.GetChild(0).SceneObject.SetActive(lit);
            slot.GetChild(1).SceneObject.SetActive(!lit);
        }
    }

    private static void SetText(Text?[] texts, int i, string value)
    {
        if (i < texts.Length && texts[i] != null) texts[i]!.Content = value;
    }

    private static void SetFill(Image?[] images, int i, float value)
    {
        if (i < images.Length && images[i] != null) images[i]!.FillAmount = value;
    }
}
