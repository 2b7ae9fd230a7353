using System.Globalization;
using System.Text;

namespace Lanternfall.Engine.Text;

/// <summary>A string with a caret and a selection, and the edits that a player can make to it.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Anchor { get; private set; }

    public int CharacterLimit { get; set; }

    public bool IsNumeric { get; set; }

    public bool IsMultiline { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void SetText(string text)
    {
        Text = Accepted(text, used: 0);
        MoveTo(Text.Length);
    }

    /// <summary>Replaces the selection with as much of <paramref name="text"/> as the rules allow.</summary>
    public void Insert(string text)
    {
        string accepted = Accepted(text, used: Text.Length - (SelectionEnd - SelectionStart));
        if (accepted.Length > 0)
            Replace(SelectionStart, SelectionEnd, accepted);
    }

    /// <summary>Deletes the selection or, without one, from the caret to <paramref name="index"/>.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            Anchor = index;
        Replace(SelectionStart, SelectionEnd, "");
    }

    public void MoveTo(int index, bool extendsSelection = false)
    {
        Caret = index >= Text.Length ? Text.Length : Previous(index + 1);
        if (!extendsSelection)
            Anchor = Caret;
    }

    public void Select(int anchor, int caret)
    {
        MoveTo(anchor);
        MoveTo(caret, extendsSelection: true);
    }

    /// <summary>The next place where the caret can stand: a letter and its marks are one step.</summary>
    public int Next(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    public int Previous(int index)
    {
        int position = 0;
        while (position < Text.Length && Next(position) < index)
            position = Next(position);
        return position;
    }

    public int NextWord(int index) => Skip(Skip(index, 1, spaces: true), 1, spaces: false);

    public int PreviousWord(int index) => Skip(Skip(index, -1, spaces: true), -1, spaces: false);

    public void SelectWordAt(int index) => Select(Skip(index, -1, spaces: false), Skip(index, 1, spaces: false));

    private int Skip(int index, int step, bool spaces)
    {
        int limit = step > 0 ? Text.Length : 0;
        while (index != limit && char.IsWhiteSpace(Text[step > 0 ? index : index - 1]) == spaces)
            index += step;
        return index;
    }

    private void Replace(int start, int end, string text)
    {
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(end));
        Caret = Anchor = start + text.Length;
    }

    private string Accepted(string text, int used)
    {
        var accepted = new StringBuilder();
        foreach (var typed in text.EnumerateRunes())
        {
            var rune = typed.Value == '\t' || (typed.Value == '\n' && !IsMultiline) ? new Rune(' ') : typed;
            if (!Allows(rune))
                continue;
            if (CharacterLimit > 0 && used + accepted.Length + rune.Utf16SequenceLength > CharacterLimit)
                break;

            accepted.Append(rune.ToString());
        }

        return accepted.ToString();
    }

    private bool Allows(Rune rune) =>
        IsNumeric ? rune.Value is >= '0' and <= '9' : rune.Value == '\n' || !Rune.IsControl(rune);
}
