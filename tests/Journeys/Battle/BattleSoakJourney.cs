/*
 * Fights a large number of random battles in each mode and fails if too many end in stalemate. For
 * each seed, Fight reseeds the shared random source, lets Choose make the battle and a fitting
 * level, builds a team around that level and runs the battle to its end. All choices draw from
 * that one source in a fixed order, so adding or moving a draw gives different battles for the
 * same seeds.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using static Lanternfall.Journeys.HeadlessBattles;

namespace Lanternfall.Journeys;

/// <summary>Random teams fight in every mode, at several frame rates. Each battle has a seed of its own.</summary>
public sealed class BattleSoakJourney : Journey
{
    private const int BattlesPerMode = 200;
    private const int FriendEvery = 3;
    private const float AutoSkillShare = 0.9f;
    /// <summary>
    /// With 200 battles this allows one stalemate, and two fail the mode.
    /// </summary>
    private const float MostStalemates = 0.005f;

    /// <summary>
    /// NONE and EVENT are left out. Any other value added to the enum is fought too, and unless
    /// Choose has a case for it, it needs at least one stage of its type in the tables.
    /// </summary>
    private static readonly StageType[] sModes =
        [.. Enum.GetValues<StageType>().Except([StageType.NONE, StageType.EVENT])];

    /// <summary>Mostly long frames, which are both the cheapest and the hardest on movement and events.</summary>
    private static readonly float[] sFrameTimes = [0.1f, 0.1f, 0.07f, 0.05f, Driver.FrameTime];

    public override void Play(Driver game)
    {
        game.PackContent();
        Prepare();
        foreach (var mode in sModes)
        {
            var seeds = Enumerable.Range(0, BattlesPerMode * Thoroughness);
            var battles = seeds.Select(seed => Fight(game, mode, seed)).ToList();
            var seconds = battles.ConvertAll(battle => battle.Seconds);
            Console.WriteLine(
                $"{mode,-11} {battles.Count} battles, {battles.Count(battle => battle.HasWon)} won, "
                + $"{seconds.Average():0} s on average, {seconds.Max():0} s at most");
            game.Check(battles.Count(battle => battle.IsStalemate) <= MostStalemates * battles.Count);
        }
    }

    private static Outcome Fight(Driver game, StageType mode, int seed)
    {
        try
        {
            // Reseeding before anything is drawn makes a battle independent of those fought before
            // it, so a failure can be repeated from its mode and seed.
            Rng.Source = new(SeedOf(game, seed * sModes.Length + (int)mode));
            var (record, level) = Choose(mode);
            // Arguments are evaluated from left to right, so the team is drawn before the choice
            // of automatic skills.
            var screen = Begin(record, AnyTeam(level), FastSpeed, autoSkill: Rng.Value < AutoSkillShare);
            var outcome = screen.Finish(Rng.Pick(sFrameTimes));
            game.Step();
            return outcome;
        }
        catch (JourneyException failure)
        {
            // Adds the mode and seed to the message, without which a failed battle could not be
            // found again. Exceptions of other types pass through unchanged.
            throw new JourneyException($"{mode} with seed {seed}: {failure.Message}");
        }
    }

    /// <summary>
    /// Returns the level at which the player's team should be built, which is the random one only
    /// where the battle has no level of its own.
    /// </summary>
    private static (BattleInfoBase Record, int Level) Choose(StageType mode)
    {
        var level = Rng.Range(1, TeamMaker.MaxLevel + 1);
        switch (mode)
        {
            case StageType.ARENA or StageType.CLANBATTLE:
                return (Duel(mode, AnyTeam(level)), level);
            case StageType.FRIENDRAID or StageType.CLANRAID:
                var raid = Rng.Pick([.. DataManager.Raids.Values]);
                // The boss starts with at most half its health, as a raid that others have already
                // fought.
                var boss = new RaidData { ProtoID = raid.ID, CurrentBossHp = Rng.Range(1, raid.MaxHp / 2) };
                return (new RaidBattleInfo(mode, 1, Token, boss), raid.Level);
            case StageType.PRACTICE:
                return (new PracticeBattleInfo(1, Rng.Range(0, 250), Rng.Pick(Enum.GetValues<ElementalType>())), level);
            default:
                var stage = Rng.Pick([.. DataManager.Stages.Values.Where(stage => stage.StageType == mode)]);
                // The stage's first monster sets the level, so the team roughly matches what it
                // meets.
                level = DataManager.Monsters[stage.UsingMonsterIDs[0]].iLevel;
                // A draw of 0 out of 0, 1 and 2 brings a friend, so about one battle in three has
                // one.
                return (RecordFor(stage, Rng.Range(0, FriendEvery) == 0 ? Friend(level) : null), level);
        }
    }

    /// <summary>Any souls at all, mostly five, from half to one and a half times the level.</summary>
    private static UserData AnyTeam(int level) => TeamMaker.AtLevel(
        TeamMaker.AnySouls(Math.Min(Rng.Range(1, 10), PartyData.Size)),
        Math.Clamp((int)(level * Rng.Range(0.5f, 1.5f)), 1, TeamMaker.MaxLevel));

    private static FriendSoulData Friend(int level)
    {
        var friend = AnyTeam(level);
        // Only the first soul of the random team comes along, but all the team's items are passed
        // with it, so those it wears can be found.
        return new() { SoulData = friend.AvailableSouls.Values.First(), Items = new(friend.Items) };
    }

    private static DuelBattleInfo Duel(StageType mode, UserData rival)
    {
        // Souls and items travel separately, so both must come from the same rival, or the souls
        // would refer to items that are not there.
        var opponent = new ArenaBattleOpponentData { List_SoulData = rival.AvailableSouls };
        return mode == StageType.ARENA
            ? new ArenaBattleInfo(1, opponent, new(rival.Items), 1, ArenaBattleType.Local, Token)
            : new ClanBattleInfo(opponent, new(rival.Items), 1, Token);
    }
}
