namespace Lanternfall.Content;

/// <summary>
/// English texts that are made at packing time. The packer finds every source of this project by itself.
/// </summary>
public abstract class StringSource
{
    public abstract IEnumerable<(int Id, string Text)> Strings(ContentFolder content);
}
