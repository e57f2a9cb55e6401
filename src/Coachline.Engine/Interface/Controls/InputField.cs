namespace Coachline.Engine.Interface;

/// <summary>One line of text to type in. While it has the focus the keyboard is captured.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretRoom = 2;

    private static InputField? focused;

    private string text = "";
    private int caretIndex;
    private float caretMovedAt;

    /// <summary>True from gaining the focus until the caret moves, so that typing replaces a suggestion instead of adding to it.</summary>
    private bool allSelected;

    static InputField() => Restart.Resets(() => focused = null);

    /// <summary>A change raises <see cref="OnChanged"/>, whoever makes it.</summary>
    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    /// <summary>With 0 there is none.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => focused == this;

    public WiredEvent<string> OnChanged { get; } = [];

    /// <summary>Enter was pressed.</summary>
    public WiredEvent<string> OnSubmit { get; } = [];

    /// <summary>The field has lost the focus, in whatever way.</summary>
    public WiredEvent<string> OnEndEdit { get; } = [];

    /// <summary>
    /// As wide as its text and pinned to the left of a clipping parent, within which it slides to keep the caret in view.
    /// </summary>
    public required Label Label { get; set; }

    /// <summary>Pinned to the left of the label.</summary>
    public required Pane Caret { get; set; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Active while the field has the focus.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>Active while typing would replace the whole text.</summary>
    public SceneObject? SelectionMark { get; set; }

    public void Focus()
    {
        if (IsFocused || !IsRunning)
            return;
        focused?.Blur();
        focused = this;
        Keyboard.Capture(this);
        MoveCaret(text.Length);
        allSelected = true;
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        focused = null;
        Keyboard.Release(this);
        OnEndEdit.Invoke(text);
    }

    private protected override void Pressed(PointerEvent pointer)
    {
        if (!IsFocused)
        {
            Focus();
            return;
        }

        float x = Label.Pane.ToLocal(pointer.Position).X - Label.Pane.Area.X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(WidthUpTo(index) - x)));
    }

    private protected override void ShowState()
    {
        (Label.IsRich, Label.Text) = (false, text);
        Placeholder?.SetActive(text.Length == 0);
        FocusMark?.SetActive(IsFocused);
        SelectionMark?.SetActive(IsFocused && allSelected);
        Caret.Owner.SetActive(IsFocused && (Time.RealElapsed - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2);

        float caretX = IsFocused ? WidthUpTo(caretIndex) : 0;
        float window = Label.Pane.Parent?.Area.Width ?? 0;
        Caret.Position = new Vector2(caretX, 0);
        Label.Pane.Position = new Vector2(IsFocused ? MathF.Min(0, window - CaretRoom - caretX) : 0, 0);
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;

        foreach (char typed in Keyboard.TypedText)
            Type(typed);
        EditWithKeys();

        bool submitted = Keyboard.Raw.WasPressed(Key.Enter) || Keyboard.Raw.WasPressed(Key.KeypadEnter);
        if (submitted || Keyboard.Raw.WasPressed(Key.Escape) || (Mouse.WasPressed() && !IsHovered) || !Interactable)
            Blur();
        if (submitted)
            OnSubmit.Invoke(text);
    }

    protected override void OnDisable() => Blur();

    private void Type(char typed)
    {
        if (allSelected && (typed == '\b' || !char.IsControl(typed)))
            Clear();

        if (typed == '\b' && caretIndex > 0)
            Change(text.Remove(caretIndex - 1, 1), caretIndex - 1);
        else if (!char.IsControl(typed) && !char.IsSurrogate(typed) && (CharacterLimit == 0 || text.Length < CharacterLimit))
            Change(text.Insert(caretIndex, typed.ToString()), caretIndex + 1);
    }

    private void EditWithKeys()
    {
        if (Keyboard.Raw.WasPressed(Key.Left))
            MoveCaret(caretIndex - 1);
        if (Keyboard.Raw.WasPressed(Key.Right))
            MoveCaret(caretIndex + 1);
        if (Keyboard.Raw.WasPressed(Key.Home))
            MoveCaret(0);
        if (Keyboard.Raw.WasPressed(Key.End))
            MoveCaret(text.Length);
        if (Keyboard.Raw.WasPressed(Key.Delete) && allSelected)
            Clear();
        else if (Keyboard.Raw.WasPressed(Key.Delete) && caretIndex < text.Length)
            Change(text.Remove(caretIndex, 1), caretIndex);
    }

    private void Clear()
    {
        allSelected = false;
        Change("", 0);
    }

    private void Change(string changed, int caret)
    {
        if (changed == text)
            return;
        text = changed;
        caretIndex = caret;
        if (!IsInScene)
            return;
        caretMovedAt = Time.RealElapsed;
        OnChanged.Invoke(text);
    }

    private void MoveCaret(int index) =>
        (caretIndex, caretMovedAt, allSelected) = (Math.Clamp(index, 0, text.Length), Time.RealElapsed, false);

    private float WidthUpTo(int index) => Glyphs.Width(text.AsSpan(0, index), Label.Weight) * Label.Size;
}
