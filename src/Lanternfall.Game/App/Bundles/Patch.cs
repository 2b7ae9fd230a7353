/*
 * Loads all bundles named by the manifest and shows the progress on a bar and a label. CoRun
 * drives the stages in order: read the manifest, measure the missing bytes, ask the player if
 * there are any, then open and register each bundle. The stages hand over their results through
 * mEntries and mNewBytes, where null means that the stage failed and CoRun must stop. The caller
 * learns the outcome from IsComplete, which turns true after the last bundle is registered.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>
/// One try at loading every bundle: manifest, size question, then each bundle. It stops at the first failure.
/// </summary>
internal sealed partial class Patch(BundleSource source, ProgressBar progressBar, Label statusText)
{
    /// <summary>
    /// Decimal megabytes: 25,300,000 bytes are shown as 25.3.
    /// </summary>
    private const float MegabytesPerByte = 0.000001f;

    private IReadOnlyList<BundleManifest.Entry>? mEntries;
    private long? mNewBytes;

    public bool IsComplete { get; private set; }

    public string Crc { get; private set; } = "";

    [GeneratedRegex("CRC *: *([0-9]+)")]
    private static partial Regex CrcLine { get; }

    public IEnumerator CoRun()
    {
        yield return CoReadManifest();
        if (mEntries is null)
            yield break;

        yield return source.CoMeasure(mEntries, bytes => mNewBytes = bytes);
        if (mNewBytes is null)
            yield break;

        if (mNewBytes > 0)
            yield return CoAskToDownload(mNewBytes.Value);

        yield return CoLoadBundles(mEntries);
    }

    /// <summary>
    /// Returns null for a bundle that does not open, for content that cannot be parsed and for a
    /// rejected name, so the caller has one failure case to handle.
    /// </summary>
    private static IReadOnlyList<BundleManifest.Entry>? ReadEntries(byte[] bytes)
    {
        try
        {
            using var bundle = BundleCache.TryOpen(() => Bundle.Open(ContentLayout.Platform, bytes));
            var entries = bundle is null ? null : BundleManifest.Read(bundle)?.Bundles;
            // Entry names are later joined to a folder or an address, so one name that IsSafe
            // rejects discards the whole list.
            return entries is not null && entries.All(BundleCache.IsSafe) ? entries : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            return null;
        }
    }

    private static IEnumerator CoAskToDownload(long bytes)
    {
        var size = (bytes * MegabytesPerByte).ToString("0.0", NumberCulture.Current);
        var answer = GlobalPopupManager.Instance.Open(
            StringTable.GetString(DOWNLOADING_DATA_CONFIRM_TITLE),
            StringTable.GetStringFormatKey(PATCH_WIFI_WARNING, "Data", size),
            StringTable.GetString(CONFIRM),
            StringTable.GetString(QUIT),
            canReceiveBackButton: false);
        yield return answer;
        if (answer.Value)
            yield break;

        GameInstance.QuitGame();
        // This wait has no end, so CoRun cannot go on to load bundles while the application is
        // closing.
        yield return Wait.Until(() => false);
    }

    private IEnumerator CoReadManifest()
    {
        progressBar.SetFillAmount(0);
        statusText.Text = "Downloading Manifest";

        byte[]? bytes = null;
        yield return source.CoRead(ContentLayout.Platform + ".manifest", read => bytes = read);
        if (bytes is null)
            yield break;

        // Without a matching line the group is empty, so Crc becomes "" and the patch still goes
        // on.
        Crc = CrcLine.Match(Encoding.UTF8.GetString(bytes)).Groups[1].Value;
        // The second read overwrites the same variable. If it fails, bytes is null, mEntries stays
        // null and CoRun stops; the warning below is for bytes that arrived but were not accepted.
        yield return source.CoRead(ContentLayout.Platform, read => bytes = read);
        if (bytes is not null && (mEntries = ReadEntries(bytes)) is null)
            Log.Warning("The bundle manifest is unreadable or names a bundle outside its folder");
    }

    private IEnumerator CoLoadBundles(IReadOnlyList<BundleManifest.Entry> entries)
    {
        // For an empty list this is infinity, but the loop that uses it does not run, and the
        // patch completes at once.
        var share = 1f / entries.Count;
        foreach (var (index, entry) in entries.Index())
        {
            var start = (index + 1) * share;
            progressBar.SetFillAmount(start);
            statusText.Text = "Downloading " + entry.Name;

            Bundle? bundle = null;
            yield return source.CoOpen(
                entry, progress => progressBar.SetFillAmount(start + share * progress), opened => bundle = opened);
            // Bundles registered before the failure stay registered, but IsComplete remains false.
            if (bundle is null)
                yield break;

            BundleManager.Register(entry.Name, bundle);
        }

        IsComplete = true;
    }
}
