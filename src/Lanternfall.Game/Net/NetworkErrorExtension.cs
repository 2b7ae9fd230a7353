namespace Lanternfall.Game.Net;

/// <summary>Takes an error code apart.</summary>
public static class NetworkErrorExtension
{
    public static NetworkError GetStringIndexPart(this NetworkError errorCode) =>
        errorCode & (NetworkError)uint.MaxValue;

    public static bool IsDefined(this NetworkError errorCode, NetworkError errorFlag) => (errorCode & errorFlag) != 0;

    /// <summary>
    /// A code that the server means, such as a name that nobody has. The others say that game and server do not
    /// understand each other: a path that is not built, or a name that the game does not know.
    /// </summary>
    public static bool IsRefusal(this NetworkError errorCode) =>
        errorCode.GetStringIndexPart() is not (NetworkError.UnImplemented or NetworkError.InvalidError);

    /// <summary>What the player reads.</summary>
    public static string GetDescription(this ErrorResponse error) => error.Type.GetStringIndexPart() switch
    {
        NetworkError.ShowRawMessage => error.Message ?? "",
        NetworkError.ShowRawErrorName => error.Type.ToString(),
        NetworkError.UnImplemented or NetworkError.InvalidError =>
            StringTable.GetString(StringConstants.UNKNOWNERROR_DESCRIPTION),
        var id => StringTable.GetString((int)id),
    };
}
