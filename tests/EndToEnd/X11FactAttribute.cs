namespace Lanternfall.Tests.EndToEnd;

/// <summary>A test that needs X and its tools, which the scripts install on Linux.</summary>
internal sealed class X11FactAttribute : FactAttribute
{
    public X11FactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "It needs an X server.";
    }
}
