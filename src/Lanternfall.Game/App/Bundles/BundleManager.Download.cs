using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class BundleManager
{
    /// <summary>
    /// Loads every bundle of the manifest under the root, from the cache or by download. It asks before it downloads,
    /// offers a retry after each failure, and ends only when all are loaded. Unload the old ones first.
    /// </summary>
    public TaskHandle DownloadAssetBundles(string cdnURL, ProgressBar progressBar, Label statusText) =>
        StartTask(CoDownloadAssetBundles(cdnURL, progressBar, statusText));

    /// <summary>A download would otherwise outlive its title screen, and go on beside the next one's.</summary>
    public void CancelDownload() => StopAllTasks();

    private IEnumerator CoDownloadAssetBundles(string cdnURL, ProgressBar progressBar, Label statusText)
    {
        while (true)
        {
            BundleSource source = Mode == PatchMode.Remote
                ? new RemoteBundleSource(cdnURL, new(GameConfig.Current.BundleCacheFolder))
                : new LocalBundleSource(ContentLayout.BundleRoot(ContentLayout.Packed));
            var patch = new Patch(source, progressBar, statusText);
            yield return patch.CoRun();
            if (patch.IsComplete)
            {
                PatchCrcHash = patch.Crc;
                yield break;
            }

            yield return GlobalPopupManager.Instance.Open(WARNING, PATCH_FILE_FAILED, RETRY);
            UnloadAll();
        }
    }
}
