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

    public SerializationInfo(Type type, string? format = null)
    {
        mType = type;
        mFormat = format;
        mBindings = [.. type.GetFields(InstanceFields).Select(Bind).OfType<BaseDataAttribute>().OrderBy(FillOrder)];
    }

    public object FromDictionary(Row row, object record) => FromDictionary(row, record, []);

    /// <summary>Reads one cell. An empty cell gives the default of the type, which for text is null.</summary>
    public static object? ParseFieldValue(Type type, string column, Row row, bool readEnumAsValue)
    {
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

        binding.FieldInfo = field;
        binding.ReadEnumAsValue = field.IsDefined(typeof(EnumValueAttribute));
        if (binding is SubDataAttribute nested)
            nested.InnerInfo = new SerializationInfo(nested.ElementType, Prefixed(nested.Format));
        return binding;
    }

    private object FromDictionary(Row row, object record, object[] indexes)
    {
        foreach (var binding in mBindings)
        {
            try
            {
                binding.FieldInfo.SetValue(record, Read(binding, row, indexes));
            }
            catch (Exception exception)
            {
                DataLog.Error($"Got error from proto class : {mType.Name}, field : {binding.FieldInfo.Name}");
                DataLog.Exception(exception);
                throw;
            }
        }

        (record as IProtoParseCompleteReceiver)?.OnProtoParsingComplete();
        return record;
    }

    private object? Read(BaseDataAttribute binding, Row row, object[] indexes) => binding switch
    {
        DataKeyAttribute key =>
            ParseFieldValue(key.FieldInfo.FieldType, ColumnName(key.Key, indexes), row, key.ReadEnumAsValue),
        DataSplitAttribute split => ReadSplit(split, ColumnName(split.Key, indexes), row),
        DataRangeAttribute range => MakeArray(range.ElementType, range.Min, range.Max, i =>
            ParseFieldValue(range.ElementType, ColumnName(range.Format, [.. indexes, i]), row, range.ReadEnumAsValue)),
        SubDataAttribute { IsSingle: true } nested => ReadNested(nested, row, indexes),
        SubDataAttribute nested =>
            MakeArray(nested.ElementType, nested.Min, nested.Max, i => ReadNested(nested, row, [.. indexes, i])),
        _ => throw new NotSupportedException(binding.GetType().Name),
    };

    private static object ReadNested(SubDataAttribute nested, Row row, object[] indexes) =>
        nested.InnerInfo.FromDictionary(row, Activator.CreateInstance(nested.ElementType)!, indexes);

    private static Array ReadSplit(DataSplitAttribute split, string column, Row row)
    {
        var cell = row[column];
        var pieces = cell.Split(split.Seperator);
        var type = split.ElementType;
        try
        {
            return MakeArray(
                type, 0, pieces.Length - 1, i => ConvertCell(type, column, pieces[i], split.ReadEnumAsValue));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            DataLog.Info(cell);
            throw;
        }
    }

    private static Array MakeArray(Type elementType, int min, int max, Func<int, object?> elementAt)
    {
        var array = Array.CreateInstance(elementType, Math.Max(0, max - min + 1));
        for (var i = min; i <= max; i++)
            array.SetValue(elementAt(i), i - min);
        return array;
    }

    private static object? ConvertCell(Type type, string column, string text, bool readEnumAsValue)
    {
        try
        {
            if (type == typeof(float))
                return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (!type.IsEnum)
                return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            if (readEnumAsValue)
                return Enum.ToObject(type, int.Parse(text, CultureInfo.InvariantCulture));
            return GetValueOfEnum(type, text) ?? DefaultOf(type);
        }
        catch (Exception exception)
        {
            exception.AtColumn(column);
            throw;
        }
    }

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private string ColumnName(string template, object[] indexes) =>
        Prefixed(indexes.Length == 0 ? template : string.Format(CultureInfo.InvariantCulture, template, indexes));

    private string Prefixed(string name) =>
        string.IsNullOrEmpty(mFormat) ? name : string.Format(CultureInfo.InvariantCulture, mFormat, name);
}
