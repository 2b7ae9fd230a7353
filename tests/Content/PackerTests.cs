/*
 * Packs small text notes with NoteStep and looks at what the packer rebuilds, writes, lists and
 * removes. Each test writes sources into a TestContent, calls Pack, and then reads the bundles and
 * the platform manifest back from the output. NoteStep counts the assets that it makes, which
 * shows whether an unchanged source was left alone.
 */
using System.Text;
using Lanternfall.Engine;

namespace Lanternfall.Content.Tests;

public sealed class PackerTests : IDisposable
{
    private readonly TestContent mContent = new();
    private readonly NoteStep mNotes = new();

    public void Dispose() => mContent.Dispose();

    [Fact]
    public void OnlyAChangedSourceIsMadeAgainAndOnlyItsBundleChanges()
    {
        mContent.Write("notes/a/one.txt", "1").Write("notes/b/two.txt", "2").Pack(mNotes);
        var before = Manifest();
        // The manifest has to be read now, as the next Pack writes it anew.
        var crcBefore = ManifestText().Split('\n')[0];

        mContent.Write("notes/b/two.txt", "22").Pack(mNotes);

        // The first Pack makes both notes and the second only two.txt, hence 3 and not 4.
        Assert.Equal(3, mNotes.Made);
        Assert.Equal(before[0], Manifest()[0]);
        Assert.NotEqual(before[1].Hash, Manifest()[1].Hash);
        Assert.Equal(BundleManifest.HashOf(File.ReadAllBytes(mContent.PathOf("b"))), Manifest()[1].Hash);
        Assert.Matches("^CRC: [0-9]+\n", ManifestText());
        Assert.DoesNotContain(crcBefore, ManifestText());
        Assert.Equal(new TextAsset("two", "22"), mContent.Packed.Bundle("b").Load<TextAsset>("two"));
    }

    [Fact]
    public void TheSameSourcesGiveTheSameBytesAnywhere()
    {
        // The same notes are written in the opposite order under another root, so neither the
        // order nor the path may reach the bundle's bytes.
        using var other = new TestContent();
        mContent.Write("notes/a/one.txt", "1").Write("notes/a/two.txt", "2").Pack(mNotes);
        other.Write("notes/a/two.txt", "2").Write("notes/a/one.txt", "1").Pack(mNotes);

        Assert.Equal(File.ReadAllBytes(mContent.PathOf("a")), File.ReadAllBytes(other.PathOf("a")));
    }

    [Fact]
    public void TheManifestListsOnlyDownloadsThatStillHaveSources()
    {
        mContent.Write("notes/a/one.txt", "1").Write("notes/builtin/two.txt", "2").Write("notes/web/three.txt", "3");
        mContent.Pack(mNotes);
        // The notes for builtin and web are packed but are not downloads, so the manifest leaves
        // them out.
        Assert.Equal("a", Assert.Single(Manifest()).Name);
        Assert.True(mContent.Packed.HasWebFile("three.txt"));

        File.Delete(Path.Combine(mContent.Folders.Source, "notes/a/one.txt"));
        mContent.Pack(mNotes);

        Assert.Empty(Manifest());
        Assert.False(File.Exists(mContent.PathOf("a")));
    }

    [Fact]
    public void TwoAssetsOfOneNameAreAFault()
    {
        // A bundle is named after the innermost folder, so x/a and y/a both claim one.txt in
        // bundle a.
        mContent.Write("notes/x/a/one.txt", "1").Write("notes/y/a/one.txt", "2");

        Assert.Contains("a/one.txt", Assert.Throws<ContentException>(() => mContent.Pack(mNotes)).Message);
    }

    private IReadOnlyList<BundleManifest.Entry> Manifest()
    {
        using var bundle = Bundle.Open(mContent.PathOf(ContentLayout.Platform));
        return BundleManifest.Read(bundle)!.Bundles;
    }

    private string ManifestText() => File.ReadAllText(mContent.PathOf(ContentLayout.Platform) + ".manifest");

    private sealed class NoteStep : PackStep
    {
        private int mMade;

        public int Made => mMade;

        /// <summary>
        /// The work is handed over as a delegate, so listing the jobs makes nothing. The text goes
        /// along as the job's input, and a changed text is what causes the note to be made again.
        /// </summary>
        public override IEnumerable<PackJob> Jobs(ContentFolder content) => content.Files("notes")
            .Select(file => new PackJob(file.Folder, file.Name + ".txt", () => Make(file), file.Text));

        private byte[] Make(SourceFile file)
        {
            // The increment is atomic, so the count stays right even if jobs run on several
            // threads.
            Interlocked.Increment(ref mMade);
            return Encoding.UTF8.GetBytes(file.Text);
        }
    }
}
