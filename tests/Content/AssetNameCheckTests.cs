/*
 * Runs AssetNameCheck over a handful of C# snippets and compares its whole report, in order. Write
 * lays the snippets out under src/Lanternfall.Game in a temporary root, which Dispose deletes
 * again. The check reads them through a PackedContent that is given that root for the sources but
 * ContentLayout.Packed for the bundles, so the names that the report leaves out, such as Ui_Star,
 * have to be in bundles there.
 */
using Lanternfall.Engine;

namespace Lanternfall.Content.Tests;

public sealed class AssetNameCheckTests : IDisposable
{
    private readonly string mRoot = Directory.CreateTempSubdirectory("lanternfall-assets").FullName;

    public void Dispose() => Directory.Delete(mRoot, recursive: true);

    [Fact]
    public void NamesThatNoBundleHoldsAndNamesOutsideTheRegistriesAreFound()
    {
        Write("App/Sound/Sounds.cs", """
            public const string Star = "Ui_Star";
            // public const string Old = "Ui_Old";
            public const string Gone = "Ui_Gnoe";
            """);
        Write("UI/Kit/Icons.cs", """
            public static Sprite? Star => Load("icon_star");
            public static Sprite? Lost => Load("icon_lsot");
            """);
        Write("UI/Kit/Skin.cs", """public static readonly Skin Panel = new("kit_panle", 12);""");
        Write("Lobby/Hub/LobbyArt.cs", """
            public static Sprite? Terrace => Load("lobby_terrace");
            private static Sprite? Load(string name) => BundleManager.LoadFromAssetBundle<Sprite>(Bundle, name);
            """);
        Write("Modes/Popup.cs", """
            private const string Fanfare = "Ui_Reward"; // not "Ui_Old"

            Play(Sounds.Star);
            var night = BuiltIn.Load<Sprite>("power_save_night");
            var frame = new Skin("kit_panel", 12);
            """);

        using var packed = new PackedContent(new(Path.Combine(mRoot, "content"), ContentLayout.Packed, mRoot));
        Assert.Equal(
            [
                "src/Lanternfall.Game/App/Sound/Sounds.cs:3 names clip \"Ui_Gnoe\", which no bundle holds.",
                "src/Lanternfall.Game/UI/Kit/Icons.cs:2 names picture \"icon_lsot\", which no bundle holds.",
                "src/Lanternfall.Game/UI/Kit/Skin.cs:1 names picture \"kit_panle\", which no bundle holds.",
                "src/Lanternfall.Game/Modes/Popup.cs:1 names clip \"Ui_Reward\" by itself; name it in Sounds.",
                "src/Lanternfall.Game/Modes/Popup.cs:4 loads \"power_save_night\" by itself; "
                    + "name it in Icons, Skin or an art class.",
                "src/Lanternfall.Game/Modes/Popup.cs:5 loads \"kit_panel\" by itself; "
                    + "name it in Icons, Skin or an art class.",
            ],
            new AssetNameCheck().Problems(packed));
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(mRoot, "src/Lanternfall.Game", file);
        // WriteAllText makes no folders, so the file's own folder has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
