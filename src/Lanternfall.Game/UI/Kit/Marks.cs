namespace Lanternfall.Game.UI;

/// <summary>An icon and a number.</summary>
public sealed class Amount : LinearGroup
{
    public Amount(Sprite? icon, Caption value) : base(isVertical: false)
    {
        Gap = 4;
        Icon = Add(Kit.Icon(icon, 28));
        Label = Add(Kit.Strong(value).OneLine());
    }

    public Image Icon { get; }

    public Label Label { get; }

    public void Set(int amount) => Label.SetText(InterfaceUtility.FormatCurrency(amount));
}

/// <summary>A small coloured label.</summary>
public sealed class Tag : Surface
{
    /// <summary>The height of a tag whose script's marks keep to the line of a Latin one.</summary>
    public const float LeastHeight = 24;

    public Tag(Caption text, Color color) : base(Skin.Tag)
    {
        Background.Color = color;
        // A gleam passes under the word, not over it, so that no letter of it washes out.
        Label = Add(Kit.Text(text, TextStyle.SmallStrong).Colored(Theme.Ink).Centered().OneLine());
        Label.KeepsOutOfShine = true;
        this.Padding((Theme.Gap, 0)).MinSize(height: LeastHeight);
    }

    public Label Label { get; }

    /// <summary>The room that Thai takes above a Latin line for its tone marks over its upper vowels, in ems.</summary>
    private const float MarksAbove = 0.45f;

    /// <summary>
    /// Thai stacks its tone marks over its upper vowels, higher than a Latin line reaches: the tag grows above its
    /// word by that much, so that no mark pokes above it.
    /// </summary>
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var above = Label.Text.Any(letter => letter is >= '\u0E00' and <= '\u0E7F')
            ? Math.Max(Label.FontSize, Label.FontSizeFloor) * MarksAbove
            : 0;
        if (Padding.Top != above)
            Padding = Padding with { Top = above };
        return base.MeasureContent(availableWidth);
    }
}

/// <summary>A red mark that asks for attention: show it with <see cref="Node.Active"/>, or give it a count.</summary>
public sealed class Badge : Surface
{
    private const int HighestCount = 99;
    private const float DotSize = 20;
    private const float CountSize = 26;

    private readonly Label mCount;

    public Badge() : base(Skin.Badge)
    {
        mCount = Add(Kit.Text("", TextStyle.Tiny with { OutlineWidth = 0 }).Centered().Margin((7, 0)).Hidden());
        this.MinSize(DotSize).Height(DotSize);
    }

    /// <summary>Shows the number, or hides the badge when it is 0.</summary>
    public void SetCount(int count)
    {
        Active = count > 0;
        mCount.Active = true;
        mCount.Text = count > HighestCount ? $"{HighestCount}+" : count.ToString();
        this.MinSize(CountSize).Height(CountSize);
    }
}

/// <summary>A row of stars, which overlap a little, and more if its <see cref="Node.MaxSize"/> asks for it.</summary>
public sealed class StarRow : LinearGroup
{
    public const int MostStars = 7;

    private const float Overlap = 0.2f;

    private readonly Image[] mStars;
    private readonly float mStarSize;

    public StarRow(int capacity, float size) : base(isVertical: false)
    {
        mStars = Repeat(capacity, _ => Add(Kit.Icon(Icons.Star, size).Hidden()));
        Height = mStarSize = size;
        Gap = -size * Overlap;
    }

    /// <param name="outOf">Dark stars follow the lit ones up to this number.</param>
    public void SetCount(int count, int outOf = 0)
    {
        var shown = Math.Max(count, outOf);
        Gap = Math.Min(-mStarSize * Overlap, (MaxSize.X - shown * mStarSize) / Math.Max(1, shown - 1));
        for (var i = 0; i < mStars.Length; i++)
        {
            mStars[i].Active = i < shown;
            mStars[i].Sprite = i < count ? Icons.Star : Icons.EmptyStar;
        }
    }
}

/// <summary>A dim lantern over the reason why a place is empty.</summary>
public sealed class EmptyNote : LinearGroup
{
    public EmptyNote() : base(isVertical: true)
    {
        Gap = Theme.Gap;
        Justify = Align.Center;
        Padding = Theme.Padding;
        Add(Kit.Icon(Icons.Lantern, 72)).Tint = Theme.Quiet.WithAlpha(0.45f);
        Label = Add(Kit.Body().Colored(Theme.Quiet).Centered());
    }

    public Label Label { get; }
}
