using System.Collections;
using Lanestrike.Core;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Shop;

/// <summary>
/// The reward pop-up: a strip of item cells for granted items, or the showcase of one new hero,
/// pet, weapon or relic. It closes on confirm, on the back key or after 4 s of real time,
/// whichever comes first, and runs its action exactly once.
/// </summary>
public class PanelGetNew : Behaviour
{
    public const string ItemTemplatePath = "UI/Item/Item";
    public const float AutoCloseSeconds = 4f;

    public Transform? itemFa;
    public Transform? itemTF;
    public DisplayItem? DisplayItem;
    public SceneObject?[] objEffect = [];
    public SceneObject?[] objUpTips = [];
    public AudioClip? bornAudioClip;
    public int kind;
    public Action? action;
    public int tipIndex;

    private bool closed;

    protected override void OnEnable()
    {
        Tool.SetCoroutine(this, OnClickSure, AutoCloseSeconds, true);
        if (bornAudioClip != null) SoundManager.self?.SetEffectAC(bornAudioClip);
        UIManager.mInstance.AddBackAction(this, OnClickSure);
        DataManager.Instance?.OpenScreenAdvertisement(5);
    }

    /// <summary>Fills the reward strip with one cell per line, in order.</summary>
    public void InitGetNewObj(itemGet[] itemGets)
    {
        itemTF?.SceneObject.SetActive(true);
        SetTip(1, true);
        var template = World.Assets.Load<Template>(ItemTemplatePath);
        if (template == null)
        {
            World.Log.Error("The item cell template " + ItemTemplatePath + " is missing");
            return;
        }
        foreach (var line in itemGets)
        {
            var cell = World.Instantiate(template, parent: itemFa);
            cell.Transform.LocalScale = System.Numerics.Vector3.One;
            cell.Transform.SetLocalPositionZ(0);
            int count = (int)line.itemEnum is >= 132 and <= 136 ? 1 : line.cnt;
            cell.GetComponent<Item>()?.SetInit(line.itemEnum, count);
        }
    }

    public void Init(int kind) => Init(kind, null, 0);

    public void Init(int kind, Action? action) => Init(kind, action, 0);

    /// <summary>Showcase of the current hero (kind 1) or current pet (kind 2).</summary>
    public void Init(int kind, Action? action, int tipIndex)
    {
        Store(kind, action, tipIndex);
        DisplayItem?.Init(kind);
        StartRoutine(ShowHeadline());
    }

    /// <summary>Showcase of thing <paramref name="index"/> of a kind.</summary>
    public void Init(int kind, Action? action, int tipIndex, int index)
    {
        Store(kind, action, tipIndex);
        DisplayItem?.Init(kind, index);
        StartRoutine(ShowHeadline());
    }

    private void Store(int kind, Action? action, int tipIndex)
    {
        this.kind = kind;
        this.action = action;
        this.tipIndex = tipIndex;
    }

    private IEnumerator ShowHeadline()
    {
        var effect = At(objEffect, tipIndex);
        effect?.SetActive(false);
        effect?.SetActive(true);
        float until = World.Time.UnscaledTime + 1f;
        while (World.Time.UnscaledTime < until) yield return null;
        for (int i = 0; i < objUpTips.Length; i++) SetTip(i, i == tipIndex);
        effect?.SetActive(false);
    }

    /// <summary>Confirms and closes; the action runs once however the pop-up is closed.</summary>
    public void OnClickSure()
    {
        if (closed) return;
        closed = true;
        action?.Invoke();
        itemTF?.SceneObject.SetActive(false);
        SetTip(1, false);
        UIManager.mInstance.CloseUI(EnumUIType.PanelGetNew);
    }

    private void SetTip(int i, bool show) => At(objUpTips, i)?.SetActive(show);

    private static SceneObject? At(SceneObject?[] list, int i) => i >= 0 && i < list.Length && list[i].IsAlive() ? list[i] : null;
}
