/*
 * Holds the edited text and a caret index that must stay within it. Typing, pasting and the Text
 * setter end in SetText, which applies the limit, clamps the caret, redraws, and raises
 * OnValueChanged only when the text differs. Update reads keys while the field is focused and then
 * redraws text, placeholder and caret. ActivateInputField starts an edit; Enter, deselection and
 * disabling end it through DeactivateInputField.
 */
using System.Numerics;
using System.Text;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Engine.UI.Widgets;

/// <summary>
/// A single line of editable text. A click focuses it; while focused, typed text goes in at the
/// caret, Backspace and Delete remove, Left/Right/Home/End move the caret, Ctrl+V pastes the
/// clipboard, Enter or a click elsewhere ends the edit. Shows the placeholder while empty and a
/// blinking caret while focused.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    private string text = "";
    /// <summary>
    /// Index of the gap the caret stands in, from 0 to text.Length; ShowCaret slices the text with
    /// it, so a larger value would throw.
    /// </summary>
    private int caret;
    private Image? caretImage;
    private float blinkStart;

    /// <summary>Where the text is shown.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters kept; 0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool ReadOnly { get; set; }

    public Color CaretColor { get; set; } = new(0.1f, 0.1f, 0.1f);

    public UIEvent<string> OnValueChanged { get; } = new();
    public UIEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    public int CaretPosition
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, text.Length);
    }

    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public void Clear() => Text = "";

    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        caret = text.Length;
        blinkStart = World.Time.UnscaledTime;
        World.GetSystem<UISystem>().SetSelected(SceneObject);
    }

    public void DeactivateInputField()
    {
        // Enter may end the edit before a deselection arrives; this check keeps OnEndEdit to one
        // call per edit.
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(text);
    }

    public virtual void OnPointerClick(PointerEventData data)
    {
        // A click in a field that already has focus is ignored, as activating again would throw
        // the caret to the end.
        if (data.Button == 0 && IsActiveAndEnabled && !IsFocused) ActivateInputField();
    }

    public override void OnDeselect(PointerEventData data)
    {
        base.OnDeselect(data);
        DeactivateInputField();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) DeactivateInputField();
    }

    protected internal override void Update()
    {
        base.Update();
        // A read-only field can still take focus, but its keys are skipped, Enter included.
        if (IsFocused && !ReadOnly && IsInteractable()) ReadKeys();
        Show();
    }

    private void ReadKeys()
    {
        var input = World.Input;
        bool ctrl = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        if (input.GetKeyDown(Key.Enter))
        {
            DeactivateInputField();
            return;
        }
        // All of a frame's keys work on this copy, so listeners get at most one OnValueChanged for
        // them.
        var edited = new StringBuilder(text);
        int at = caret;
        if (ctrl && input.GetKeyDown(Key.V)) Insert(edited, ref at, World.Platform.ClipboardText);
        else Insert(edited, ref at, input.InputString);
        // With "abc" and the caret at 2, Backspace steps to 1 and removes "b", leaving "ac";
        // Delete would remove "c" and leave the caret at 2.
        if (input.GetKeyDown(Key.Backspace) && at > 0) edited.Remove(--at, 1);
        if (input.GetKeyDown(Key.Delete) && at < edited.Length) edited.Remove(at, 1);
        if (input.GetKeyDown(Key.Left)) at = Math.Max(0, at - 1);
        if (input.GetKeyDown(Key.Right)) at = Math.Min(edited.Length, at + 1);
        if (input.GetKeyDown(Key.Home)) at = 0;
        if (input.GetKeyDown(Key.End)) at = edited.Length;
        if (at != caret) blinkStart = World.Time.UnscaledTime;
        // Sets the field directly because CaretPosition would clamp to the old, possibly shorter
        // text; it comes before SetText so that the redraw and listeners see the new caret.
        caret = at;
        SetText(edited.ToString(), notify: true);
    }

    private void Insert(StringBuilder sb, ref int at, string typed)
    {
        foreach (char c in typed)
        {
            // A single line: control characters (the backspace character some platforms type, tabs, line breaks) are not text.
            if (char.IsControl(c)) continue;
            // Text past the limit is dropped: at limit 5, pasting "xyz" into "abcd" adds only "x".
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
            sb.Insert(at++, c);
        }
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == text)
        {
            caret = Math.Clamp(caret, 0, text.Length);
            return;
        }
        text = value;
        // The new text may be shorter than the old one, so the caret is pulled back before Show
        // measures up to it.
        caret = Math.Clamp(caret, 0, text.Length);
        Show();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        if (TextComponent != null)
        {
            TextComponent.RichText = false;
            TextComponent.Content = text;
        }
        if (Placeholder != null) Placeholder.Enabled = text.Length == 0 && !IsFocused;
        ShowCaret();
    }

    private void ShowCaret()
    {
        if (TextComponent == null || TextComponent.Transform is not RectTransform area) return;
        // The caret object is made on first focus, then reused, and made again if it was
        // destroyed.
        if (caretImage == null || caretImage.IsDestroyed)
        {
            if (!IsFocused) return;
            var o = new SceneObject("Caret", new RectTransform());
            o.Transform.SetParent(area, false);
            caretImage = o.AddComponent<Image>();
            caretImage.RaycastTarget = false;
        }
        // Half-second phases, even ones visible: 0.3 s gives 0 (on), 0.7 s gives 1 (off).
        // Resetting blinkStart when the caret moves keeps it visible while moving.
        bool blinkOn = ((int)((World.Time.UnscaledTime - blinkStart) / 0.5f) & 1) == 0;
        caretImage.Enabled = IsFocused && blinkOn;
        if (!IsFocused) return;
        caretImage.Color = CaretColor;
        var rt = caretImage.RectTransform;
        float size = TextComponent.FontSize;
        var renderer = World.Platform.Renderer;
        // The width of the text before the caret is its distance from the area's left edge.
        float x = caret == 0 ? 0 : renderer.MeasureText(text[..caret], size).X;
        var r = area.Rect;
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.Pivot = new Vector2(0, 0.5f);
        rt.SizeDelta = new Vector2(2, size);
        rt.AnchoredPosition = new Vector2(x, r.Height / 2);
    }
}
