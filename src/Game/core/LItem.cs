/*
 * Holds one item of the store, with count and level kept as encoded text in memory and as numbers
 * only through their properties. Init fills both texts from the preferences, the property setters
 * change them in memory only, and Save writes them back. The configuration fields must be filled
 * before Init, because the preference keys are built from itemId.
 */
using System.Globalization;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Core;

/// <summary>One entry of the item store: an item's count and level, held and saved as encoded texts.</summary>
public class LItem
{
    public const string KEY_COUNT = "itemNum";
    public const string KEY_LEVEL = "itemLevel";

    public int itemId;
    public string name = "";
    public string description = "";
    public string spriteName = "";
    public bool isCopy;
    public string tag = "";
    public string CountStr = "";
    public string LevelStr = "";

    public int Count
    {
        get
        {
            if (string.IsNullOrEmpty(CountStr))
            {
                Log.Error("item of : " + name + "_and id is_" + itemId + " cout str is null");
                return 0;
            }
            return ParseStored(CountStr, "count");
        }
        set => CountStr = LMD5Code.Encode(value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Empty text reads as 0 without a log line, while an item loaded by Init without a saved level
    /// starts at 1.
    /// </summary>
    public int Level
    {
        get => string.IsNullOrEmpty(LevelStr) ? 0 : ParseStored(LevelStr, "level");
        set => LevelStr = LMD5Code.Encode(value.ToString(CultureInfo.InvariantCulture));
    }

    public virtual void Init()
    {
        // GetString takes off the encoding added by the preference layer and returns a default
        // untouched, so the default has to be encoded here: "0" becomes "<0" and decodes to count
        // 0.
        CountStr = LPlayerUtils.GetString(KEY_COUNT + itemId, LMD5Code.Encode("0"));
        LevelStr = LPlayerUtils.GetString(KEY_LEVEL + itemId, LMD5Code.Encode("1"));
    }

    public void Save()
    {
        LPlayerUtils.Save(KEY_COUNT + itemId, CountStr);
        LPlayerUtils.Save(KEY_LEVEL + itemId, LevelStr);
    }

    /// <summary>A stored text changed from outside reads as 0, with a log line, never as a crash.</summary>
    private int ParseStored(string encoded, string what)
    {
        if (int.TryParse(LMD5Code.Decode(encoded), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Error("item " + itemId + " has an unreadable stored " + what + "; reading it as 0");
        return 0;
    }
}
