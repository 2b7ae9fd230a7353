using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Game.Net;

/// <summary>Reads downloads that are plain JSON.</summary>
public static class WebRequestExtension
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>
    /// False for a failed download, for a JSON null, and, with a log entry, for a text that does not read.
    /// </summary>
    public static bool TryDeserialize<T>(this HttpTransfer transfer, [NotNullWhen(true)] out T? result) where T : class
    {
        result = null;
        if (transfer.IsFailed)
            return false;

        try
        {
            result = JsonConvert.DeserializeObject<T>(
                transfer.Text.Trim(ByteOrderMark), JsonConverterInitializer.Settings);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return result != null;
    }
}
