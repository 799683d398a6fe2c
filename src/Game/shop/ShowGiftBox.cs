using System.Globalization;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Shop;

/// <summary>The server's chance pop-up setting: entries of kind, page, chance and count.</summary>
public static class ShowGiftBox
{
    private static readonly List<int[]> entries = new();
    private static bool isOpen;

    static ShowGiftBox() => World.RegisterStaticReset(typeof(ShowGiftBox), () =>
    {
        entries.Clear();
        isOpen = false;
    });

    public static bool IsOpen => isOpen;

    public static IReadOnlyList<int[]> Entries => entries;

    /// <summary>"kind_page_chance_count,…"; a single entry without "_" switches the chance pop-ups off.</summary>
    public static void GetShowGiftBoxData(string data)
    {
        entries.Clear();
        var pieces = data.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length <= 1 && !data.Contains('_'))
        {
            isOpen = false;
            return;
        }
        foreach (var piece in pieces)
        {
            var cells = piece.Split('_');
            var values = new int[cells.Length];
            bool ok = true;
            for (int i = 0; i < cells.Length; i++)
                ok &= int.TryParse(cells[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]);
            if (ok) entries.Add(values);
            else Log.Error("Chance pop-up entry \"" + piece + "\" is not integers joined by _");
        }
        isOpen = entries.Count > 0;
    }
}
