using System.Globalization;

namespace Pelorix.Engine;

/// <summary>One line of text that the player can edit. Text too long for the field shrinks, so all of it stays in view.</summary>
public class TextField : Widget
{
    const float CaretWidth = 4;
    const float BlinkSeconds = 1;
    const float UnderlineHeight = 3;
    const float UnderlineDrop = 4;

    readonly Label label;
    readonly Label? placeholder;
    readonly Image caret;
    readonly Image underline;
    readonly CaretMover caretMover;
    string text = "";
    string composition = "";
    int caretIndex;
    float blinkStart;

    /// <param name="label">Shows the text. The builder places it and adds it to the field, above any background.</param>
    /// <param name="placeholder">Shown instead while the field is empty and not being edited.</param>
    public TextField(string name, Label label, Label? placeholder = null)
        : base(name)
    {
        (this.label, this.placeholder) = (label, placeholder);
        label.Style = label.Style with { Markup = false, Wrap = false };
        caret = label.Add(new Image(label.Color).Named("Caret").Hidden());
        underline = label.Add(new Image(label.Color).Named("Composition").Hidden());
        caretMover = Add(new CaretMover(this) { Enabled = false });
        Show();
    }

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has left the field: by Enter, the back button or a tap elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => text;
        set
        {
            (text, caretIndex) = (value, value.Length);
            Show();
        }
    }

    /// <summary>The most characters that the player can enter.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsEditing => Input.Queue.Focus == this;

    public void BeginEditing()
    {
        if (!IsEditing)
        {
            Input.Queue.Focus?.EndEditing();
        }

        Input.Queue.Focus = this;
        caretIndex = text.Length;
        Show();
    }

    public void EndEditing()
    {
        if (!IsEditing)
        {
            return;
        }

        // What the input method still holds is what the player sees, so it is kept.
        Insert(composition);
        Input.Queue.Focus = null;
        Show();
        EditEnded?.Invoke(text);
    }

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsEditing)
        {
            BeginEditing();
        }
        else if (composition.Length == 0)
        {
            MoveCaretTo(label.FromScreen(pointer.Position).X);
        }

        base.OnPointerClick(pointer);
    }

    protected override void OnDisable() => EndEditing();

    internal void Insert(string typed)
    {
        composition = "";
        var addition = new StringInfo(string.Concat(typed.Where(character => !char.IsControl(character))));
        var count = Math.Min(addition.LengthInTextElements, CharacterLimit - new StringInfo(text).LengthInTextElements);
        Replace(caretIndex, caretIndex, count > 0 ? addition.SubstringByTextElements(0, count) : "");
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        Show();
    }

    internal void Press(EditKey key)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0)
        {
            return;
        }

        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        var after = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        switch (key)
        {
            case EditKey.Backspace: Replace(before, caretIndex, ""); break;
            case EditKey.Delete: Replace(caretIndex, after, ""); break;
            case EditKey.Left: MoveCaret(before); break;
            case EditKey.Right: MoveCaret(after); break;
            case EditKey.Home: MoveCaret(0); break;
            case EditKey.End: MoveCaret(text.Length); break;
            case EditKey.Enter: EndEditing(); break;
        }
    }

    void MoveCaretTo(float x) => MoveCaret(StringInfo.ParseCombiningCharacters(text)
        .Append(text.Length)
        .MinBy(index => Math.Abs(label.Layout.CaretAt(index).Min.X - x)));

    void MoveCaret(int index)
    {
        caretIndex = index;
        Show();
    }

    void Replace(int start, int end, string replacement)
    {
        var old = text;
        text = old[..start] + replacement + old[end..];
        MoveCaret(start + replacement.Length);
        if (text != old)
        {
            Changed?.Invoke(text);
        }
    }

    void Show()
    {
        label.Text = text.Insert(caretIndex, composition);
        placeholder?.Active = !IsEditing && text.Length == 0;
        caret.Active = caretMover.Enabled = IsEditing;
        underline.Active = composition.Length > 0;
        blinkStart = Time.RealNow;
    }

    void PlaceCaret()
    {
        var start = label.Layout.CaretAt(caretIndex);
        var end = label.Layout.CaretAt(caretIndex + composition.Length);
        caret.Sized(CaretWidth, end.Height).LocalPosition = new Vector3(end.Center, 0);
        caret.Visible = (Time.RealNow - blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        var composed = start.Union(end);
        underline.Sized(composed.Width, UnderlineHeight);
        underline.LocalPosition = new Vector3(composed.Center.X, composed.Min.Y - UnderlineDrop, 0);
    }

    sealed class CaretMover(TextField field) : Component
    {
        protected override void OnLateFrame() => field.PlaceCaret();
    }
}
