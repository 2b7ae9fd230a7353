namespace Lanternfall.Game.Net;

/// <summary>The path that a request message is posted to.</summary>
[AttributeUsage(AttributeTargets.Struct)]
public sealed class ServerUriAttribute(string uri) : Attribute
{
    public string Uri => uri;
}

/// <summary>The request carries the session's token and the next sequence number.</summary>
[AttributeUsage(AttributeTargets.Struct)]
public sealed class InGameRequestAttribute : Attribute;
