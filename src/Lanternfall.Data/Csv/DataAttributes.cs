using System.Reflection;

namespace Lanternfall.Data;

/// <summary>Binds a field of a table record to columns of its sheet.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class BaseDataAttribute : Attribute
{
    public FieldInfo FieldInfo { get; internal set; } = null!;
    public bool ReadEnumAsValue { get; internal set; }

    internal Type ElementType => FieldInfo.FieldType.GetElementType() ?? FieldInfo.FieldType;
}

/// <summary>The field takes the value of one column.</summary>
public sealed class DataKeyAttribute(string key) : BaseDataAttribute
{
    public string Key => key;
}

/// <summary>The array takes the pieces of one cell.</summary>
public sealed class DataSplitAttribute(string key, char seperator) : BaseDataAttribute
{
    public string Key => key;
    public char Seperator => seperator;
}

/// <summary>The array takes one column for each index from min to max, named by the format.</summary>
public sealed class DataRangeAttribute(string format, int min, int max) : BaseDataAttribute
{
    public string Format => format;
    public int Min => min;
    public int Max => max;
}

/// <summary>The field is a nested record, or one for each index from min to max, filled from the same row.</summary>
public sealed class SubDataAttribute(string format, int min, int max) : BaseDataAttribute
{
    public SubDataAttribute(int min, int max) : this("", min, max)
    {
    }

    public SubDataAttribute(string format = "") : this(format, 0, 0) => IsSingle = true;

    /// <summary>Wraps the nested record's column names, which stand in for its "{0}".</summary>
    public string Format => format;

    public int Min => min;
    public int Max => max;
    public bool IsSingle { get; }
    public SerializationInfo InnerInfo { get; internal set; } = null!;
}

/// <summary>The bound enumeration column holds numbers, not names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumValueAttribute : Attribute;

/// <summary>A record that derives values once its columns are read.</summary>
public interface IProtoParseCompleteReceiver
{
    void OnProtoParsingComplete();
}
