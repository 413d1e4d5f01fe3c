/*
 * Covers how texts are read from XML, how a language and an insignia country are chosen, and how
 * texts are formatted. The reading test feeds ReadContent a small resource of its own and needs no
 * game. The others start a bare game, because they go through the static state of LocalizationText
 * and the saved preferences.
 */
using System.Text;

namespace Velloquin.Tests;

public sealed class LocalizationTextTests
{
    /// <summary>
    /// Holds the odd cases side by side: an element that isn't a TextKey, a key whose languages are
    /// spread over two entries, one given twice in the same language, an empty text and an entry
    /// without a name.
    /// </summary>
    const string Resource = """
        <?xml version="1.0" encoding="utf-8"?>
        <Root>
          <Texts>
            <Note name="SKIPPED"><EN>no</EN></Note>
            <TextKey name="PLAIN"><KR>고양이</KR><EN>A <b>bold</b> cat</EN></TextKey>
            <TextKey name="PLAIN"><JP>ねこ</JP></TextKey>
            <TextKey name="TWICE"><EN>one</EN></TextKey>
            <TextKey name="TWICE"><EN>two</EN></TextKey>
            <TextKey name="EMPTY"><EN/></TextKey>
            <TextKey><EN>nameless</EN></TextKey>
          </Texts>
        </Root>
        """;

    /// <summary>
    /// PLAIN appears twice but in different languages, so it is no duplicate, and its markup is
    /// dropped while the words inside are kept. A language without a text gets no entry, whereas a
    /// duplicate or empty one gets a message as its text.
    /// </summary>
    [Theory]
    [InlineData("EN", "PLAIN", "A bold cat")]
    [InlineData("KR", "PLAIN", "고양이")]
    [InlineData("FR", "PLAIN", null)]
    [InlineData("EN", "SKIPPED", null)]
    [InlineData("EN", "TWICE", "TWICE has been found multiple times in the XML allowed only once!")]
    [InlineData("EN", "EMPTY", "No Text for EMPTY found")]
    public void A_resource_is_read_one_language_at_a_time(string language, string key, string? text)
    {
        // The declaration says utf-8 in both rounds, so in the second the byte order mark has to
        // win over it.
        foreach (var encoding in new[] { Encoding.UTF8, Encoding.Unicode })
        {
            var resource = new MemoryStream([.. encoding.Preamble, .. encoding.GetBytes(Resource)]);
            Assert.Equal(text, LocalizationText.ReadContent(resource, language).GetValueOrDefault(key));
        }
    }

    [Fact]
    public void Choosing_a_language_changes_the_texts_and_is_remembered()
    {
        using var game = TestGame.Bare();
        var english = LocalizationText.GetRankText(7);
        LocalizationText.SetLanguage("KR");
        Assert.NotEqual(english, LocalizationText.GetRankText(7));
        Assert.Equal("KR", Prefs.GetString(LocalizationText.COUNTRY, ""));

        // An unknown language falls back to English instead of keeping the Korean texts.
        LocalizationText.SetLanguage("no such language");
        Assert.Equal(english, LocalizationText.GetRankText(7));
    }

    [Fact]
    public void Choosing_an_insignia_country_loads_its_table_and_leaves_the_shown_texts_alone()
    {
        using var game = TestGame.Bare();
        var shown = LocalizationText.GetInsigniaText("RANK_12");
        foreach (var country in Enum.GetNames<Countrytype>().Reverse())
        {
            LocalizationText.SetInsigniaType(country);
            // The keys are compared in order, so each country's table must list these four in the
            // same sequence.
            Assert.Equal(["INSIGNIA_NAME", "RANK_12", "RANK_13", "RANK_14"], LocalizationText.InsigniaContent.Keys);
            // Loading another table changes InsigniaContent, while GetInsigniaText goes on giving
            // the text from before.
            Assert.Equal(shown, LocalizationText.GetInsigniaText("RANK_12"));
        }

        LocalizationText.SetInsigniaType("FR");
        Assert.Equal("France", LocalizationText.InsigniaContent["INSIGNIA_NAME"]);
        LocalizationText.SetInsigniaType("no such country");
        Assert.Equal("US", LocalizationText.GetInsgniaType());
    }

    [Fact]
    public void Formatting_ignores_the_machines_culture_and_survives_a_missing_key()
    {
        using var game = TestGame.Bare();
        using var culture = new CommaCulture();
        // A culture with a decimal comma would turn this into 6,4 if the format followed the
        // current thread.
        Assert.Contains("6.4", LocalizationText.Format("GET_MEDAL_CONDITION", 6.4f));
        Assert.Equal("", LocalizationText.Format("NO_SUCH_KEY", 1));
    }
}
