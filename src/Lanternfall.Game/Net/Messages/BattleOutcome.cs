namespace Lanternfall.Game.Net;

/// <summary>How a battle ended for the player.</summary>
public enum WinResult
{
    Lose = -1,
    Draw = 0,
    Win = 1,
}

/// <summary>How duels report their outcome.</summary>
public static class DuelResult
{
    public const string Win = "win";
    public const string Lose = "lose";

    public static string Of(bool isWin) => isWin ? Win : Lose;
}
