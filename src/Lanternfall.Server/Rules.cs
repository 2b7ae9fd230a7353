namespace Lanternfall.Server;

/// <summary>Short names for the static tables, which every rule reads.</summary>
public static class Rules
{
    public static GameTables Tables => GameTables.Current;

    public static ProtoGameSettings Settings => Tables.GameSettings;
}
