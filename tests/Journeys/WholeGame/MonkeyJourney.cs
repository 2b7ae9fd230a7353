using Lanternfall.Game.App;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.TitleSteps;

namespace Lanternfall.Journeys;

/// <summary>
/// Clicks, drags, types and backs out at random while requests fail now and then, and after each round finds its way
/// back to the lobby. Another --seed is another monkey; one seed takes the same path on every run, which it prints.
/// With --shots it keeps a picture of each window the first time it acts there.
/// </summary>
public sealed class MonkeyJourney : Journey
{
    private const int Rounds = 12;
    private const int ActionsEachRound = 250;
    private const int RequestsToAFailure = 25;
    private const int MostStepsHome = 3000;
    private const int RememberedActions = 25;

    private static readonly string[] sTexts =
        ["1", "99999999999", "-3", " ", "Moth", "<color=#ff0000>[x]", "등불", "فانوس"];

    private static readonly string[] sApiAreas =
        ["/user/", "/adventure/", "/shop/", "/mail/", "/item/", "/friend/", "/character/"];

    /// <summary>
    /// What a failed request logs on its way, the title's steps included; the refusal of typed nonsense; and the
    /// limit that a player who asks everyone to be a friend reaches.
    /// </summary>
    private static readonly string[] sExpectedErrors =
    [
        "Http Error Code : 503", "Request is failed", "The account could not be loaded",
        "SerialCode", "BadName", "AlreadyUseName", "NotFoundName", "MaxFriendRequest",
    ];

    /// <summary>What a player who wants the lobby presses, where the back key does nothing.</summary>
    private static readonly int[] sWaysOn =
        [RETRY, RESULT_TO_LOBBY, CARDS_OPEN_ALL, LOGIN_GUEST, OPENING_SKIP, CONFIRM];

    private static readonly string[] sLures = ["Battle", "Chapter1", "1-1", "1-2"];

    private readonly Queue<string> mRecentActions = new();
    private readonly SortedSet<string> mVisited = [];
    private readonly List<string> mPath = [];
    private readonly Dictionary<string, int> mClicks = [];
    private Random mRandom = null!;
    private Driver mGame = null!;

    private static bool IsHome => WindowManager.Instance.Top is MainRootPanel { CanTakeInput: true }
        && !GameInstance.IsInSceneTransition && NetworkManager.Instance.IsIdle;

    public override void Play(Driver game)
    {
        (mGame, mRandom) = (game, new(game.Seed));
        game.Replays = true;
        Array.ForEach(sExpectedErrors, error => game.AllowError(error));
        using var relay = new FaultyRelay(game);
        game.ReachLobby();

        try
        {
            var failures = new Random(game.Seed);
            for (var round = 0; round < Rounds; round++)
            {
                relay.Refuses = path => sApiAreas.Any(path.StartsWith) && failures.Next(RequestsToAFailure) == 0;
                for (var action = 0; action < ActionsEachRound; action++)
                    Act();

                relay.Mend();
                GoHome();
            }
        }
        catch (JourneyException)
        {
            Console.Error.WriteLine($"The last actions: {string.Join("; ", mRecentActions)}");
            Console.Error.WriteLine($"Path: {string.Join(" > ", mPath)}");
            throw;
        }

        Console.WriteLine($"Visited {string.Join(", ", mVisited)}");
        Console.WriteLine($"Path: {string.Join(" > ", mPath)}");
        game.AssertAccountMatchesServer();
    }

    private void Act()
    {
        Action act = mRandom.Next(100) switch
        {
            _ when WindowManager.Instance.Top is TitleRootPanel => GoHome,
            < 62 => ClickAControl,
            < 70 => () => Do("click", () => mGame.ClickAt(AnyPlace())),
            < 78 => () => Do("drag", () => mGame.Drag(AnyPlace(), AnyPlace())),
            < 81 => () => Do("hold", () => mGame.PressAt(AnyPlace()).Wait(0.7f).Release()),
            < 84 => () => Do("wheel", () => Input.ReportWheel(mRandom.Next(-5, 6))),
            < 90 => () => Do("type", () => mGame.Type(sTexts[mRandom.Next(sTexts.Length)]).Press(Key.Enter)),
            < 97 => () => Do("escape", () => mGame.Press(Key.Escape)),
            _ => () => Do("idle", () => mGame.Wait(5)),
        };
        act();

        // Half the time the next action comes at once, into whatever is still opening or on its way.
        if (mRandom.Next(2) == 0)
            Settle();
    }

    /// <summary>It is curious, and drawn to gold buttons, or it would seldom get far from the lobby.</summary>
    private void ClickAControl()
    {
        var controls = Screen.Controls();
        var eager = mRandom.Next(3) == 0 ? controls.FindAll(control => sLures.Contains(control.Name)
            || (control is TextButton button && button.Label.Color == ButtonStyle.Main.Text.Color)) : [];
        var control = (eager.Count > 0 ? eager : controls)
            .MinBy(each => (mClicks.GetValueOrDefault(KindOf(each)) + 1) * mRandom.NextSingle());
        if (control is null)
            return;

        mClicks[KindOf(control)] = mClicks.GetValueOrDefault(KindOf(control)) + 1;
        Do(Screen.Caption(control), () => mGame.ClickAt(Screen.PointOn(control)!.Value));

        static string KindOf(Node control) => $"{WindowManager.Instance.Top?.Name} {Screen.Caption(control)}";
    }

    private void GoHome()
    {
        GameInstance.GameSave.RepeatBattle = false;
        for (var step = 0; !IsHome; step++)
        {
            mGame.Check(step < MostStepsHome, "there is a way back to the lobby");
            mGame.WaitUntil(() => !IsTitleAtWork());
            if (sWaysOn.Select(Text).SelectMany(Screen.Clickable).ToList() is [var way, ..] && step % 4 != 3)
                Do("go on", () => mGame.ClickAt(way));
            else if (step % 8 == 7)
                Do("drag", () => mGame.Drag(AnyPlace(), AnyPlace()));
            else if (step % 8 == 3)
                ClickAControl();
            else
                Do("escape", () => mGame.Press(Key.Escape));

            Settle();
        }
    }

    /// <summary>A download takes real time, which steps of the game's clock do not give it.</summary>
    private bool IsTitleAtWork() => WindowManager.Instance.Top is TitleRootPanel
        && Screen.Controls().Count == 0 && !mGame.Sees(Text(TITLE_TOUCH_THE_SCREEN));

    private void Settle() =>
        mGame.Wait(0.3f).WaitUntil(() => NetworkManager.Instance.IsIdle || GlobalPopupManager.Instance.IsUsing);

    private Vector2 AnyPlace() => Application.ScreenSize * new Vector2(mRandom.NextSingle(), mRandom.NextSingle());

    private void Do(string description, Action action)
    {
        var window = WindowManager.Instance.Top?.GetType().Name ?? "nothing";
        if (mVisited.Add(window))
            mGame.Keep(window);
        if (mPath.LastOrDefault() != window)
            mPath.Add(window);
        mRecentActions.Enqueue($"{description} in {window}");
        if (mRecentActions.Count > RememberedActions)
            mRecentActions.Dequeue();

        action();
    }
}
