/*
 * Reads small pieces of account JSON through the shared converter settings, by way of Read, and
 * compares the records that come out with values worked out by hand. The inputs sit where a
 * converter has to choose: null, missing keys, numbers written as text, words in another case. The
 * later tests change the records directly, without JSON. The server's time offset is static, so
 * Dispose clears it after each test and one test's shift can't reach the dates of the next.
 */
using Newtonsoft.Json;
using static Lanternfall.Data.Tests.SmallWorld;

namespace Lanternfall.Data.Tests;

public sealed class AccountJsonTests : IDisposable
{
    private static readonly DateTime sOneOClock = new(2020, 1, 1, 1, 0, 0, DateTimeKind.Utc);

    public void Dispose() => DateTimeUtcConverter.ClearTimeDifference();

    [Fact]
    public void ReadsAnAccount()
    {
        var account = Read<UserData>("""
            {
              "id": 18446744073709551615, "name": "2020-01-01T00:00:00", "gold": null, "seasonWinRecord ": 4,
              "clanInfo": null, "arenaPoint": {"cur": 3, "max": 5, "interval": 60, "remainTime": 1.5},
              "party": {"DEFAULT_PARTY5": {},
                  "DEFAULT_PARTY2": {"charId_0": "7", "charId_2": "", "charId_3": null, "charId_4": 9},
                        "DEFAULT_PARTY1": {}, "DEFAULT_PARTY3": {}, "DEFAULT_PARTY4": {}, "arena": {}},
              "characters": {"7": {"skinId": 7, "skill": {"1": 12}, "equip_runes": {"0": 1, "1": 7, "5": 9}}},
              "soulInfos": {"0": {"skinId": 7}},
              "chapters": {"11": {"isCleared": "5", "starCount": 5}},
              "allStageRewards": {"3": {"EASY": "REWARD", "HELL": "OK"}},
              "quests": {"1": {"status": "COMPLETE", "qType": "WEEKLY", "createdAt": "0000-00-00 00:00:00"}},
              "items": {"9": {"id": 9}, "2": {"id": 2}}
            }
            """);

        // The id is the largest that 64 bits hold, and the name looks like a date but must stay
        // text. The key "seasonWinRecord " is matched with its trailing space.
        Assert.Equal(
            (ulong.MaxValue, "2020-01-01T00:00:00", 4), (account.ID, account.UserName, account.ArenaSeasonWinRecord));
        Assert.False(account.HasClan);
        Assert.Equal((3, 60), (account.ArenaTicket.Current, account.ArenaTicket.Internval));
        // The teams come out in number order although the JSON begins with 5, and "arena" is not
        // among the keys.
        Assert.Equal(["1", "2", "3", "4", "5"], account.Parties.Keys);
        // Slot 1 is missing, slot 2 is empty text and slot 3 is null, and all three read as 0. An
        // id may come as text or as a number.
        Assert.Equal([7, 0, 0, 0, 9], account.GetParty(2).SoulIDs);
        Assert.Equal([0, 12], account.AvailableSouls[7].Skills);
        // Rune keys count from 1, so "1" and "5" land at positions 0 and 4 and key "0" is dropped.
        // Skill keys are positions as they stand, which is why a 0 precedes the 12.
        Assert.Equal([7, 0, 0, 0, 9], account.AvailableSouls[7].Runes);
        Assert.Equal(7, account.LeaderSoulInfos[CharacterType.ALL].ProtoID);
        Assert.True(account.OpenStages[11].IsCleared);
        // The star count is a set of bits: 5 is 101 in binary, so stars 0 and 2 are lit.
        Assert.Equal([0, 2], account.OpenStages[11].GetStarEnableList());
        Assert.Equal(RewardStatus.Available, account.StageRewards[3][StageDifficulty.Hell]);
        Assert.Equal((ProgressStatus.Completed, QuestType.Weekly), (account.Quests[1].Status, account.Quests[1].Type));
        // The JSON's own order is kept, not the order of the ids.
        Assert.Equal([9UL, 2UL], account.Items.Keys);
    }

    [Fact]
    public void ItemPropertiesStopAtTheFirstGap()
    {
        var item = Read<ItemData>("""
            {"item_grade": 2, "property_type_00": "DODGE", "property_level_00": "3", "property_lock_00": "YES",
             "property_type_01": "HpPercent", "property_level_01": 1, "property_lock_01": "yes",
             "property_type_03": "DODGE", "property_level_03": 1}
            """);

        // Slot 02 is missing, so slot 03 is not taken although it is complete, and the array keeps
        // four places with the rest at default. A lock counts only as "YES" in capitals.
        Assert.Equal(
            [(ItemPropertyType.Dodge, 3, true), (ItemPropertyType.HpPercent, 1, false), default, default],
            item.Properties!.Select(property => (property.Type, property.Level, property.IsLocked)));
        // Without a single property key the array is null, not four empty places.
        Assert.Null(Read<ItemData>("""{"id": 1}""").Properties);
    }

    /// <summary>
    /// The cases are teams 2 to 5 missing, an unknown enum text (twice), an array where an object
    /// keyed by slot belongs, a boolean where a number belongs, and a date that can't be parsed.
    /// ThrowsAny leaves the exception type open, so these tests hold only that reading fails.
    /// </summary>
    [Theory]
    [InlineData(typeof(UserData), """{"party": {"DEFAULT_PARTY1": {}}}""")]
    [InlineData(typeof(ItemData), """{"property_type_00": "LUCK", "property_level_00": 1}""")]
    [InlineData(typeof(BaseSoulData), """{"equip_runes": [1, 2]}""")]
    [InlineData(typeof(OpenStageData), """{"isCleared": true}""")]
    [InlineData(typeof(MailData), """{"rewardType": "SILVER"}""")]
    [InlineData(typeof(MailData), """{"createdAt": "soon"}""")]
    public void RefusesWhatDoesNotFit(Type record, string json) =>
        Assert.ThrowsAny<Exception>(
            () => JsonConvert.DeserializeObject(json, record, JsonConverterInitializer.Settings));

    [Theory]
    [InlineData("\"ON\"", true)]
    [InlineData("\"on\"", false)]
    [InlineData("\"Off\"", false)]
    [InlineData("\"\"", false)]
    [InlineData("\"1\"", false)]
    public void OnlyOnInCapitalsSwitchesOn(string json, bool expected) =>
        Assert.Equal(expected, JsonConvert.DeserializeObject<bool>(json, new OnOffConverter()));

    [Theory]
    [InlineData("1", true)]
    [InlineData("\"5\"", true)]
    [InlineData("0", false)]
    [InlineData("-1", false)]
    [InlineData("null", false)]
    public void AStageIsClearedByAPositiveNumber(string json, bool expected) =>
        Assert.Equal(expected, Read<OpenStageData>($$"""{"isCleared": {{json}}}""").IsCleared);

    [Fact]
    public void ServerDatesShiftToUtcButSavedOnesDoNot()
    {
        // The server's clock is set nine hours ahead of UTC, so its 10:00 means 01:00 UTC.
        DateTimeUtcConverter.SetTimeDifference(now: sOneOClock.AddHours(9), utcNow: sOneOClock);

        var mail = Read<MailData>("""{"expireDate": "2020-01-01 10:00:00", "createdAt": "0000-00-00 00:00:00"}""");
        // The 900 milliseconds are lost in the server's format. MinValue stands for the all-zero
        // date both ways and is not shifted.
        DateTime[] dates = [sOneOClock.AddMilliseconds(900), DateTime.MinValue];
        var saved = new StringWriter();
        JsonConverterInitializer.CreateSaveSerializer().Serialize(saved, sOneOClock);

        // A date that is absent stays null, while the all-zero date becomes MinValue.
        Assert.Equal((sOneOClock, DateTime.MinValue, null), (mail.ExpireDate, mail.CreatedAt, mail.ReceiveDate));
        Assert.Equal(
            """["2020-01-01 10:00:00","0000-00-00 00:00:00"]""",
            JsonConvert.SerializeObject(dates, JsonConverterInitializer.Settings));
        // The save serializer ignores the offset: 01:00 UTC is written as it is, marked Z.
        Assert.Equal("\"2020-01-01T01:00:00Z\"", saved.ToString());
    }

    [Fact]
    public void APointRefillsKeepingItsOvershoot()
    {
        var point = new IntervalPoint { Current = 5, Max = 5, Internval = 60, RemainTimeSec = 30 };

        // At 5 of 5 the countdown stands still, so the 30 seconds outlast both this update and the
        // first point spent.
        point.Update(10);
        Assert.True(point.Consume(1));
        Assert.Equal(30, point.RemainTimeSec);

        Assert.False(point.Consume(5));
        Assert.True(point.Consume(1));
        point.Update(61);
        // The countdown is at -1, which is 60 - 61, and the refill has not come yet. The next
        // update grants the point and adds the interval to the overshoot: -1 + 60 = 59.
        Assert.Equal((3, -1), (point.Current, point.RemainTimeSec));
        point.Update(1);
        Assert.Equal((4, 59), (point.Current, point.RemainTimeSec));

        // With no interval set, updates must not hand out a point per frame.
        var ticket = new IntervalPoint { Current = 2, Max = 5 };
        for (var frame = 0; frame < 10; frame++)
            ticket.Update(1);
        Assert.Equal(2, ticket.Current);
    }

    [Fact]
    public void ALeaderTakesTheGradeAndLevelOfTheAccountsOwnRecord()
    {
        var account = new UserData
        {
            LeaderSoulInfos = { [CharacterType.ALL] = new() { ProtoID = 1, Grade = 3, Level = 9 } },
            AvailableSouls = { [2] = new() { ProtoID = 2, Grade = 5, Level = 40 } },
        };

        // The record passed in says grade 3 and level 1, but the account owns soul 2 at grade 5
        // and level 40, and those values win.
        account.UpdateLeaderSoulInfos(CharacterType.ALL, new BaseSoulData { ProtoID = 2, Grade = 3, Level = 1 });

        Assert.True(account.LeaderSoulInfos[CharacterType.ALL] is { ProtoID: 2, Grade: 5, Level: 40 });
    }

    [Fact]
    public void OnlyTheFirstDungeonModeIsTakenOver()
    {
        var dungeon = new DailyDungeonData { Mode1 = 2 };

        // Mode3 comes first and is copied. Mode12 is also set but stays 0, and Mode1 keeps the 2
        // it had.
        dungeon.SetMode(new() { Mode3 = 4, Mode12 = 1 });

        Assert.Equal((2, 4, 0), (dungeon.Mode1, dungeon.Mode3, dungeon.Mode12));
    }
}
