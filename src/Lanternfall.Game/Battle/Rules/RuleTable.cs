namespace Lanternfall.Game.Battle;

/// <summary>
/// The rules that one hook reads. Each is a method that takes the hook's context and then the rule's parameters, in
/// the order of the table column; a row that gives fewer than the method takes does nothing.
/// </summary>
internal sealed class RuleTable<T> : IEnumerable<BattleSentenceType> where T : allows ref struct
{
    private readonly Dictionary<BattleSentenceType, (int Needs, Action<T, float[]> Apply)> mRules = [];

    public void Add(BattleSentenceType type, Action<T> rule) => mRules.Add(type, (0, (context, _) => rule(context)));

    public void Add(BattleSentenceType type, Action<T, Param> rule) =>
        mRules.Add(type, (1, (context, p) => rule(context, new(p[0]))));

    public void Add(BattleSentenceType type, Action<T, Param, Param> rule) =>
        mRules.Add(type, (2, (context, p) => rule(context, new(p[0]), new(p[1]))));

    public void Add(BattleSentenceType type, Action<T, Param, Param, Param> rule) =>
        mRules.Add(type, (3, (context, p) => rule(context, new(p[0]), new(p[1]), new(p[2]))));

    public void Add(BattleSentenceType type, Action<T, Param, Param, Param, Param> rule) =>
        mRules.Add(type, (4, (context, p) => rule(context, new(p[0]), new(p[1]), new(p[2]), new(p[3]))));

    /// <summary>Does nothing for a rule that belongs to another hook.</summary>
    public void Run(BattleSentence sentence, T context)
    {
        var parameters = sentence.Params ?? [];
        if (mRules.TryGetValue(sentence.Type, out var rule) && parameters.Length >= rule.Needs)
            rule.Apply(context, parameters);
    }

    public void Run(List<BattleSentence> sentences, T context)
    {
        foreach (var sentence in sentences)
            Run(sentence, context);
    }

    public void Run(List<PassiveData> passives, T context)
    {
        foreach (var passive in passives)
            Run(passive.Sentence, context);
    }

    public IEnumerator<BattleSentenceType> GetEnumerator() => mRules.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
