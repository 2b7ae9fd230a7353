namespace Lanternfall.Game.Tests;

/// <summary>Gives the scripted rolls and then zeros, with which every chance comes up and no hit is dodged.</summary>
internal sealed class ScriptedRandom(IEnumerable<float> rolls) : Random
{
    public Queue<float> Rolls { get; } = new(rolls);

    public override float NextSingle() => Rolls.TryDequeue(out var roll) ? roll : 0;

    public override int Next(int minValue, int maxValue) => minValue + (int)(NextSingle() * (maxValue - minValue));
}
