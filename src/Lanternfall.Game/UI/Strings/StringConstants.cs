namespace Lanternfall.Game.UI;

/// <summary>
/// Every string id that code names, in a file for each area. The content check reads these files and takes each number
/// in them for an id that English must have.
/// </summary>
public static partial class StringConstants
{
    public const string STAGE_BUTTON_LABEL_FORMAT = "{0}-{1}";
}
