using System.Runtime.CompilerServices;

namespace Lanternfall.Data;

/// <summary>The part of <see cref="EnumList{TEnum,TValue}"/> that needs no type arguments.</summary>
public abstract class EnumListBase
{
    public abstract Array GetEnumValues();
}

/// <summary>
/// One value for each member of an enumeration, in ascending order of the members. Missing ones are default.
/// </summary>
public class EnumList<TEnum, TValue> : EnumListBase, IEnumerable<KeyValuePair<TEnum, TValue>>
    where TEnum : struct, Enum
{
    private static readonly TEnum[] sEnumArray = Enum.GetValues<TEnum>();

    private readonly List<TValue> mList;

    public EnumList(params IEnumerable<TValue> values)
    {
        mList = [.. values];
        while (mList.Count < Count)
            mList.Add(default!);
    }

    public int Count => sEnumArray.Length;

    public TValue this[TEnum key]
    {
        get => mList[Array.IndexOf(sEnumArray, key)];
        set => mList[Array.IndexOf(sEnumArray, key)] = value;
    }

    public TValue GetValue(TEnum key) => this[key];

    public TValue GetValue(int index) => mList[index];

    public void SetValue(int index, TValue value) => mList[index] = value;

    /// <summary>
    /// Takes the key's number as the position: only for enumerations that count up from 0 without gaps.
    /// </summary>
    public TValue GetFast(TEnum key) => mList[Unsafe.BitCast<TEnum, int>(key)];

    public void SetFast(TEnum key, TValue value) => mList[Unsafe.BitCast<TEnum, int>(key)] = value;

    public override Array GetEnumValues() => sEnumArray;

    public IEnumerator<KeyValuePair<TEnum, TValue>> GetEnumerator() =>
        sEnumArray.Zip(mList, KeyValuePair.Create).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
