namespace Lanternfall.Content;

/// <summary>Turns one kind of source into assets. The packer finds every step of this project by itself.</summary>
public abstract class PackStep
{
    /// <summary>
    /// Folders or files under src/, besides the step's own folder, whose code shapes what the jobs make.
    /// A change to any of that code runs the step's jobs again.
    /// </summary>
    public virtual IEnumerable<string> OtherCode => [];

    /// <summary>Lists the jobs. This runs on every pack, so the work itself belongs in each job's function.</summary>
    public abstract IEnumerable<PackJob> Jobs(ContentFolder content);
}
