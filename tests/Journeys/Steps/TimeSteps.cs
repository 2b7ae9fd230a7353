using System.Net.Http.Json;
using System.Text;
using Lanternfall.Engine;

namespace Lanternfall.Journeys;

/// <summary>
/// Lets hours or days pass at once, on the server's clock and the game's alike. The server must be a development
/// build (<see cref="Driver.IsDevelopment"/>), which answers the clock path; the simulated players live through the
/// time passed before the server answers.
/// </summary>
public static class TimeSteps
{
    /// <summary>A short reply is not compressed: a flag, five digits of length, then Base64.</summary>
    private const int FrameHeader = 6;

    /// <summary>How long the server waits after a player's last request before its arena defence may be duelled.</summary>
    private static readonly TimeSpan sAway = TimeSpan.FromMinutes(30);

    private static readonly HttpClient sHttp = new();

    public static Driver LetTimePass(this Driver game, TimeSpan span)
    {
        // The server moves on by whole seconds, and the game's clock must not run ahead of it.
        game.MoveServerClockOn(TimeSpan.FromSeconds((long)span.TotalSeconds));
        return game.Step();
    }

    /// <summary>Moves the server's clock and the game's on, between two frames.</summary>
    internal static void MoveServerClockOn(this Driver game, TimeSpan span)
    {
        var body = new { seconds = (long)span.TotalSeconds };
        using var reply = sHttp.PostAsJsonAsync(game.ServerAddress + "/dev/clock", body).GetAwaiter().GetResult();
        var framed = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        var json = Encoding.UTF8.GetString(Convert.FromBase64String(framed[FrameHeader..]));
        game.Check(framed[0] == '0' && json.Contains("\"serverTime\""), "the server to let time pass: " + json);
        game.TimePassed += span;
        game.HasBeenAway |= span >= sAway;
    }

    /// <summary>The system's clock, moved on as the server's has been.</summary>
    public sealed class ShiftedCalendar(TimeProvider inner, TimeSpan shift) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => inner.GetUtcNow() + shift;
    }
}
