/*
 * Drives the settings popup as a player would and checks that a choice takes effect at once, and
 * in the case of sound and language that it outlives a restart. InSettings opens the popup for the
 * tests that start there, while the language test opens it later, with a speech bubble and the
 * quest list already on screen.
 */
namespace Velloquin.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_and_music_switch_at_once_and_stay_switched()
    {
        using var game = InSettings();
        game.Click<BgmButton>();
        Assert.Empty(game.Speakers.Looping);
        game.Click<BgmButton>();
        Assert.Equal(["bgm_lobby"], game.Speakers.Looping);
        // Both are left off before the restart, so the silence afterwards can come only from what
        // was saved.
        game.Click<BgmButton>();
        game.Click<SoundButton>();

        game.Restart();
        game.Play(3);
        game.Click<OptionButton>();
        Assert.Empty(game.Speakers.Played.Concat(game.Speakers.Looping));
        Assert.True(game.Find<SoundButton>().iconImageOff.IsLive);
    }

    [Fact]
    public void A_new_language_redraws_every_text_on_screen_and_is_remembered()
    {
        using var game = TestGame.InLobby();
        // Four seconds are enough for the princess to begin speaking, which puts a text on screen
        // that must change in the middle of its display.
        game.Play(4);
        var princess = game.Find<Princess>();
        Assert.NotEmpty(princess.speechBubbleText.Text);
        game.Click<QuestButton>();
        game.Click<OptionButton>();
        game.OpenedPopup<SettingPopup>();
        game.Click<LanguageButton>();
        var popup = game.OpenedPopup<LanguagePopup>();
        // The texts are copied before the switch, because Content holds the new language
        // afterwards.
        var english = LocalizationText.Content.Values.ToHashSet();

        // Picking the language already in use does nothing, hence no toast. The next click is a
        // real change and gives one.
        game.Click(popup.languageItemButtons[(int)LanguageType.EN]);
        Assert.Empty(game.Toasts);
        game.Click(popup.languageItemButtons[(int)LanguageType.HI]);
        Assert.Single(game.Toasts);

        // Texts that are the same in both languages are taken out, or a label that was redrawn
        // correctly would look stale.
        english.ExceptWith(LocalizationText.Content.Values);
        var stale = game.FindAll<Label>().Where(label => english.Contains(label.Text));
        Assert.Empty(stale.Select(label => label.Text).Except(["English"]));
        // The bubble is translated in place: it stays fully visible and keeps its line.
        Assert.Equal((true, 1f), (princess.speechBubble.Active, princess.speechBubble.Alpha));
        Assert.Equal(LocalizationText.GetText("SPEECH_BUBBLE_0"), princess.speechBubbleText.Text);
        game.Restart();
        Assert.Equal("HI", LocalizationText.GetLanguage());
    }

    [Fact]
    public void The_country_popup_opens_at_the_chosen_row()
    {
        using var game = InSettings();
        game.Click<CountryButton>();
        game.Click(game.OpenedPopup<CountryPopup>().countryItemButtons[(int)Countrytype.KR]);
        // Closing and opening the popup again makes it work out its scroll position from the saved
        // country.
        game.PressKey(Key.Back);
        game.Click<CountryButton>();

        var popup = game.OpenedPopup<CountryPopup>();
        Assert.Equal(1360, popup.contentRt.Size.Y);
        Assert.Equal(0.8f, popup.scrollRect.NormalizedPosition, 0.001f);
    }

    /// <summary>
    /// One configured link makes the content 220 higher, from 700 to 920.
    /// </summary>
    [Theory]
    [InlineData("", 700)]
    [InlineData("https://example.org", 920)]
    public void The_grid_has_room_only_for_links_that_are_configured(string address, float height)
    {
        using var game = InSettings(new Config { FacebookUrl = address });
        Assert.Equal(height, game.Find<SettingPopup>().contentRt.Size.Y);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static TestGame InSettings(Config? config = null)
    {
        var game = TestGame.InLobby(options: new() { Config = config ?? new() });
        game.Play(2);
        game.Click<OptionButton>();
        game.OpenedPopup<SettingPopup>();
        return game;
    }
}
