namespace Lanternfall.Server;

/// <summary>
/// The worlds that a directory lists, from a file of the host's own: a line for each world, its name, an equals sign and
/// the address at which its server answers, such as <c>Ember = http://192.168.1.20:8080</c>. Blank lines and lines
/// that start with # are passed over. Each world is a server of its own, with its own data, that the host starts.
/// </summary>
public static class Worlds
{
    public sealed record World(string Name, string Address);

    /// <exception cref="StartupException">The file cannot be read, or a line names no world.</exception>
    public static List<World> Read(string path)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The list of worlds {path} cannot be read: {fault.Message}");
        }

        var worlds = new List<World>();
        for (var number = 1; number <= lines.Length; number++)
        {
            var line = lines[number - 1].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            var world = Parse(line) ?? throw Wrong(path, number, "needs a name, '=' and an http address");
            if (worlds.Exists(each => each.Name == world.Name))
                throw Wrong(path, number, $"names the world '{world.Name}' a second time");
            worlds.Add(world);
        }

        return worlds.Count > 0 ? worlds : throw new StartupException($"The list of worlds {path} names none.");
    }

    /// <summary>A world's address is its server's own, without a path: its content lies under the content root.</summary>
    private static World? Parse(string line) =>
        line.Split('=', 2) is [var name, var text]
        && name.Trim() is { Length: > 0 } trimmed
        && Uri.TryCreate(text.Trim(), UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && address.AbsolutePath == "/" && address.Query.Length == 0
            ? new World(trimmed, address.GetLeftPart(UriPartial.Authority))
            : null;

    private static StartupException Wrong(string path, int number, string problem) =>
        new($"{path}:{number}: a world {problem}.");
}
