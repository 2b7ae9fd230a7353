/*
 * Sends named values to the platform's push service as text. SendOptions reports the three
 * notification switches as "ON" or "OFF", and both it and outside callers go through Send.
 */
namespace Lanternfall.Game.App;

/// <summary>Sends tags to the push service, on a platform that has one.</summary>
public static class PushTags
{
    public const string RemotePush = "RemotePush";
    public const string NoticePush = "NoticePush";
    public const string NightPush = "NightPush";

    /// <summary>
    /// Without a platform, or on one that does not implement the push interface, the tag is dropped
    /// silently and not kept for later.
    /// </summary>
    public static void Send(string name, object value) =>
        GameInstance.Platform?.GetAs<IPlatformPushService>()?.SendTag(name, $"{value}");

    public static void SendOptions(OptionSaveData options)
    {
        SendSwitch(RemotePush, options.RemotePushEnabled);
        SendSwitch(NoticePush, options.NoticePushEnabled);
        SendSwitch(NightPush, options.NightPushEnabled);
    }

    private static void SendSwitch(string name, bool isOn) => Send(name, isOn ? "ON" : "OFF");
}
