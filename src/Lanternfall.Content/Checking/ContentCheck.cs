namespace Lanternfall.Content;

/// <summary>Looks for one kind of broken content. The checker finds every check of this project by itself.</summary>
public abstract class ContentCheck
{
    /// <summary>One line for each problem, saying where it is and what is wrong.</summary>
    public abstract IEnumerable<string> Problems(PackedContent packed);
}
