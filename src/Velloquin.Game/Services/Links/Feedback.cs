namespace Velloquin.Game;

/// <summary>Asks the player for a rating, or else for a mail.</summary>
public sealed class RatingPopup : Popup
{
    /// <summary>The preference that is set once the player has had a say, and is never asked again.</summary>
    public const string IS_RATING = "IS_RATING";

    /// <summary>Whether the player has a way to answer: a store page to rate the game on, or an address to write to.</summary>
    public static bool CanBeAnswered => Config.Current is not { StorePageUrl: "", SupportEmail: "" };
}

/// <summary>A link by which the player has a say; it ends the rating requests, and closes the one it is on.</summary>
public abstract class FeedbackButton : LinkButton
{
    public RatingPopup? ratingPopup;

    public override void OnClick()
    {
        Prefs.SetBool(RatingPopup.IS_RATING, true);
        base.OnClick();
        ratingPopup?.OnClickClose();
    }
}

/// <summary>Opens the game's page in the store.</summary>
public sealed class RateUsButton : FeedbackButton
{
    protected override string Address => Config.Current.StorePageUrl;
}

/// <summary>Starts a mail to support; the subject tells support which button it came from.</summary>
public abstract class SupportMailButton(string subject) : FeedbackButton
{
    protected override string Address => Config.Current.SupportEmail is { Length: > 0 } support
        ? $"mailto:{support}?subject={EscapeURL(subject)}&body={EscapeURL(Body)}"
        : "";

    static string Body =>
        $"Write Here\n\n\n\n________\n\nDevice Model : {Device.Model}\n\nDevice OS : {Device.OperatingSystem}\n\n________";

    // Mail programs don't take a plus for a space, and this escaping writes none.
    static string EscapeURL(string text) => Uri.EscapeDataString(text);
}

/// <summary>The rating popup's mail button.</summary>
public sealed class EmailButton() : SupportMailButton("Sallowmere");

/// <summary>The settings' mail button.</summary>
public sealed class EmailButtonInSettingPopup() : SupportMailButton("Quorvane");
