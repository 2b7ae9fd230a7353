namespace Lanternfall.Game.UI;

/// <summary>A member's name is the language's code, and so the name of its string table.</summary>
public enum SupportedLanguage
{
    KR,
    JP,
    FR,
    ES,
    EN,
    DE,
    CN,
    TW,
    PA,
    TU,
    VT,
    AR,
    ID,
    RU,
    TH,
}

public enum StringFontStyle
{
    Normal,
    Bold,
}
