/*
 * Drives DataManager's table load and account load to their end and checks the failure flags and
 * the account that each leaves behind. Table loads read a zipped bundle that Pack builds from the
 * small world's sheets, while account loads get a canned server reply through Finish. A last test
 * lets real time pass to check the account's timers.
 */
using System.IO.Compression;
using Lanternfall.Data.Tests;

namespace Lanternfall.Game.Tests;

public sealed class DataManagerTests : PipelineTest
{
    [Theory]
    [InlineData(null)]
    [InlineData("store")]
    public void TheBackgroundLoadSaysWhetherItFailed(string? missingSheet)
    {
        // With null no key matches, so the bundle holds every sheet; with "store" that one is left
        // out, which must raise the flag and still leave the three souls loaded.
        BundleManager.Register(BundleNames.Proto, Pack(SmallWorld.Sheets().Where(sheet => sheet.Key != missingSheet)));
        GameTables.Current = new();

        var load = DataManager.Instance.LoadProtoDataAsync(includeLocked: false);
        StepUntil(() => load.IsDone);

        Assert.Equal(missingSheet != null, DataManager.Instance.HasTableLoadFailed);
        Assert.Equal(3, DataManager.Souls.Count);
        if (missingSheet != null)
            ExpectError("Sheet store");
    }

    [Theory]
    [InlineData("null", "NationID=82 UserID=18446744073709551615")]
    [InlineData("""{"id": 6}""", "NationID=82 UserID=18446744073709551615 ClanID=6")]
    public void ALoadedAccountReplacesTheMirrorAndTagsTheDevice(string clan, string tags)
    {
        var push = new RecordingPush();
        GameInstance.Platform = new GlobalPlatform(push, null!, null!);

        Finish(
            DataManager.Instance.FetchUserDataFromServer(),
            Compressed(SmallWorld.AccountJson($"\"id\": {ulong.MaxValue}, \"clanInfo\": {clan}")));

        Assert.Equal((false, ulong.MaxValue), (DataManager.Instance.HasAccountLoadFailed, Account.ID));
        Assert.Equal(tags, string.Join(' ', push.Tags));
    }

    [Fact]
    public void ARefusedAccountLoadIsAFailure()
    {
        Finish(DataManager.Instance.FetchUserDataFromServer(), Plain("""{"error": {"name": "HandleFromLogic"}}"""));

        Assert.Equal((true, 77UL), (DataManager.Instance.HasAccountLoadFailed, Account.ID));
        ExpectWarning("HandleFromLogic");
    }

    [Fact]
    public void PointsRefillInRealTimeWhileTheGameIsPaused()
    {
        // One second remains, so a step of 1.2 seconds yields one battle point and ends the
        // booster, though the scaled clock stands still. The ticket starts from the same values
        // but must stay at 0.
        Account.BattlePoint = Account.ArenaTicket = new() { Max = 5, Internval = 60, RemainTimeSec = 1 };
        Account.Booster = new() { BonusGold = 100, BonusGoldTime = 1 };
        Clock.Scale = 0;

        StepSeconds(1.2f);

        Assert.True(Account is { BattlePoint.Current: 1, ArenaTicket.Current: 0, Booster.BonusGold: 0 });
    }

    private static Bundle Pack(IEnumerable<KeyValuePair<string, string>> sheets)
    {
        // Each entry closes before the next opens, as a zip being created allows one open entry at
        // a time. The archive must be disposed before the bytes are taken, because that writes its
        // directory; ToArray still works on the closed stream.
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in sheets)
            {
                using var entry = new StreamWriter(zip.CreateEntry(name + ".csv").Open());
                entry.Write(text);
            }
        }

        return Bundle.Open(BundleNames.Proto, bytes.ToArray());
    }

    /// <summary>
    /// Keeps tags in the order sent, so the test can compare them as one string; the other calls
    /// throw rather than pass unnoticed.
    /// </summary>
    private sealed class RecordingPush : IPushProvider
    {
        public List<string> Tags { get; } = [];

        public void SendTag(string name, string value) => Tags.Add($"{name}={value}");

        public void DeleteTag(string name) => throw new NotSupportedException();

        public void SetExternalUserId(string userId) => throw new NotSupportedException();

        public void Start(string applicationId, Action<string> onPlayerId, Action<string> onNotificationOpened) =>
            throw new NotSupportedException();
    }
}
