using System.Reflection;

namespace Lanternfall.Game.App;

/// <summary>Marks a field of a save record as saved, under its own name or the key given.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveGameFieldAttribute(string? key = null) : Attribute
{
    public bool UseFieldName { get; } = key is null;

    public string Key { get; private set; } = key ?? "";

    public FieldInfo FieldInfo { get; private set; } = null!;

    internal SaveGameFieldAttribute BoundTo(FieldInfo field)
    {
        FieldInfo = field;
        if (UseFieldName)
            Key = field.Name;

        return this;
    }
}

/// <summary>A save record's short name. The stored keys begin with the type's name, not with this.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SaveGamePrefixAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}
