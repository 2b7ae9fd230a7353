using Lanternfall.Engine.Text;

namespace Lanternfall.Engine.UI;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>
/// Shows text in any script. It asks the layout for the room that the text needs; given less, it wraps, then shrinks.
/// </summary>
public class Label(string? text = "") : Graphic
{
    /// <summary>How far most letters reach under the baseline, in ems.</summary>
    private const float Descent = 0.2f;

    private readonly TextLayout mLayout = new();
    private readonly TextMesh mMesh = new();
    private bool mIsShaped;
    private (TextFormat Format, Vector2 Box)? mArranged;
    private (TextFormat Format, Vector2 Box, float FontSize)? mAlone;

    static Label() => GameLoop.Resetting += () => LeastPixelSize = 0;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => SetShaping(ref field, value ?? ""); } = text ?? "";

    public bool Bold { get; set => SetShaping(ref field, value); }

    /// <summary>
    /// The system font families to prefer, in order, such as "Noto Sans, Noto Sans Thai". Without one, or where they
    /// lack a character, the default serves.
    /// </summary>
    public string? Family { get; set => SetShaping(ref field, value); }

    /// <summary>Obeys colour and bold tags. Never switch it on for what a player typed.</summary>
    public bool RichText { get; set => SetShaping(ref field, value); }

    public float FontSize { get; set => SetLayout(ref field, value); } = 20;

    /// <summary>The distance between baselines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set => SetLayout(ref field, value); } = 1.3f;

    public bool Wrap { get; set => SetLayout(ref field, value); } = true;

    /// <summary>Shrinks text that does not fit, as far as <see cref="MinFontSize"/>.</summary>
    public bool BestFit { get; set; } = true;

    public float MinFontSize { get; set; } = 14;

    /// <summary>
    /// The fewest window pixels that a line's font size may come to while the interface is scaled down to fit a small
    /// window: below that, every label's text, and the room it asks for, grows to this many pixels. At 0, as by
    /// default, text scales down with everything else.
    /// </summary>
    public static float LeastPixelSize { get; set; }

    /// <summary>The font size, in units, under which no text goes at the present scale; 0 at full scale and above.</summary>
    public static float FontSizeFloor => Canvas.ScaleFactor < 1 ? LeastPixelSize / Canvas.ScaleFactor : 0;

    /// <summary>
    /// Keeps a wrapping text on one line while shrinking it to this size is enough, and wraps it only below that: for a
    /// caption that reads best whole. At 0, as by default, the text wraps before it shrinks.
    /// </summary>
    public float OneLineDownTo { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Lets a text that keeps to one line take more where shrinking it to its least size is not enough, that size being
    /// <see cref="MinFontSize"/>, or <see cref="LeastPixelSize"/> in a small window: for a caption whose box has the
    /// height for a second line, such as a button's, so that a long word of a language is not cut off. It breaks no
    /// word for that: a word too long for the line keeps the text on one.
    /// </summary>
    public bool WrapsAtFloor { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Wraps a paragraph whose last line would hold one short word alone narrower, into as many lines. Centred text
    /// always does; this asks it of text aligned otherwise, such as a skill's description.
    /// </summary>
    public bool Balances { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// With <see cref="Balances"/>, gives a last word company by carrying words down to it, so that the lines keep the
    /// width of a wide box, as the lines of a dialogue should, rather than all wrapping narrower.
    /// </summary>
    public bool KeepsMeasure { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Wraps every line as full as it goes, as text being typed does, so that no word hops to the next line when the
    /// one after it is typed. Other text gives a word left alone on its last line company from the line above.
    /// </summary>
    public bool FillsLines { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Labels that show one size, the largest at which each fits, such as the captions of a row of tabs. A member
    /// that fits only smaller than the others takes them down with it.
    /// </summary>
    public FontSizeGroup? SizeGroup
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
            mArranged = null;
        }
    }

    /// <summary>Cuts off, with "…", what still does not fit. Otherwise it spills over.</summary>
    public bool Ellipsis { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Left;

    public float OutlineWidth
    {
        get;
        set
        {
            if (field != value)
                mMesh.Invalidate();
            field = value;
        }
    }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow falls, y up; at zero there is none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.6f);

    /// <summary>Grades each line from <see cref="Graphic.Color"/> at its top to this at its baseline.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => RichText ? Engine.Text.RichText.Strip(Text) : Text;

    /// <summary>The font size after best fit.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The font size before best fit: <see cref="FontSize"/>, or the floor where that is larger.</summary>
    internal float FlooredFontSize => Math.Max(FontSize, FontSizeFloor);

    public int LineCount => Layout.Lines.Count;

    /// <summary>The text spills out of the rectangle even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The text fits only with its end left out, or with a word broken across lines.</summary>
    public bool IsCut => Layout.IsCut;

    /// <summary>
    /// Where each line of text is inked, in the label's own coordinates: from a little under its baseline to the top
    /// of its capitals, as wide as its letters.
    /// </summary>
    public IEnumerable<Rect> LineRects()
    {
        var layout = Layout;
        var origin = Rect.Inset(Padding).Min + Scroll;
        foreach (var line in layout.Lines)
        {
            var foot = line.Origin + origin - new Vector2(0, Descent * layout.FontSize);
            yield return new Rect(foot, new Vector2(line.Line.Width, Descent + TextLayout.CapHeight) * layout.FontSize);
        }
    }

    /// <summary>Counts the times that the glyphs were placed anew.</summary>
    internal int LayoutVersion { get; private set; }

    /// <summary>Moves the text, and not the rectangle by which the label is culled.</summary>
    internal Vector2 Scroll { get; set; }

    internal TextLayout Layout => Arranged(Size - Padding.Size);

    private TextFormat Format
    {
        get
        {
            var (row, column) = Math.DivRem((int)Alignment, 3);
            var floor = FontSizeFloor;
            var wraps = Wrap || WrapsAtFloor;
            var least = Math.Max(MinFontSize, floor);
            var oneLineDownTo = wraps && !Wrap ? least : OneLineDownTo > MinFontSize ? Math.Max(OneLineDownTo, floor) : 0;
            return new(Math.Max(FontSize, floor), Math.Max(MinFontSize, floor), BestFit, wraps, Ellipsis,
                new Vector2(column, 2 - row) / 2, LineSpacing, oneLineDownTo, Balances, KeepsMeasure,
                BreaksWords: Wrap, FillsLines);
        }
    }

    /// <summary>
    /// The index in <see cref="PlainText"/> of the character at a point of the label; -1 beside the text.
    /// </summary>
    public int CharacterAt(Vector2 point)
    {
        var carets = new CaretMap();
        carets.Rebuild(Layout);
        return carets.CharacterAt(point - Rect.Inset(Padding).Min, ShownFontSize);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = Shaped().Measure(Format, availableWidth > 0 ? availableWidth : float.MaxValue);
        return size with { X = Math.Min(size.X, availableWidth) };
    }

    protected override void Paint(DrawList list, Rect rect)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        var area = rect.Inset(Padding);
        var bottom = BottomColor?.WithAlpha(BottomColor.Value.A * Color.A) ?? Color;
        var paint = new TextPaint(Color, bottom, OutlineColor, ShadowColor, ShadowOffset);
        mMesh.Draw(list, Arranged(area.Size), area.Min + Scroll, OutlineWidth, paint, UI.Canvas.ScaleFactor);
    }

    private void SetShaping<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        mIsShaped = false;
        mArranged = null;
        mAlone = null;
        if (Width is null || Height is null)
            InvalidateLayout();
    }

    private TextLayout Shaped()
    {
        mLayout.Shaped.Family = Family;
        if (!mIsShaped)
            mLayout.Shaped.Shape(Text, RichText, Bold);
        mIsShaped = true;
        return mLayout;
    }

    private TextLayout Arranged(Vector2 box)
    {
        var format = Format;
        if (SizeGroup is { } group)
            format = format with { FontSize = Math.Min(format.FontSize, group.Shared(this, SizeAlone(format, box))) };

        var wanted = (format, box);
        if (mArranged == wanted)
            return mLayout;

        mArranged = wanted;
        Shaped().Arrange(format, box);
        mMesh.Invalidate();
        LayoutVersion++;
        return mLayout;
    }

    /// <summary>The size that best fit would give the label if it were in no group.</summary>
    private float SizeAlone(TextFormat format, Vector2 box)
    {
        if (mAlone is { } alone && alone.Format == format && alone.Box == box)
            return alone.FontSize;

        Shaped().Arrange(format, box);
        var size = mLayout.FontSize;
        mArranged = (format, box);
        mMesh.Invalidate();
        LayoutVersion++;
        mAlone = (format, box, size);
        return size;
    }
}
