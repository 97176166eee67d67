namespace Ironvale.Engine;

/// <summary>One line that the player types into. A click starts editing; Enter or a click elsewhere ends it.</summary>
public sealed class TextInput : Selectable, IPointerClickHandler
{
    const string Caret = "|";

    public Text Label;

    /// <summary>Active while there is nothing to show.</summary>
    public Node Placeholder;

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit;

    [field: Stored]
    public string Value
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;
            field = value;
            Show();
            ValueChanged.Invoke(value);
        }
    } = "";

    public bool IsEditing
    {
        get;
        private set
        {
            // Only on a change: another input may have the keyboard by now.
            if (field != value)
                Input.WantsText = field = value;
        }
    }

    public Signal<string> ValueChanged { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        IsEditing = IsInteractable;
        Show();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsEditing = false;
    }

    protected internal override void OnUpdate()
    {
        if (!IsEditing)
            return;
        if (Input.KeyDown(Key.Backspace) && Value.Length > 0)
            Value = Value[..^(Value.Length > 1 && char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        foreach (var typed in Input.TypedText.EnumerateRunes())
            if (!System.Text.Rune.IsControl(typed) && (CharacterLimit <= 0 || Value.Length < CharacterLimit))
                Value += typed.ToString();

        if (Input.KeyDown(Key.Enter) || Pointer.Selected != Node)
        {
            IsEditing = false;
            Show();
            EditEnded.Invoke(Value);
        }
        else if (Label != null)
            Label.VisibleCharacters = Label.CharacterCount - (Clock.UnscaledTime % 1 < 0.5f ? 0 : Caret.Length);
    }

    void Show()
    {
        if (Placeholder != null)
            Placeholder.SetActive(Value.Length == 0 && !IsEditing);
        if (Label == null)
            return;
        Label.ReadsTags = false;
        Label.Value = IsEditing ? Value + Caret : Value;
        Label.VisibleCharacters = int.MaxValue;
    }
}
