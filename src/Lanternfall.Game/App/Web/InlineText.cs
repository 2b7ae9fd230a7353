using System.Text;
using AngleSharp.Dom;

namespace Lanternfall.Game.App;

/// <summary>How a stretch of a paragraph is set, by the elements around it.</summary>
internal readonly record struct InlineFormat(string? Link, bool IsStressed = false)
{
    public InlineFormat Within(IElement element) => element.LocalName switch
    {
        "a" => this with { Link = element.GetAttribute("href") ?? Link },
        "b" or "strong" or "i" or "em" or "mark" => this with { IsStressed = true },
        _ => this,
    };
}

/// <summary>Gathers a paragraph of a web page into one label, and remembers where its links are.</summary>
internal sealed class InlineText
{
    private const string WhiteSpace = " \t\n\r\f";

    /// <summary>An empty pair of tags after the bracket keeps a page's own text from being read as a tag.</summary>
    private const string PlainBracket = "<<b></b>";

    private readonly StringBuilder mMarkup = new();
    private readonly List<PageLink> mLinks = [];
    private int mLength;
    private bool mIsAtLineStart = true;
    private bool mOwesSpace;

    public List<string> Anchors { get; } = [];

    public bool IsEmpty => mLength == 0;

    /// <summary>Runs of white space become one space, and none begins or ends a line.</summary>
    public void Append(string text, InlineFormat format)
    {
        var words = new StringBuilder();
        foreach (var character in text)
        {
            if (WhiteSpace.Contains(character))
            {
                mOwesSpace = !mIsAtLineStart;
                continue;
            }

            words.Append(mOwesSpace ? " " : "").Append(character);
            mOwesSpace = mIsAtLineStart = false;
        }

        if (format.Link is { } target)
            mLinks.Add(new(mLength, mLength + words.Length, target));

        mLength += words.Length;
        mMarkup.Append(Styled(words.Replace("<", PlainBracket).ToString(), format));
    }

    public void BreakLine()
    {
        mMarkup.Append('\n');
        mLength++;
        (mIsAtLineStart, mOwesSpace) = (true, false);
    }

    public Label ToLabel(TextStyle style, Action<string> follow)
    {
        var label = Kit.Text(mMarkup.ToString(), style).Aligned(TextAlignment.TopLeft).Rich().CarriesWordsDown();
        label.BestFit = false;
        return mLinks.Count == 0 ? label : label.With(new LinkFollower(label, mLinks, follow));
    }

    private static string Styled(string words, InlineFormat format) => format switch
    {
        { Link: not null } => $"<b><color=#{Theme.Water.ToHex()}>{words}</color></b>",
        { IsStressed: true } => $"<b><color=#{Theme.PaleGold.ToHex()}>{words}</color></b>",
        _ => words,
    };

    private readonly record struct PageLink(int Start, int End, string Target);

    private sealed class LinkFollower(Label label, List<PageLink> links, Action<string> follow) : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer)
        {
            var index = label.CharacterAt(label.FromScreen(pointer.Position));
            if (links.Find(link => link.Start <= index && index < link.End).Target is { } target)
                follow(target);
        }
    }
}
