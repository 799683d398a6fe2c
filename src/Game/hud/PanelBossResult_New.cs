using System.Collections;
using System.Globalization;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// The boss result panel: the defeated boss's picture and the boss level's drops, each drawn from a
/// weighted library. Everything is drawn and paid as the panel opens, in one save; the cells then
/// appear one by one, so leaving early loses nothing.
/// </summary>
public class PanelBossResult_New : Behaviour
{
    public const int MaxEntries = 5;
    public const float RevealDelay = 0.75f;

    public Sprite?[] sprite_Boss = [];
    public Image? img_Boss;
    public Item?[] Item = [];
    public SceneObject? btnContinue;
    public string[] produce = [];

    /// <summary>The paid drops by entry position; null where an entry paid nothing.</summary>
    public DropItem?[] Paid { get; private set; } = [];

    private RoutineHandle? reveal;

    private static DataManager Data => DataManager.Instance!;

    protected override void OnEnable()
    {
        Data.OpenScreenAdvertisement(3);
        if (Player.Instance.IsAlive()) Player.Instance!.SetAnimation(PlayerStateType.Win);
        SoundManager.self?.SetEffectAC(SoundManager.self.ef_win);
        if (btnContinue != null) EventTriggerListener.Get(btnContinue).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => OnclickContinue());
        RefreshPage();
    }

    public void RefreshPage()
    {
        var data = Data;
        int boss = data.SelectBossChapter;
        if (img_Boss != null && boss >= 0 && boss < sprite_Boss.Length) img_Boss.Sprite = sprite_Boss[boss];
        produce = DropRow(data, boss);
        foreach (var cell in Item) cell?.SceneObject.SetActive(false);
        Paid = DrawAndPay(data);
        StopRoutine(reveal);
        reveal = StartRoutine(Init());
        PanelSuccess.EndPetTrial(data);
        PanelSuccess.EndLentHero(data, both: true);
    }

    private string[] DropRow(DataManager data, int boss)
    {
        int row = data.IndexBossLevelData + boss;
        var table = ConfigData.Instance().levelProduceConfigData;
        if (!table.TryGetValue(row, out var byLevel) || !byLevel.TryGetValue(1, out var drops) || string.IsNullOrEmpty(drops.produces))
        {
            World.Log.Warning("boss " + boss + " has no drop row " + row + "; it pays no drops");
            return [];
        }
        return drops.produces.Split(';');
    }

    /// <summary>Draws every entry that rolls its chance, pays all picks and saves once.</summary>
    private DropItem?[] DrawAndPay(DataManager data)
    {
        var paid = new DropItem?[Math.Min(produce.Length, MaxEntries)];
        for (int d = 0; d < paid.Length; d++)
        {
            var fields = produce[d].Split(',');
            if (fields.Length != 5) continue;
            if (!float.TryParse(fields[4], NumberStyles.Float, CultureInfo.InvariantCulture, out float chance)) continue;
            if (World.Random.Value > chance) continue;
            if (!int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int libraryId)) continue;
            var library = data.GetDropLibriayById(libraryId);
            if (library == null)
            {
                World.Log.Warning("boss drop library " + libraryId + " does not exist; its entry pays nothing");
                continue;
            }
            int pick = GetDropDetail(library);
            if (pick < 0) continue;
            var item = library.listItem[pick];
            Payment.Instance.AddItem((ItemIdEnum)item.dropId, item.dropNum);
            paid[d] = item;
        }
        if (paid.Any(p => p != null)) data.SetSaveData();
        return paid;
    }

    /// <summary>The reveal: each paid entry's cell appears 0.75 s after the one before.</summary>
    public IEnumerator Init()
    {
        for (int d = 0; d < Paid.Length; d++)
        {
            if (Paid[d] is not { } item) continue;
            yield return new WaitForSeconds(RevealDelay);
            var cell = Item.ElementAtOrDefault(d);
            cell?.SceneObject.SetActive(true);
            cell?.SetInit((ItemIdEnum)item.dropId, item.dropNum);
            SoundManager.self?.SetEffectAC(SoundManager.self.start);
        }
    }

    /// <summary>A weighted pick: the index of the item the draw falls on, −1 when the draw falls on none.</summary>
    public int GetDropDetail(DropLibriay library)
    {
        float total = library.listItem.Sum(i => i.dropWeight);
        float r = World.Random.Range(0f, total);
        for (int i = 0; i < library.listItem.Count; i++)
        {
            float weight = library.listItem[i].dropWeight;
            if (weight > r) return i;
            r -= weight;
        }
        return -1;
    }

    public void OnclickContinue()
    {
        SoundManager.self?.SetEffectAC(SoundManager.self.exit);
        UIManager.mInstance.CloseUI(EnumUIType.GamePanel);
        StartGoBackCapter();
        if (Player.Instance.IsAlive()) Player.Instance!.SetWinCameraHide();
    }

    public void StartGoBackCapter() => LevelExit.Start(EnumUIType.GamePanel, EnumUIType.PanelBossResult_New);
}
