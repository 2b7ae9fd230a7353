/*
 * Fills a record from a sheet row in two stages. The constructor finds the bound fields by
 * reflection and sorts them into mBindings; the first FromDictionary call then turns the bindings
 * into readers, which hold finished column names and are kept for later rows. Fill runs the
 * readers in step with mBindings, storing what each returns in its field. A nested record has its
 * own SerializationInfo on its attribute, and the outer record asks that one for readers, passing
 * down the array indexes that go into the column names.
 */
using System.Reflection;

namespace Lanternfall.Data;

using Row = System.Collections.Generic.Dictionary<string, string>;
/// <summary>The column bindings of one record type, and the filling of a record from a row.</summary>
public sealed class SerializationInfo
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Type mType;
    private readonly string? mFormat;

    /// <summary>In the order of filling: keys, splits, ranges and nested records, each as declared.</summary>
    private readonly BaseDataAttribute[] mBindings;

    /// <summary>
    /// Entry i belongs to mBindings[i]. Nested infos leave this null, because their readers depend
    /// on the outer index and are held by the outer reader.
    /// </summary>
    private FieldReader[]? mReaders;

    private delegate object? FieldReader(Row row);

    /// <summary>
    /// Binding a nested field constructs the info of its element type at once, so a record type
    /// must not contain itself, directly or through another.
    /// </summary>
    public SerializationInfo(Type type, string? format = null)
    {
        mType = type;
        mFormat = format;
        // OfType drops the nulls of unbound fields, and OrderBy is stable, so bindings of one kind
        // keep the order reflection gave.
        mBindings = [.. type.GetFields(InstanceFields).Select(Bind).OfType<BaseDataAttribute>().OrderBy(FillOrder)];
    }

    /// <summary>
    /// A struct record is filled inside its box, so the caller must take the returned object.
    /// </summary>
    public object FromDictionary(Row row, object record) => Fill(row, record, mReaders ??= MakeReaders([]));

    /// <summary>Reads one cell. An empty cell gives the default of the type, which for text is null.</summary>
    public static object? ParseFieldValue(Type type, string column, Row row, bool readEnumAsValue)
    {
        // A missing column is an error even where an empty cell would be accepted.
        if (!row.TryGetValue(column, out var cell))
        {
            throw new KeyNotFoundException(
                $"DataAttribute found but missing key in actual .csv data - {type.Name} : {column}").AtColumn(column);
        }

        return cell.Length > 0 ? ConvertCell(type, column, cell, readEnumAsValue) : DefaultOf(type);
    }

    /// <summary>The member that the text names, exactly and in the same case, or null.</summary>
    public static object? GetValueOfEnum(Type type, string text) => EnumTexts.FindMember(type, text);

    /// <summary>The text under which a member is written, or null for a value without a member.</summary>
    public static string? GetStringOfEnumValue(Enum value) => EnumTexts.FindText(value);

    private static int FillOrder(BaseDataAttribute binding) => binding switch
    {
        DataKeyAttribute => 0,
        DataSplitAttribute => 1,
        DataRangeAttribute => 2,
        _ => 3,
    };

    private BaseDataAttribute? Bind(FieldInfo field)
    {
        if (field.GetCustomAttribute<BaseDataAttribute>() is not { } binding)
            return null;

        // Reflection creates a new attribute object for each lookup, so these values last only on
        // the instance kept in mBindings. FieldInfo must be set first, since ElementType below
        // reads it.
        binding.FieldInfo = field;
        binding.ReadEnumAsValue = field.IsDefined(typeof(EnumValueAttribute));
        // Formats compound: "a_{0}" here and "b_{0}" on the nested field give the inner info
        // "a_b_{0}".
        if (binding is SubDataAttribute nested)
            nested.InnerInfo = new SerializationInfo(nested.ElementType, Prefixed(nested.Format));
        return binding;
    }

    /// <summary>
    /// The readers must come from this info's own MakeReaders, since they are matched to fields by
    /// position. A nested record completes inside its reader, so its OnProtoParsingComplete runs
    /// before that of the outer record.
    /// </summary>
    private object Fill(Row row, object record, FieldReader[] readers)
    {
        for (var i = 0; i < readers.Length; i++)
        {
            var field = mBindings[i].FieldInfo;
            try
            {
                field.SetValue(record, readers[i](row));
            }
            catch (Exception exception)
            {
                // A failure in a nested record is logged once at each level, innermost first.
                // ForEachRow adds the row number after this point.
                DataLog.Error($"Got error from proto class : {mType.Name}, field : {field.Name}");
                DataLog.Exception(exception);
                throw;
            }
        }

        (record as IProtoParseCompleteReceiver)?.OnProtoParsingComplete();
        return record;
    }

    /// <summary>One reader for each binding, so that column names are formed once and not for every row.</summary>
    private FieldReader[] MakeReaders(object[] indexes) => Array.ConvertAll(mBindings, binding => binding switch
    {
        DataKeyAttribute key => CellReader(key, key.FieldInfo.FieldType, ColumnName(key.Key, indexes)),
        DataSplitAttribute split => SplitReader(split, ColumnName(split.Key, indexes)),
        DataRangeAttribute range => ArrayReader(range.ElementType, range.Min, range.Max, i =>
            CellReader(range, range.ElementType, ColumnName(range.Format, [.. indexes, i]))),
        SubDataAttribute { IsSingle: true } nested => NestedReader(nested, indexes),
        SubDataAttribute nested =>
            ArrayReader(nested.ElementType, nested.Min, nested.Max, i => NestedReader(nested, [.. indexes, i])),
        _ => throw new NotSupportedException(binding.GetType().Name),
    });

    /// <summary>
    /// The type is passed apart from the binding because a range reads cells of its element type,
    /// not of its array type.
    /// </summary>
    private static FieldReader CellReader(BaseDataAttribute binding, Type type, string column) =>
        row => ParseFieldValue(type, column, row, binding.ReadEnumAsValue);

    private static FieldReader SplitReader(DataSplitAttribute split, string column) =>
        row => ReadSplit(split, column, row);

    private static FieldReader NestedReader(SubDataAttribute nested, object[] indexes)
    {
        // Column names are fixed here once for these indexes, while each row gets a new instance.
        // With indexes 1 to 3, the key "property_type_{0}" reads property_type_1 to
        // property_type_3.
        var readers = nested.InnerInfo.MakeReaders(indexes);
        return row => nested.InnerInfo.Fill(row, Activator.CreateInstance(nested.ElementType)!, readers);
    }

    private static FieldReader ArrayReader(Type elementType, int min, int max, Func<int, FieldReader> readerAt)
    {
        // Both ends count: 1 to 3 makes three readers. A max below min makes an empty array
        // instead of a negative length.
        var readers = new FieldReader[Math.Max(0, max - min + 1)];
        for (var i = min; i <= max; i++)
            readers[i - min] = readerAt(i);
        return row => MakeArray(elementType, readers.Length, i => readers[i](row));
    }

    private static Array ReadSplit(DataSplitAttribute split, string column, Row row)
    {
        var cell = row[column];
        // Pieces skip the empty-cell default of ParseFieldValue, so "1,,3" split at commas into an
        // int array fails on its middle piece.
        var pieces = cell.Split(split.Seperator);
        var type = split.ElementType;
        try
        {
            return MakeArray(type, pieces.Length, i => ConvertCell(type, column, pieces[i], split.ReadEnumAsValue));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // The exception concerns one piece, so the whole cell is logged to show its
            // surroundings.
            DataLog.Info(cell);
            throw;
        }
    }

    private static Array MakeArray(Type elementType, int length, Func<int, object?> elementAt)
    {
        var array = Array.CreateInstance(elementType, length);
        for (var i = 0; i < length; i++)
            array.SetValue(elementAt(i), i);
        return array;
    }

    private static object? ConvertCell(Type type, string column, string text, bool readEnumAsValue)
    {
        try
        {
            if (type == typeof(int))
                return int.Parse(text, CultureInfo.InvariantCulture);
            // NumberStyles.Float permits no thousands separators, so "1,5" fails instead of being
            // read as 15.
            if (type == typeof(float))
                return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (!type.IsEnum)
                return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            if (readEnumAsValue)
                return Enum.ToObject(type, int.Parse(text, CultureInfo.InvariantCulture));
            // A text that names no member gives the enumeration's zero value, not a failure.
            return GetValueOfEnum(type, text) ?? DefaultOf(type);
        }
        catch (Exception exception)
        {
            exception.AtColumn(column);
            throw;
        }
    }

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>
    /// Indexes go in before the prefix: "hp_{0}" with index 2 under the format "boss_{0}" becomes
    /// "hp_2", then "boss_hp_2". Without indexes the template is not formatted at all.
    /// </summary>
    private string ColumnName(string template, object[] indexes) =>
        Prefixed(indexes.Length == 0 ? template : string.Format(CultureInfo.InvariantCulture, template, indexes));

    private string Prefixed(string name) =>
        string.IsNullOrEmpty(mFormat) ? name : string.Format(CultureInfo.InvariantCulture, mFormat, name);
}
