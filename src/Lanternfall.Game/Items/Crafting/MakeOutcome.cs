namespace Lanternfall.Game.Items;

/// <summary>How one attempt of a craft came out, as the server tells it.</summary>
public static class MakeOutcome
{
    public const string Success = "SUCCESS";
    public const string Fail = "FAIL";

    /// <summary>An attempt that the server does not call a success by name is a failure, unless it names nothing.</summary>
    public static bool IsSuccess(ItemData attempt) => attempt.MakeResult is "" or Success;

    /// <summary>Supplies and festival goods come out all at once, so their results keep no tally.</summary>
    public static bool CountsTries(MakeItemType tab) => tab is not (MakeItemType.Etc or MakeItemType.Event);
}

/// <summary>The successes and failures of a craft so far.</summary>
public readonly record struct MakeTally(int Successes, int Failures)
{
    public int Tries => Successes + Failures;

    public MakeTally Add(ItemData attempt) =>
        MakeOutcome.IsSuccess(attempt) ? this with { Successes = Successes + 1 } : this with { Failures = Failures + 1 };
}
