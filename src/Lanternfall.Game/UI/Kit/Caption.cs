namespace Lanternfall.Game.UI;

/// <summary>What the kit takes for a text: a string id, which follows the language, or a finished text.</summary>
public readonly record struct Caption(int? Id, string? Literal)
{
    /// <summary>The text as it reads now.</summary>
    public string Text => Id is { } id ? StringTable.GetString(id) : Literal ?? "";

    public static implicit operator Caption(int stringId) => new(stringId, null);

    public static implicit operator Caption(string? text) => new(null, text);
}
