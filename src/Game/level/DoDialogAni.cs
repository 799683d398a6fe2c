/*
 * Fills a text element with dialogStr, whole or in growing pieces. OnEnable blanks the text and
 * re-arms dialogani, and the next Update calls ShowDialog once, which sets the text or starts the
 * ShowDialogWord routine. SetDialogStr restarts this cycle with a new line, and SetDialogOver cuts
 * the printing short through showDialogAni.
 */
using System.Collections;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;

namespace Lanestrike.Level;

/// <summary>Shows a line each time its object is shown: all at once, or printed step by step.</summary>
public class DoDialogAni : Behaviour
{
    public Text? dialogTX;
    public DialogEnum dialogEnum;

    /// <summary>The printing goes on while the game is paused.</summary>
    public bool ignoreTime;

    public float intervalTime = 0.05f;

    /// <summary>Characters added per step.</summary>
    public int dialogIndex = 1;

    public string dialogStr = "";
    public bool showDialogAni;
    public bool dialogani;
    public int showWordIndex;

    protected override void OnEnable()
    {
        if (dialogTX != null) dialogTX.Content = "";
        dialogani = false;
    }

    protected override void Update()
    {
        if (dialogani) return;
        dialogani = true;
        ShowDialog();
    }

    public void ShowDialog()
    {
        if (dialogEnum == DialogEnum.Dialog_Word)
        {
            showWordIndex = 0;
            showDialogAni = true;
            StartRoutine(ShowDialogWord());
            return;
        }
        SetText(dialogStr);
        showDialogAni = false;
    }

    /// <summary>A new line, shown from the start.</summary>
    public void SetDialogStr(string str)
    {
        // Switching off and on makes OnEnable run again even if the object was already shown; the
        // string is set in between, before printing can start.
        SceneObject.SetActive(false);
        dialogStr = str;
        SceneObject.SetActive(true);
    }

    public void SetDialogOver()
    {
        SetText(dialogStr);
        showWordIndex = 0;
        // The printing routine sees this after its current wait and stops, so it cannot overwrite
        // the full line.
        showDialogAni = false;
    }

    private IEnumerator ShowDialogWord()
    {
        while (true)
        {
            yield return ignoreTime ? DataManager.GameDelayTime(intervalTime) : new WaitForSeconds(intervalTime);
            if (!showDialogAni) yield break;
            // Must grow, or the loop never reaches the end. Five characters at two per step show
            // 2, then 4; 6 passes the length, so the whole line is set instead of slicing beyond
            // it.
            showWordIndex += dialogIndex;
            if (showWordIndex >= dialogStr.Length)
            {
                SetText(dialogStr);
                showDialogAni = false;
                yield break;
            }
            SetText(dialogStr[..showWordIndex]);
        }
    }

    private void SetText(string text)
    {
        if (dialogTX != null) dialogTX.Content = text;
    }
}
