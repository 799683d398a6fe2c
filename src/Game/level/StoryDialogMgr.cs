/*
 * Two marks decide whether a dialog is due: a saved flag, matched by array index, and beShow on
 * the dialog itself. SetShowDialogFlag turns the second into the first and saves. Awake has to
 * size the flag array before flags are loaded or saved, since both loops run over its length and
 * do nothing while it is empty.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The story dialogs of the levels; answers which one is due for a level and moment.</summary>
public class StoryDialogMgr : Behaviour
{
    public const string FlagKey = "beShowDialogFlag";

    public static StoryDialogMgr? self;
    public static int[] beShowDialogFlag = Array.Empty<int>();

    public StroyDialog[] storyDialog = Array.Empty<StroyDialog>();

    protected override void Awake()
    {
        self = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(StoryDialogMgr), () =>
        {
            self = null;
            beShowDialogFlag = Array.Empty<int>();
        });
        beShowDialogFlag = new int[storyDialog.Length];
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken self, and must keep it.
        if (self == this) self = null;
    }

    /// <summary>The first dialog of the level and moment that is neither saved as shown nor shown in this run.</summary>
    public StroyDialog? beShowDialog(int chapterI, DialogPath dialogPath)
    {
        for (int i = 0; i < storyDialog.Length; i++)
        {
            var d = storyDialog[i];
            if (d.chapterI == chapterI && d.dialogPath == dialogPath && FlagAt(i) == 0 && !d.beShow) return d;
        }
        return null;
    }

    private static int FlagAt(int i) => i < beShowDialogFlag.Length ? beShowDialogFlag[i] : 0;

    public void SetShowDialogFlag(int chapterI)
    {
        // The argument is one below the dialog's chapterI: passing 4 flags the shown dialogs of 5.
        for (int i = 0; i < storyDialog.Length && i < beShowDialogFlag.Length; i++)
            if (storyDialog[i].chapterI == chapterI + 1 && storyDialog[i].beShow) beShowDialogFlag[i] = 1;
        SaveDialogFlag();
    }

    public static void SaveDialogFlag()
    {
        var prefs = Lanestrike.Engine.World.Current.Prefs;
        // Keys end in the array index, so reordering storyDialog would attach saved flags to other
        // dialogs.
        for (int i = 0; i < beShowDialogFlag.Length; i++) prefs.SetInt(FlagKey + i, beShowDialogFlag[i]);
    }

    public static void GetDialogFlag()
    {
        var prefs = Lanestrike.Engine.World.Current.Prefs;
        for (int i = 0; i < beShowDialogFlag.Length; i++) beShowDialogFlag[i] = prefs.GetInt(FlagKey + i, 0);
    }

    public void SetInit()
    {
        foreach (var d in storyDialog) d.beShow = false;
    }
}
