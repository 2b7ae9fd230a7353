/*
 * Shows a TextEditor's text through a Label and converts between window points, text indices and
 * caret rectangles. The editor owns text, caret and selection, while the glyph positions come from
 * the label's layout by way of Carets. Refresh must therefore follow each change to the editor, or
 * the indices drawn here would not match the label's text.
 */
using Lanternfall.Engine.Text;

namespace Lanternfall.Engine.UI;

/// <summary>
/// The inside of a text field: its text or placeholder, selection and caret, scrolled to keep the caret in view.
/// </summary>
internal sealed class TextFieldView : Node
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1.06f;

    // The caret's reach from the baseline, in ems.
    private const float Ascent = 0.95f;
    private const float Descent = 0.24f;

    private readonly TextEditor mEditor;
    private readonly CaretMap mCarets = new();
    /// <summary>
    /// Label.LayoutVersion counts up from 0, so -1 makes the first use build the map.
    /// </summary>
    private int mMappedVersion = -1;
    private bool mIsEditing;
    private float mBlinkStart;

    public TextFieldView(TextEditor editor)
    {
        mEditor = editor;
        Clips = true;
        // The caret is centred on its position and reaches 1 unit to either side; without this
        // room, clipping would cut it at the text's edge.
        Padding = (CaretWidth, 0);
        Placeholder = Add(new Label { Wrap = false, Ellipsis = true, Color = Color.White.WithAlpha(0.4f) });
        // Best fit stays off because the caret and selection are sized by FlooredFontSize, which
        // shrunken text would not match.
        Label = Add(new Label { Wrap = false, BestFit = false });
    }

    public Label Label { get; }

    public Label Placeholder { get; }

    public Color CaretColor { get; set; } = Color.White;

    public Color SelectionColor { get; set; } = Color.Rgb(0x4DB5FF, 0.45f);

    public bool IsRightToLeft => Label.Layout.Shaped.Paragraphs[0].Level == 1;

    private Vector2 TextOrigin => Label.Bounds.Min + Label.Scroll;

    private CaretMap Carets
    {
        get
        {
            // Fetched before the versions are compared, since reading Layout may arrange the text
            // anew and raise LayoutVersion.
            var layout = Label.Layout;
            if (mMappedVersion != Label.LayoutVersion)
                mCarets.Rebuild(layout);
            mMappedVersion = Label.LayoutVersion;
            return mCarets;
        }
    }

    /// <summary>Shows the editor's state, and restarts the caret's blinking.</summary>
    public void Refresh(bool isEditing)
    {
        mIsEditing = isEditing;
        mBlinkStart = Clock.RealTime;
        // Set before ScrollToCaret, which measures the carets of the label's new text.
        Label.Text = mEditor.Text;
        Placeholder.Drawn = mEditor.Text.Length == 0;
        Label.Scroll = isEditing ? ScrollToCaret() : Vector2.Zero;
    }

    /// <summary>
    /// Lowers the point by half a capital's height, so that a click on the middle of the letters is
    /// looked up at their baseline.
    /// </summary>
    public int IndexAt(Vector2 pixels) =>
        Carets.IndexAt(FromScreen(pixels) - TextOrigin - new Vector2(0, Label.FlooredFontSize * TextLayout.CapHeight / 2));

    public int IndexOnLine(int linesDown)
    {
        var caret = Carets[mEditor.Caret];
        // With y up, a line down subtracts: at size 20 and spacing 1.3 the baseline looked up is
        // 26 units lower, and for Up, with -1, 26 higher.
        return Carets.IndexAt(new(caret.Start, caret.Baseline - linesDown * Label.LineSpacing * Label.FlooredFontSize));
    }

    public int EdgeOfLine(bool isEnd)
    {
        var (index, step, limit) = (mEditor.Caret, isEnd ? 1 : -1, isEnd ? mEditor.Text.Length : 0);
        // Carets holds one entry past the last character, so index + step stays in range as long
        // as the limit is tested first.
        while (index != limit && Carets[index + step].Baseline == Carets[index].Baseline)
            index += step;
        return index;
    }

    // A field's size never follows what is typed into it.
    protected override Vector2 MeasureContent(float availableWidth) => new(0, Label.FlooredFontSize * TextLayout.LineHeight);

    protected override void OnDraw(DrawList list, Rect rect)
    {
        for (var i = mEditor.SelectionStart; mIsEditing && i < mEditor.SelectionEnd; i++)
            list.AddRect(BoundsOf(Carets[i]).Moved(TextOrigin), SelectionColor);
    }

    protected override void OnDrawOver(DrawList list, Rect rect)
    {
        // Lit for the first 0.53 of every 1.06 seconds, counted from the last Refresh, so the
        // caret shows right after a key or press.
        var isLit = (Clock.RealTime - mBlinkStart) % BlinkSeconds < BlinkSeconds / 2;
        if (mIsEditing && !mEditor.HasSelection && isLit)
            list.AddRect(CaretBounds(mEditor.Caret).Inset((-CaretWidth / 2, 0)).Moved(TextOrigin), CaretColor);
    }

    /// <summary>
    /// Start lies right of End in a right-to-left character, hence Min and Abs. At size 20 the box
    /// starts 4.8 under the baseline and is 23.8 high.
    /// </summary>
    private Rect BoundsOf(CharacterSpan span) => new(
        Math.Min(span.Start, span.End),
        span.Baseline - Descent * Label.FlooredFontSize,
        Math.Abs(span.End - span.Start),
        (Ascent + Descent) * Label.FlooredFontSize);

    private Rect CaretBounds(int index) => BoundsOf(Carets[index] with { End = Carets[index].Start });

    private Vector2 ScrollToCaret()
    {
        // Starting from the label's own box keeps the scroll range at 0 for text that fits.
        var (min, max) = (Vector2.Zero, Label.Size);
        for (var i = 0; i <= mEditor.Text.Length; i++)
            (min, max) = (Vector2.Min(min, CaretBounds(i).Min), Vector2.Max(max, CaretBounds(i).Max));

        var caret = CaretBounds(mEditor.Caret);
        // Closes the gap that deleting leaves at the end. In a label 200 wide, text 300 wide
        // allows scrolls from -100 to 0; the next line then moves a caret at 250 into view by
        // scrolling to -50.
        var withoutGap = Vector2.Clamp(Label.Scroll, Label.Size - max, -min);
        var scroll = Vector2.Max(Vector2.Min(withoutGap, Label.Size - caret.Max), -caret.Min);
        return mEditor.IsMultiline ? scroll with { X = 0 } : scroll with { Y = 0 };
    }
}
