/*
 * Decides whether consent is needed, asks for it and keeps the answer in the Store. Update works
 * out Status and comes first, as the form methods act on what it found; an answered form then sets
 * Status to Obtained. Callbacks go through the courier and get null for success or a text that
 * tells what went wrong. GetText and GetInt let others read the stored answer by its key.
 */
namespace Orvane.Services;

/// <summary>Asks for consent with a form of its own, in the region and with the failures that the settings name.</summary>
sealed class LocalConsent(bool adsOn, IDevice device, Courier courier) : IConsentService
{
    /// <summary>
    /// The answer is stored under these names, so a changed name would lose earlier choices.
    /// </summary>
    const string PurposesKey = "IABTCF_PurposeConsents";
    const string AppliesKey = "IABTCF_gdprApplies";
    const int MostPurposes = 64;
    const float AnswerSeconds = 0.15f;
    const string NoForm = "The form could not be loaded.";

    const string Question = "May the ads in this game be chosen for you? The game is the same either way, "
        + "and your answer stays on this computer. ";

    readonly bool isEuropean = App.Settings.Text("providers.consent.region", "other", text => text is "other" or "eea") == "eea";

    readonly string behaviour = App.Settings.Text(
        "providers.consent.behaviour", "answers", text => text is "answers" or "silent" or "updateFails" or "formFails");

    // What the form stores for each answer: a character for each purpose, '1' where it is granted.
    readonly string accepted = Purposes("accepted", "11111111111");
    readonly string refused = Purposes("refused", "00000000000");

    public ConsentStatus Status { get; private set; }
    /// <summary>
    /// Obtained means that an answer was given, not that it was yes: a refusal lets ads be
    /// requested as well.
    /// </summary>
    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
    public bool PrivacyOptionsRequired => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    /// <summary>
    /// Compares the whole stored text, so anything but an exact match with the accepted one, such
    /// as a partial grant, reads as not accepted.
    /// </summary>
    string AnswerSoFar => $"So far you have {(Store.GetText(PurposesKey) == accepted ? "accepted" : "not accepted")}.";

    string? FormError => behaviour == "formFails" ? NoForm : null;

    public void Update(ConsentRequest request, Action<string?> updated)
    {
        Log.Info($"Consent is asked for; under age: {request.IsUnderAge}, debug: {request.Debug is not null}.");
        // Here updated is not called at all and Status stays as it was, so a caller that must go
        // on needs a time-out of its own.
        if (adsOn && behaviour == "silent")
            return;
        courier.Later(AnswerSeconds, () =>
        {
            // The connection is checked once the delay is over, not when Update is called. A
            // failure leaves Status unchanged.
            if (behaviour == "updateFails" || !device.IsOnline)
            {
                courier.Raise(updated, "The consent information could not be updated.");
                return;
            }
            // A child cannot give consent, and so is never asked for it.
            bool applies = adsOn && !request.IsUnderAge && (isEuropean || request.Debug is not null);
            // A stored answer counts only where consent applies. An adult in the "eea" region is
            // Required at first and Obtained once an answer is stored; elsewhere the result is
            // NotRequired, unless the request carries debug settings, which count as being in the
            // region.
            Status = !applies ? ConsentStatus.NotRequired
                : Store.Has(PurposesKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
            courier.Raise(updated, null);
        });
    }

    /// <summary>
    /// Loads nothing, and only tells after the delay whether ShowForm would fail.
    /// </summary>
    public void LoadForm(Action<string?> loaded) => courier.Later(AnswerSeconds, () => courier.Raise(loaded, FormError));

    /// <summary>
    /// With nothing to ask, this reports success, whereas ShowPrivacyOptions reports an error when
    /// there is nothing to show.
    /// </summary>
    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (Status == ConsentStatus.Required)
            ShowForm("Your choice about ads", "You can change it under Privacy in the menu.", dismissed);
        else
            courier.Raise(dismissed, null);
    }

    public void ShowPrivacyOptions(Action<string?> dismissed)
    {
        if (PrivacyOptionsRequired)
            ShowForm("Privacy options", AnswerSoFar, dismissed);
        else
            courier.Raise(dismissed, "There are no privacy options in this region.");
    }

    /// <summary>
    /// Static because field initializers call it, and they cannot use instance methods.
    /// </summary>
    static string Purposes(string answer, string fallback) => App.Settings.Text(
        $"providers.consent.{answer}", fallback, text => text.Length <= MostPurposes && text.All(mark => mark is '0' or '1'));

    public string GetText(string key) => Store.GetText(key);

    public int GetInt(string key) => Store.GetInt(key);

    /// <summary>
    /// The delay and the failure check come before the sheet opens, so a failed form leaves nothing
    /// on screen.
    /// </summary>
    void ShowForm(string heading, string remark, Action<string?> dismissed) => courier.Later(AnswerSeconds, () =>
    {
        if (FormError is not null)
        {
            courier.Raise(dismissed, FormError);
            return;
        }
        var sheet = Sheet.Open("Consent form", SheetOrder.Form);
        var form = sheet.Form(heading, 1280, 680);
        form.Add(Art.Buttons.Privacy).At(-470, 40).Scaled(1.4f);
        form.Words(Question + remark, 28, Palette.Ink, maxWidth: 900).At(110, 26);
        form.Answer(Art.Panels.WideBlue, "Refuse", () => Answer(refused)).At(-240, -220);
        form.Answer(Art.Panels.WideBlue, "Accept", () => Answer(accepted)).At(240, -220);

        // Overwrites any earlier answer, which is how the privacy options change it. The callback
        // is raised last, because its handler may run on another thread and must find the new text
        // and Status in place.
        void Answer(string purposes)
        {
            Store.SetText(PurposesKey, purposes);
            Store.SetInt(AppliesKey, 1);
            Status = ConsentStatus.Obtained;
            sheet.Dismiss();
            courier.Raise(dismissed, null);
        }
    });
}
