namespace Lanternfall.Game.Social;

/// <summary>A role of the clan with the name and level of the member who holds it; both empty while nobody does.</summary>
public sealed class ClanMemberLine(Caption role, Sprite? icon) : Node
{
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Label mLevel = Kit.Small().Colored(Theme.Quiet).OneLine();

    public void Show(string name, string level)
    {
        mName.Text = name;
        mLevel.Text = level;
    }

    protected override Node Build() =>
        Row(Theme.Gap,
                Kit.Icon(icon, 28),
                Kit.Body(role).Colored(Theme.Quiet).OneLine().Grow(),
                mLevel,
                mName)
            .Align(Align.Center);
}
