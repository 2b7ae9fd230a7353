/*
 * Turns each heading and its lines in the sound folder's text files into a job that renders one
 * .wav, all sharing the orchestra built from instruments.txt.
 */
namespace Lanternfall.Content.Sound;

/// <summary>Synthesises the music and the sound effects of content/sound.</summary>
public sealed class SoundStep : PackStep
{
    public override IEnumerable<PackJob> Jobs(ContentFolder content)
    {
        // Without exactly one instruments.txt there is nothing to play the sounds with, so no jobs
        // are made.
        if (content.Files("sound", "instruments.txt") is not [var instruments])
            return [];

        var orchestra = new Orchestra(instruments.Text);
        // The pattern matches instruments.txt too, so it is left out by hand.
        return
            from file in content.Files("sound", "*.txt")
            where file != instruments
            from block in SoundLine.ReadBlocks(file.Text, file.RelativePath)
            select new PackJob(
                block.Heading["bundle"] ?? Bundles.BuiltIn,
                block.Heading.Words[1] + ".wav",
                () => block.Heading.Words[0] == "music"
                    ? new Score(orchestra, block.Heading, block.Body).Render()
                    : SoundEffect.Render(orchestra, block.Heading, block.Body),
                [instruments.Text, block.Heading.Text, .. block.Body.Select(line => line.Text)]);
    }
}
