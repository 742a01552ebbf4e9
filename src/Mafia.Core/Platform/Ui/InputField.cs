using System.Globalization;
using System.Text;
using Mafia.Rules;

namespace Mafia.Core.Platform.Ui;

/// <summary>
/// A one-line text field. Its two parts are child labels named "Placeholder" (shown while the
/// field is empty) and "Text" (what was typed), so copies of a template carry them along. It
/// edits at a caret, counted in characters as a person sees them (a letter with its marks is one).
/// </summary>
public sealed class InputField : Control
{
    private bool focused;
    private int caret, anchor;

    private InputField(string name) : base(name) { }

    public static InputField Create(string name, float textSize = 46)
    {
        var field = new InputField(name);
        field.Add(new Label("Placeholder", "", textSize, Theme.TextSecondary) { HAlign = HAlign.Left, Wrap = false }).Stretch(36, 0, 36, 0);
        field.Add(new Label("Text", "", textSize) { HAlign = HAlign.Left, Wrap = false }).Stretch(36, 0, 36, 0);
        return field;
    }

    /// <summary>The most characters (Unicode text elements) a person can type.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Which characters (text elements) may be typed; the others are refused.</summary>
    public Func<string, bool> Accepts { get; set; } = _ => true;

    public HandlerList OnValueChanged { get; } = new();

    /// <summary>Raised when typed or pasted text held a character the field refuses.</summary>
    public HandlerList OnRefused { get; } = new();

    /// <summary>The first character (text element) the last typing refused, for the hint that names it.</summary>
    public string Refused { get; private set; } = "";

    public Label PlaceholderLabel => Find<Label>("Placeholder");
    public Label TextLabel => Find<Label>("Text");

    public string Placeholder { get => PlaceholderLabel.Text; set => PlaceholderLabel.Text = value; }

    public string Text
    {
        get => TextLabel.Text;
        set
        {
            if (TextLabel.Text == value) return;
            TextLabel.Text = value;
            PlaceholderLabel.Active = value.Length == 0;
            caret = anchor = Length;
            OnValueChanged.Invoke();
        }
    }

    /// <summary>The caret, in characters from the start.</summary>
    public int Caret => caret;

    /// <summary>The selected characters, start and length; length 0 when nothing is selected.</summary>
    public (int Start, int Length) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    public bool Focused { get => focused; internal set { if (focused != value) { focused = value; Changed(); } } }

    private int Length => new StringInfo(Text).LengthInTextElements;

    /// <summary>Types text at the caret (over the selection), keeping within <see cref="MaxLength"/>.</summary>
    internal void Type(string typed)
    {
        var kept = new StringBuilder();
        bool refused = false;
        var (start, length) = Selection;
        int room = MaxLength - (Length - length);
        // Composed forms, so a letter typed as a base and a mark is the one letter the fonts hold.
        var parts = StringInfo.GetTextElementEnumerator(Composition.Compose(typed));
        while (parts.MoveNext() && room > 0)
        {
            string part = (string)parts.Current;
            if (!Accepts(part))
            {
                if (!refused) Refused = part;
                refused = true;
                continue;
            }
            kept.Append(part);
            room--;
        }
        if (kept.Length > 0) Splice(start, length, kept.ToString());
        if (refused) OnRefused.Invoke();
    }

    /// <summary>An editing key: Backspace, Delete, Left, Right, Home, End, select all.</summary>
    internal void Edit(UiKey key)
    {
        var (start, length) = Selection;
        switch (key)
        {
            case UiKey.Backspace when length > 0:
            case UiKey.Delete when length > 0:
                Splice(start, length, "");
                break;
            case UiKey.Backspace when caret > 0:
                Splice(caret - 1, 1, "");
                break;
            case UiKey.Delete when caret < Length:
                Splice(caret, 1, "");
                break;
            case UiKey.Left: MoveCaret(length > 0 ? start : caret - 1); break;
            case UiKey.Right: MoveCaret(length > 0 ? start + length : caret + 1); break;
            case UiKey.Home: MoveCaret(0); break;
            case UiKey.End: MoveCaret(Length); break;
            case UiKey.SelectAll:
                anchor = 0;
                caret = Length;
                Changed();
                break;
        }
    }

    /// <summary>Puts the caret at the character boundary nearest to <paramref name="x"/> (canvas units).</summary>
    internal void PlaceCaretAt(float x)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i <= Length; i++)
        {
            float distance = Math.Abs(CaretX(i) - x);
            if (distance < bestDistance) (best, bestDistance) = (i, distance);
        }
        MoveCaret(best);
    }

    /// <summary>Where the caret before character <paramref name="index"/> is drawn, in canvas units.</summary>
    public float CaretX(int index)
    {
        var label = TextLabel;
        string before = string.Concat(Elements(Text).Take(index));
        ITextMeasure measure = Root?.TextMeasure ?? new EstimatedTextMeasure();
        return label.Rect.X + Math.Min(measure.Width(before, label.Size, label.Bold, label.Spacing, label.Display), label.Rect.W);
    }

    internal override void Activate(UiInput input) => input.Focus(this);

    protected override Element CopySelf() => CopyControl(new InputField(Name) { MaxLength = MaxLength, Accepts = Accepts });

    private void MoveCaret(int to)
    {
        to = Math.Clamp(to, 0, Length);
        if (to == caret && anchor == caret) return;
        caret = anchor = to;
        Changed();
    }

    private void Splice(int start, int length, string insert)
    {
        var parts = Elements(Text);
        Text = string.Concat(parts.Take(start)) + insert + string.Concat(parts.Skip(start + length));
        caret = anchor = start + new StringInfo(insert).LengthInTextElements;
        Changed();
    }

    private static List<string> Elements(string text)
    {
        var parts = new List<string>();
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext()) parts.Add((string)e.Current);
        return parts;
    }

}
