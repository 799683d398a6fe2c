using System.Globalization;
using Lanestrike.Engine.Logging;
using Lanestrike.Sdk;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Core;

public sealed partial class DataManager
{
    private static readonly string[] LanguageFiles =
    {
        "LanguageConfig/EnglishConfig",
        "LanguageConfig/ChineseConfig",
        "LanguageConfig/JapaneseConfig",
        "LanguageConfig/KoreanConfig",
        "LanguageConfig/SpanishConfig",
        "LanguageConfig/ArabicConfig",
    };

    /// <summary>Reads the server-driven switches once; a switch the server never sent keeps its default.</summary>
    public void InitServerData()
    {
        GeneralControl = LBaseData.GetServerParamB("GeneralControl", false);
        if (LChannelID.IsOperators || !GeneralControl)
        {
            isTwoRoleChoose = false;
            isThreePetChoose = false;
        }
        else
        {
            isTwoRoleChoose = LBaseData.GetServerParamB("isTwoRoleChoose", false);
            isThreePetChoose = LBaseData.GetServerParamB("isThreePetChoose", false);
            ShowGiftBox.GetShowGiftBoxData(LBaseData.GetServerParamS("ShowGiftsbox", ""));
        }
        isjsGiftShowNewImage = LBaseData.GetServerParamB("isjsGiftShowNewImage", true);
    }

    /// <summary>Calls <paramref name="callback"/> with (item id, change, null) on every item-count change.</summary>
    public void RegisterItemCountChanged(Action<int, int, LogData?> callback)
    {
        LGameEventDispatcher.addListener(LItemCountChangeEvent.EVENT_TAG, (sender, evt) =>
        {
            if (evt is LItemCountChangeEvent e) callback(e.itemId, e.nums, null);
            else Log.Error("\"" + LItemCountChangeEvent.EVENT_TAG + "\" raised with a " + evt.GetType().Name);
        });
    }

    /// <summary>Redraws the top bar's counts when diamonds or coins changed.</summary>
    public void ItemChangedEvent(int itemId, int nums, LogData? logData)
    {
        if (nums != 0 && (itemId == 1 || itemId == 2)) UiRequests.RefreshTopBar();
    }

    /// <summary>Turns every gift row's awards text into its reward list; entries that do not parse are logged and left out.</summary>
    public void LoadGiftConfig()
    {
        foreach (var (id, row) in ConfigData.Instance().giftConfigData)
        {
            var list = new List<itemGet>();
            foreach (var entry in (row.awards ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
            {
                var f = entry.Split(',');
                if (f.Length == 2
                    && int.TryParse(f[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var item)
                    && int.TryParse(f[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
                    list.Add(new itemGet((ItemIdEnum)item, count));
                else Log.Error("Gift " + id + ": award \"" + entry + "\" is not item,count");
            }
            giftDataConfig[id] = list;
        }
    }

    public void initLanguage()
    {
        int stored = Prefs.GetInt(LanguageSaveKey, -1);
        int system = Lanestrike.Engine.World.Current.Services.SystemLanguageIsChinese ? 1 : 0;
        int lan = stored >= 0 ? stored : system;
        Log.Info("当前语言 ： " + lan);
        // A stored language that cannot be loaded (its file gone) leaves the system's choice, not a game without texts.
        if (!TrySetGameLanguage((LanguageEnum)lan) && lan != system) TrySetGameLanguage((LanguageEnum)system);
    }

    /// <summary>
    /// Loads the language file of <paramref name="lan"/> and stores the choice; an unknown language
    /// or a missing or bad file changes nothing, so the stored number always names the texts shown.
    /// </summary>
    public void SetGameLanguage(LanguageEnum lan) => TrySetGameLanguage(lan);

    private bool TrySetGameLanguage(LanguageEnum lan)
    {
        int i = (int)lan;
        var texts = i >= 0 && i < LanguageFiles.Length ? ReadXML<Language>.LoadLanguage(LanguageFiles[i]) : null;
        if (texts == null)
        {
            Log.Warning("Language " + i + " has no usable language file; keeping language " + (int)CurrentLanguage);
            return false;
        }
        Language = texts;
        CurrentLanguage = lan;
        Prefs.SetInt(LanguageSaveKey, i);
        LPlayerUtils.Save();
        return true;
    }

    public LanguageEnum GetCurrentLanguage() => CurrentLanguage;

    public string GetSystemLanguage() => CultureInfo.CurrentUICulture.EnglishName;
}
