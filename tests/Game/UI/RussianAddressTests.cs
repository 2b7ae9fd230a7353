using System.Reflection;
using System.Text.RegularExpressions;

namespace Lanternfall.Game.Tests;

/// <summary>The Russian interface speaks to the player as «ты», as its glossary asks, never with the formal «вы».</summary>
public sealed class RussianAddressTests : LobbyTest
{
    /// <summary>A sentence that opens with a verb in «-ите», such as «Выберите», asks formally: «Выбери» is meant.</summary>
    private static readonly Regex FormalRequest = new(@"(^|[.!?]\s+)\p{Lu}\p{Ll}*ите\b");

    [Fact]
    public void NoInterfaceTextAsksThePlayerFormally()
    {
        var ids = typeof(StringConstants).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(int))
            .Select(field => (int)field.GetRawConstantValue()!);

        var formal = ids.Select(id => StringTable.GetString(id, SupportedLanguage.RU)).Where(text => FormalRequest.IsMatch(text));

        Assert.Empty(formal);
    }
}
