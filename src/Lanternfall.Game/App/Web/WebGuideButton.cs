namespace Lanternfall.Game.App;

/// <summary>A round button that opens the guide on the topic of the lobby screen that it is on.</summary>
public sealed class WebGuideButton(WebGuideLinkType targetGuide) : Node
{
    protected override Node Build() => Kit.IconButton(Icons.Help, OnOpenWebGuide, Theme.ControlHeight).Named("Guide");

    private void OnOpenWebGuide() => MainWindowLinker.Instance.GuidePopup.Open(targetGuide);
}
