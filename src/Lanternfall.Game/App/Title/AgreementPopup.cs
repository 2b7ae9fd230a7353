/*
 * Open unticks the boxes, shows the popup and starts a task that fetches the list of languages,
 * picks one and then loads both texts in it. Apart from that, each toggle checks whether all are
 * ticked, and the last one starts the delayed close that completes the result given to the caller.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>Shows the two terms texts, and closes by itself once both are agreed to.</summary>
public sealed partial class AgreementPopup : WindowBase
{
    private const float CloseDelay = 0.5f;
    private const float ToastSeconds = 1;
    private const char ParagraphBreak = '&';

    public override Type WindowType => Type.Popup;

    public WindowResult Open()
    {
        // Without notifying, so that the reset shows no toast and runs no check for closing.
        foreach (var toggle in mToggles)
            toggle.SetWithoutNotify(false);

        var result = Show();
        StartTask(CoLoadTextsAndApply());
        return result;
    }

    /// <summary>Agreeing is the only way on.</summary>
    public override void OnBackButton() { }

    private static HttpTransfer Fetch(string file) =>
        HttpTransfer.Get(Address.Join(GameInstance.Platform.TermsUrl, file)).Send();

    /// <summary>The player's language if the terms exist in it, else the first that they do exist in.</summary>
    private static string? ChooseLanguage(List<string> offered) =>
        offered.Contains($"{LocalizationBase.Language}")
            ? $"{LocalizationBase.Language}"
            : offered.Take(1).FirstOrDefault(Enum.GetNames<SupportedLanguage>().Contains);

    /// <summary>
    /// Makes one label for each part between the break characters: "A &amp; B" gives "A" and "B",
    /// and a text without a break gives a single label.
    /// </summary>
    private static void SplitStringsIntoText(Node section, HttpTransfer text)
    {
        if (text.IsFailed)
        {
            Log.Warning($"The terms could not be fetched from {text.Url}");
            // The section stays hidden, as the loading task left it.
            return;
        }

        // Clears the paragraphs of an earlier opening, which would otherwise stand above the new
        // ones.
        section.DestroyChildren();
        foreach (var paragraph in text.Text.Split(ParagraphBreak))
            section.Add(Paragraph(paragraph.Trim()));

        section.Active = true;
    }

    private IEnumerator CoLoadTextsAndApply()
    {
        // Hidden until its text is there, so that neither section shows the text of an earlier
        // opening meanwhile.
        mServiceText.Active = mPersonalText.Active = false;
        var list = Fetch("SupportedLanguage.txt");
        yield return list;
        if (!list.TryDeserialize(out List<string>? offered) || ChooseLanguage(offered) is not { } language)
        {
            Log.Warning($"No language of the terms could be read from {list.Url}");
            yield break;
        }

        var service = Fetch($"Service/{language}.txt");
        yield return service;
        var personal = Fetch($"Personal/{language}.txt");
        yield return personal;
        SplitStringsIntoText(mServiceText, service);
        SplitStringsIntoText(mPersonalText, personal);
    }

    private void OnServiceToggleChanged(bool isOn)
    {
        if (isOn)
        {
            var today = Clock.Calendar.GetLocalNow().ToString("yyyy. MM. dd");
            ToastManager.Show(StringTable.GetStringFormatKey(TOAST_PUSH_AGREE, "Date", today), ToastSeconds);
        }

        CloseWhenAllAgreed();
    }

    private void OnPrivateToggleChanged(bool isOn) => CloseWhenAllAgreed();

    private void CloseWhenAllAgreed()
    {
        if (mToggles.TrueForAll(toggle => toggle.IsOn))
            StartTask(CoWaitAndClose());
    }

    private IEnumerator CoWaitAndClose()
    {
        // Locked during the delay, so that no box can be unticked once the close is under way.
        LockInput();
        yield return Wait.Seconds(CloseDelay);
        Hide();
        UnlockInput();
    }
}
