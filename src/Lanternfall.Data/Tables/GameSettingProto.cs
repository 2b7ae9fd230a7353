namespace Lanternfall.Data;

/// <summary>One row of the sheet "gamesetting".</summary>
public sealed class GameSettingProto
{
    [DataKey("Key")] public string? key;
    [DataKey("Value")] public string? Value;
}
