namespace Lanternfall.Journeys;

/// <summary>The game did not do what the journey expected.</summary>
public sealed class JourneyException(string message) : Exception(message);
