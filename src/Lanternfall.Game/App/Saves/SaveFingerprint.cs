using System.Linq.Expressions;
using System.Reflection;

namespace Lanternfall.Game.App;

/// <summary>
/// A number for a save record that changes, all but surely, whenever one of its saved fields does. It is read every
/// frame, so it reads each field through a compiled accessor, without boxing or serialising anything.
/// </summary>
public static class SaveFingerprint
{
    public static Func<T, long> For<T>(IEnumerable<FieldInfo> fields)
    {
        var record = Expression.Parameter(typeof(T));
        var hash = fields.Aggregate<FieldInfo, Expression>(Expression.Constant(17L), (sum, field) => Expression.Add(
            Expression.Multiply(sum, Expression.Constant(31L)), HashOf(Expression.Field(record, field))));
        return Expression.Lambda<Func<T, long>>(hash, record).Compile();
    }

    public static long OfValue<TValue>(TValue value) =>
        value is null ? 0 : EqualityComparer<TValue>.Default.GetHashCode(value);

    /// <summary>Without regard to order, as a set has none.</summary>
    public static long OfSet<TItem>(HashSet<TItem>? set)
    {
        if (set is null)
            return 0;

        long hash = set.Count;
        foreach (var item in set)
            hash += Mix(OfValue(item));
        return hash;
    }

    public static long OfMap<TKey, TValue>(Dictionary<TKey, TValue>? map) where TKey : notnull
    {
        if (map is null)
            return 0;

        long hash = map.Count;
        foreach (var (key, value) in map)
            hash += Mix(OfValue(key) * 31 + OfValue(value));
        return hash;
    }

    private static Expression HashOf(MemberExpression field)
    {
        var type = field.Type;
        var kind = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var (method, arguments) =
            kind == typeof(HashSet<>) ? (nameof(OfSet), type.GetGenericArguments())
            : kind == typeof(Dictionary<,>) ? (nameof(OfMap), type.GetGenericArguments())
            : type != typeof(string) && type.IsAssignableTo(typeof(System.Collections.IEnumerable))
                ? throw new NotSupportedException($"A saved {type.Name} has no fingerprint yet: {field.Member.Name}")
            : (nameof(OfValue), [type]);
        return Expression.Call(typeof(SaveFingerprint), method, arguments, field);
    }

    /// <summary>Spreads an item's hash, so that the sum of a set's hashes rarely stays when its items change.</summary>
    private static long Mix(long hash) => (hash ^ (hash >> 29)) * unchecked((long)0xBF58476D1CE4E5B9);
}
