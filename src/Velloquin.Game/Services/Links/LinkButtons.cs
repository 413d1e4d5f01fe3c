namespace Velloquin.Game;

/// <summary>Opens the game's community page, which is in Korean.</summary>
public sealed class CafeButton : LinkButton
{
    protected override string Address => Device.Language == SystemLanguage.Korean ? Config.Current.CommunityUrl : "";
}

/// <summary>Opens the maker's video channel for the system's language.</summary>
public sealed class YouTubeButton : LinkButton
{
    protected override string Address => Device.Language switch
    {
        SystemLanguage.Korean => Config.Current.YoutubeKoreanUrl,
        SystemLanguage.Japanese => Config.Current.YoutubeJapaneseUrl,
        _ => Config.Current.YoutubeUrl,
    };
}

/// <summary>A link button whose presses are logged.</summary>
public abstract class LoggedLinkButton : LinkButton
{
    public override void OnClick()
    {
        Log.Info($"{GetType().Name} / OnClick");
        base.OnClick();
    }
}

/// <summary>Opens the maker's photo page.</summary>
public sealed class InstagramButton : LoggedLinkButton
{
    protected override string Address => Config.Current.InstagramUrl;
}

/// <summary>Opens the store's page of the maker's games.</summary>
public sealed class OtherGamesButton : LoggedLinkButton
{
    protected override string Address => Config.Current.DeveloperPageUrl;
}

/// <summary>Opens the maker's social page.</summary>
public sealed class FacebookButton : LoggedLinkButton
{
    protected override string Address => Config.Current.FacebookUrl;
}

/// <summary>Opens the game's social group.</summary>
public sealed class FacebookGroupButton : LoggedLinkButton
{
    protected override string Address => Config.Current.FacebookGroupUrl;
}
