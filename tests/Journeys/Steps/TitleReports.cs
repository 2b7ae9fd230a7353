namespace Lanternfall.Journeys;

/// <summary>
/// Notes, in order, the title's bootstrap events and the push tags that the local services write to the log. A tag is
/// noted without its value, which holds ids that change from run to run.
/// </summary>
public sealed class TitleReports : IDisposable
{
    /// <summary>
    /// What one pass of the title reports, whichever of its steps run: each slot reports itself once it is over, and
    /// the account load names the player.
    /// </summary>
    public const string Pass = "Bootstrap_3_InternetCheck, Bootstrap_4_FetchServerList, Bootstrap_5_Agreement, "
        + "Bootstrap_6_LoginType, Bootstrap_7_SelectServer, Bootstrap_8_Patch, tag NationID, tag UserID, "
        + "Bootstrap_9_Login";

    private const string EventPrefix = "Analytics: event ";
    private const string TagPrefix = "Push: tag ";

    private readonly List<string> mNoted = [];

    public TitleReports() => Log.Message += Note;

    /// <summary>What was noted since the last call, joined by commas.</summary>
    public string Take()
    {
        var noted = string.Join(", ", mNoted);
        mNoted.Clear();
        return noted;
    }

    public void Dispose() => Log.Message -= Note;

    private void Note(LogEntry entry)
    {
        if (entry.Text.StartsWith(EventPrefix + "Bootstrap_"))
            mNoted.Add(entry.Text[EventPrefix.Length..]);
        else if (entry.Text.StartsWith(TagPrefix))
            mNoted.Add("tag " + entry.Text[TagPrefix.Length..].Split(" = ")[0]);
    }
}
