namespace Lanternfall.Engine;

/// <summary>What the host offers of the operating system.</summary>
public interface ISystemServices
{
    string Clipboard { get; set; }

    /// <summary>The user's language as a tag such as "en" or "zh-TW".</summary>
    string Language { get; }

    /// <summary>The shading language version, times ten; 0 without graphics.</summary>
    int ShaderLevel { get; }

    /// <summary>Call <see cref="Application.OpenUrl"/>, which vets the address first.</summary>
    /// <returns>Completes with false when no browser took the address.</returns>
    Task<bool> OpenBrowser(Uri address);
}

/// <summary>
/// The system services of a host without a desktop: a private clipboard, and a browser that only remembers.
/// </summary>
public sealed class HeadlessSystemServices : ISystemServices
{
    public string Clipboard { get; set; } = "";

    public string Language { get; set; } = "en";

    public int ShaderLevel => 0;

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>A machine without one still remembers what it was asked to open.</summary>
    public bool HasBrowser { get; set; } = true;

    public Task<bool> OpenBrowser(Uri address)
    {
        OpenedAddresses.Add(address);
        return Task.FromResult(HasBrowser);
    }
}
