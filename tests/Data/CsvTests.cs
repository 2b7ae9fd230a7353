/*
 * Tests the path from sheet text to typed records in its two stages. CsvUtility cuts text into
 * rows of cells keyed by column name, and DataParser then fills the fields of Sample and its
 * nested Part according to their attributes. Header names the columns those two bind, so a test
 * only adds its rows. Tests that listen to DataLog's static events or change the culture undo this
 * before they end.
 */
using System.Globalization;

namespace Lanternfall.Data.Tests;

public sealed class CsvTests
{
    private const string Header = "ID,Name,Kind,Code,List,Slot1,Slot2,Part01,Part02,Weights01,Weights02\n";

    /// <summary>
    /// Column names are trimmed, since " B " is found as "B", but cells keep their spaces. Cells
    /// beyond the last column are dropped, and a comma within quotes does not cut. Quotes at a
    /// cell's ends go, even if there is one at one end only, while doubled quotes inside stay
    /// doubled.
    /// </summary>
    [Theory]
    [InlineData("a,,c", "a||c")]
    [InlineData("a,b,", "a|b|")]
    [InlineData(",, c ,extra", "|| c ")]
    [InlineData("\"x,y\",z,\"\"", "x,y|z|")]
    [InlineData("\"say \"\"hi\"\" now\",end\",\"start", "say \"\"hi\"\" now|end|start")]
    public void CutsALineIntoCells(string line, string expected)
    {
        var row = Assert.Single(CsvUtility.ParseCsvToList($"A, B ,C\r\n{line}\r\n"));

        Assert.Equal(expected, $"{row["A"]}|{row["B"]}|{row["C"]}");
    }

    [Theory]
    [InlineData("")]
    [InlineData("A,B")]
    [InlineData("A,B\r\n\r\n")]
    public void AHeaderAloneGivesNoRows(string text) => Assert.Empty(CsvUtility.ParseCsvToList(text));

    /// <summary>
    /// Three spaces are not a blank line but one cell, too few for two columns. "ID" and " ID" are
    /// the same name once trimmed.
    /// </summary>
    [Theory]
    [InlineData("A,B\n   ")]
    [InlineData("ID, ID\n1,2")]
    public void RefusesAShortRowAndARepeatedColumn(string text) =>
        Assert.Throws<FormatException>(() => CsvUtility.ParseCsvToList(text));

    /// <summary>
    /// Both headers fail, but the warning depends on how the later name is spelled: a plain "ID"
    /// matches the trimmed first name, while " ID" does not.
    /// </summary>
    [Theory]
    [InlineData(" ID,ID\n1,2", "head : ID")]
    [InlineData("ID, ID\n1,2", null)]
    public void ARepeatedColumnIsWarnedOfOnlyWhenSpelledAlike(string text, string? warning)
    {
        var warnings = new List<string>();
        DataLog.WarningLogged += warnings.Add;

        Assert.Throws<FormatException>(() => CsvUtility.ParseCsvToList(text));

        DataLog.WarningLogged -= warnings.Add;
        Assert.Equal(warning is null ? [] : [warning], warnings);
    }

    [Fact]
    public void FillsEveryKindOfBinding()
    {
        var rows = DataParser<Sample>.ParseCsvToList(
            Header + " -7 ,Wick,Magic,21,a//b,1,2,5,6,0.35/1e2,3\n,,MagicDamage,,,,,,,0,0");

        var (full, empty) = (rows[0], rows[1]);
        // The number is read despite its spaces, Kind by its serialised name "Magic", and Code by
        // its number, 21, because of EnumValue.
        Assert.Equal(
            (-7, "Wick", DamageType.MagicDamage, CharacterType.RaidBoss), (full.ID, full.Name, full.Kind, full.Code));
        // The empty piece between two separators is kept.
        Assert.Equal(["a", "", "b"], full.List);
        Assert.Equal([1, 2], full.Slots);
        Assert.Equal([5, 6], full.Parts.Select(part => part.Value));
        Assert.Equal([0.35f, 100], full.Parts[0].Weights);
        // Empty cells leave 0 and null. The Kind cell holds "MagicDamage", which is the member's
        // name but not its serialised text, so the field ends as PhysicsDamage.
        Assert.Equal((0, null, DamageType.PhysicsDamage), (empty.ID, empty.Name, empty.Kind));
        Assert.Equal([""], empty.List);
    }

    [Fact]
    public void NumbersReadTheSameUnderADecimalCommaLocale()
    {
        var before = CultureInfo.CurrentCulture;
        // The clone is needed because the invariant culture is read-only. Parsing by this culture
        // would take the point for a group separator and read 0.35 as 35.
        var decimalComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        decimalComma.NumberFormat.NumberDecimalSeparator = ",";
        decimalComma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = decimalComma;
        try
        {
            var row = Assert.Single(DataParser<Sample>.ParseCsvToList(Header + "1,,,,,,,,,0.35/1e2,3"));
            var point = SmallWorld.Read<IntervalPoint>("""{"remainTime": 1.5}""");

            Assert.Equal([0.35f, 100], row.Parts[0].Weights);
            Assert.Equal(1.5f, point.RemainTimeSec);
        }
        finally
        {
            // Restored even when an assertion fails, or later tests would run under the decimal
            // comma.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AnEmptyNumberListFailsAndIsLoggedFromTheInsideOut()
    {
        var errors = new List<string>();
        DataLog.ErrorLogged += errors.Add;

        // Weights01 holds 0 and passes, but Weights02 is empty, and an empty text is not a number.
        // Part logs the error first, then Sample as the exception passes through it.
        Assert.Throws<FormatException>(() => DataParser<Sample>.ParseCsvToList(Header + "1,,,,,,,,,0,"));

        DataLog.ErrorLogged -= errors.Add;
        Assert.Equal(
            ["Got error from proto class : Part, field : Weights", "Got error from proto class : Sample, field : Parts"],
            errors);
    }

    // The sheets that the content packer writes are read back through the same texts.
    [Theory]
    [InlineData(DamageType.MagicDamage, "Magic")]
    [InlineData(RewardType.ARENACOIN, "ARENAPOINT")]
    [InlineData(LockingType.LOCK, "LOCK")]
    [InlineData((DamageType)7, null)]
    public void AMemberIsWrittenAndReadUnderItsSerialisedName(Enum member, string? text)
    {
        // 7 is not a member of DamageType, so it has no text and there is nothing to read back.
        Assert.Equal(text, SerializationInfo.GetStringOfEnumValue(member));
        if (text != null)
            Assert.Equal(member, SerializationInfo.GetValueOfEnum(member.GetType(), text));
    }

    [Fact]
    public void AMissingColumnIsNamed()
    {
        var failure = Assert.Throws<KeyNotFoundException>(() => DataParser<Sample>.ParseCsvToList("Name\nWick"));

        Assert.Equal("DataAttribute found but missing key in actual .csv data - Int32 : ID", failure.Message);
    }

    /// <summary>
    /// Has a field for each kind of binding, so one row of Header exercises them all.
    /// </summary>
    public sealed class Sample
    {
        [DataKey("ID")] public int ID;
        [DataKey("Name")] public string? Name;
        [DataKey("Kind")] public DamageType Kind;
        [DataKey("Code"), EnumValue] public CharacterType Code;
        [DataSplit("List", '/')] public string[] List = [];
        [DataRange("Slot{0}", 1, 2)] public int[] Slots = [];
        /// <summary>
        /// The numbers 1 and 2 are put into Part's formats, so the first element reads Part01 and
        /// Weights01, the second Part02 and Weights02.
        /// </summary>
        [SubData(1, 2)] public Part[] Parts = [];
    }

    public struct Part
    {
        [DataKey("Part{0:d2}")] public int Value;
        [DataSplit("Weights{0:d2}", '/')] public float[] Weights;
    }
}
