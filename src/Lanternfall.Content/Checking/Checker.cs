/*
 * Runs each discovered check in turn over one shared PackedContent, logs every problem under its
 * check's name, and returns true only if there were none.
 */
namespace Lanternfall.Content;

/// <summary>Runs every content check and prints what they find.</summary>
public static class Checker
{
    /// <returns>Whether the content is sound.</returns>
    public static bool Run(PackFolders folders, TextWriter log)
    {
        using var packed = new PackedContent(folders);
        var checks = Discovery.All<ContentCheck>().ToList();
        var count = 0;
        foreach (var check in checks)
        {
            // Checks may yield lazily, so their work can happen in this loop, while the content is
            // still open.
            foreach (var problem in check.Problems(packed))
            {
                log.WriteLine($"{check.GetType().Name}: {problem}");
                count++;
            }
        }

        log.WriteLine(count == 0 ? $"The content passes all {checks.Count} checks." : $"Problems found: {count}");
        return count == 0;
    }
}
