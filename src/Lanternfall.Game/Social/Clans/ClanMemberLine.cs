namespace Lanternfall.Game.Social;

/// <summary>
/// A role of the clan with the name and level of the member who holds it. While nobody does, both stay empty and a
/// quiet note in their place says that the role is still open.
/// </summary>
public sealed class ClanMemberLine(Caption role, Sprite? icon, Caption vacant = default) : Node
{
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Label mLevel = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mVacant = Kit.Body(vacant).Colored(Theme.Quiet).OneLine().Named("Vacant");

    public void Show(string name, string level)
    {
        mName.Text = name;
        mLevel.Text = level;
        mVacant.Active = name.Length == 0 && vacant != default;
    }

    protected override Node Build() =>
        Row(Theme.Gap,
                Kit.Icon(icon, 28),
                Kit.Body(role).Colored(Theme.Quiet).OneLine().Grow(),
                mLevel,
                mName,
                mVacant)
            .Align(Align.Center);
}
