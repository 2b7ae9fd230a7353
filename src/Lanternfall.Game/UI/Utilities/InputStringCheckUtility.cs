using System.Buffers;

namespace Lanternfall.Game.UI;

/// <summary>Checks a name that a player has chosen, for themselves or for a clan.</summary>
public static class InputStringCheckUtility
{
    public const string SPECIALCHARS = "%!@#$%^&*()?/>.<,:;'\\|}]{[_~`+=-\"";

    private const int MinWidth = 4;
    public const int MaxWidth = 16;
    private const char FirstWideCharacter = '\u0800';

    private static readonly SearchValues<char> sSpecialCharacters = SearchValues.Create(SPECIALCHARS);

    public static bool IsHalfCharacter(char input) => input < FirstWideCharacter;

    /// <summary>The width of the text, in which a wide character counts twice.</summary>
    public static int CheckStringSize(string input) => input.Sum(unit => IsHalfCharacter(unit) ? 1 : 2);

    public static bool HasSpecialCharacters(string str) => str.AsSpan().ContainsAny(sSpecialCharacters);

    /// <summary>False for a lone Hangul letter.</summary>
    public static bool IsCompleteCharacter(char input) => input is < '\u3130' or > '\u318F';

    /// <summary>True for an acceptable name. Otherwise the message box says what is wrong with it.</summary>
    public static bool Check(string stringVal)
    {
        if (FaultOf(stringVal) is not { } reason)
            return true;

        GlobalPopupManager.Instance.Open(StringConstants.WARNING, reason, StringConstants.CONFIRM);
        return false;
    }

    private static int? FaultOf(string name) => name switch
    {
        _ when CheckStringSize(name) is < MinWidth or > MaxWidth => StringConstants.STRINGCHECK_TOOLONG_OR_SHORT,
        _ when name.Contains(' ') => StringConstants.STRINGCHECK_CONTAINS_WHITESPACE,
        _ when HasSpecialCharacters(name) => StringConstants.STRINGCHECK_SPECIALCHARACTER,
        _ when InterfaceUtility.ContainsBadWord(name) => StringConstants.STRINGCHECK_BADWORD,
        _ when !name.All(IsCompleteCharacter) => StringConstants.STRINGCHECK_SPECIALCHARACTER,
        _ => null,
    };
}
