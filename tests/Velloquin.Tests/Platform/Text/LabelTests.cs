/*
 * Checks text layout through Label: wrapping, shrinking to fit, squeezing, balancing of lines,
 * colour markup and damaged input. Each test builds its own labels, gives them a box with Sized
 * and then reads TextSize, FittedFontSize and Layout, which follow later changes to the text, box
 * or alignment. No stage is set up, so measuring has to work for a label that is in no scene. Two
 * tests skip Label and put their questions straight to Face and LineBreaks.
 */
using SkiaSharp;

namespace Velloquin.Tests;

public sealed class LabelTests
{
    [Theory]
    [InlineData("en", "Merge two cats of the same rank")]
    [InlineData("fr", "Größe año coração Işık déjà été")]
    [InlineData("ru", "Объедините двух котов одного звания")]
    [InlineData("ko", "같은 계급의 고양이 둘을 합치면 Lv.3")]
    [InlineData("ja", "同じ階級のネコを合体させると「昇進」します！")]
    [InlineData("zh-Hans", "合并两只相同军衔的猫咪，即可晋升。")]
    [InlineData("zh-Hant", "合併兩隻相同軍銜的貓咪，即可晉升。")]
    [InlineData("hi", "दो बिल्लियाँ मिलाएँ और सोना पाएँ… x2गुना")]
    [InlineData("en", "한국어 日本語 Русский हिन्दी Français")]
    public void Every_script_finds_its_letters_and_wraps_without_shrinking(string language, string text)
    {
        // A height of 0 sets no limit here: the text takes two to four lines and still has to keep
        // its full font size.
        var label = new Label(text) { Font = Font.Named("NanumBarunGothicBold", language) }.Sized(400, 0);
        Assert.False(label.Layout.HasMissingGlyphs);
        Assert.InRange(label.Layout.LineCount, 2, 4);
        Assert.InRange(label.TextSize.X, 200, 400);
        Assert.Equal(label.FontSize, label.FittedFontSize);
    }

    [Theory]
    [InlineData("Generalissimo", true, 1)]
    [InlineData("Two words", false, 1)]
    [InlineData("One\n\nThree", true, 3)]
    public void What_cannot_wrap_into_its_box_shrinks_and_grows_back(string text, bool wraps, int lines)
    {
        var label = new Label(text) { Wraps = wraps }.Sized(150, 100);
        Assert.InRange(label.FittedFontSize, 15, 40);
        Assert.True(label.TextSize.X <= 150);
        // Each case fails to wrap for its own reason: one unbreakable word, wrapping turned off,
        // or forced breaks. The empty line between two newlines counts, so "One\n\nThree" has 3
        // lines.
        Assert.Equal(lines, label.Layout.LineCount);

        // The same label is reused, so the fit has to start again from FontSize and not from the
        // size it shrank to.
        label.Text = "OK";
        Assert.Equal(label.FontSize, label.FittedFontSize);
    }

    [Fact]
    public void A_label_that_may_be_pressed_together_keeps_its_size_for_longer()
    {
        var label = new Label("1,234,567") { Narrowest = 0.75f };
        // The box is 0.8 of the natural width, above the 0.75 limit, so squeezing alone makes the
        // text fit and the font size stays.
        label.Sized(label.TextSize.X * 0.8f, 0);
        Assert.Equal(label.FontSize, label.FittedFontSize);
        Assert.Equal(label.Node.Size.X, label.TextSize.X, tolerance: 0.01f);
    }

    [Fact]
    public void Centred_lines_are_balanced_and_others_are_filled()
    {
        var label = new Label("cat cat cat cat cat cat");
        var oneLine = label.TextSize.X;
        label.Sized(oneLine * 0.95f, 0);
        // With word width w and space s, two balanced lines of three words measure (3w+2s)/(6w+5s)
        // of the whole, which lies between 0.4 and 0.5.
        Assert.InRange(label.TextSize.X / oneLine, 0.4f, 0.5f);

        label.Alignment = Anchor.Left;
        // Filled lines hold five words and then one, and (5w+4s)/(6w+5s) lies between 0.8 and 0.9.
        Assert.InRange(label.TextSize.X / oneLine, 0.8f, 0.9f);
    }

    [Theory]
    [InlineData("en", "Leaving already? ", "Your progress will be saved.")]
    [InlineData("ja", "おかえりなさい、司令官！", "みんな、もうすぐ起きますわ。")]
    [InlineData("ja", "この階級を", "トレーニングできます")]
    [InlineData("zh-Hans", "任务完成了？", "别忘了领取你的宝石！")]
    public void Centred_lines_end_with_a_clause_or_a_phrase(string language, string first, string second)
    {
        var font = Font.Named("NanumBarunGothicBold", language);
        var longerLine = new Label(second) { Font = font }.TextSize.X;
        var label = new Label(first + second) { Font = font }.Sized(longerLine * 1.2f, 0);
        // The second part is the longer line, so a text exactly as wide as that part shows that
        // the break fell between the two.
        Assert.Equal((2, longerLine), (label.Layout.LineCount, label.TextSize.X));
    }

    [Fact]
    public void Colour_markup_nests_and_takes_no_room()
    {
        var marked = new Label("a <color=yellow>b <color=#102030>c</color> d</color> e < f</color>");
        // Null is text outside any tag. A closing tag returns to the enclosing colour, and the
        // lone "<" stays ordinary text.
        Assert.Equal([null, Color.Yellow, Color.Hex(0x102030), Color.Yellow, null], marked.Layout.Blobs.Select(b => b.Color));
        Assert.Equal(new Label("a b c d e < f").TextSize, marked.TextSize);
    }

    [Fact]
    public void A_machine_without_fonts_draws_no_letters() =>
        Assert.Empty(Face.Of(SKTypeface.Empty).Shape("Cat").Glyphs);

    /// <summary>
    /// The input holds half a surrogate pair and a tag that never closes; layout must still yield
    /// something to draw.
    /// </summary>
    [Fact]
    public void Text_from_outside_may_be_broken() => Assert.NotEmpty(new Label("half \uD83D a pair <color=").Layout.Blobs);

    /// <summary>
    /// Ideographs may part, but Hangul syllables of one word may not. A space gives no right to
    /// break when closing punctuation follows it.
    /// </summary>
    [Theory]
    [InlineData('猫', '咪', true)]
    [InlineData('猫', '。', false)]
    [InlineData('「', '猫', false)]
    [InlineData('고', '양', false)]
    [InlineData(' ', '!', false)]
    public void A_line_never_begins_with_closing_punctuation_or_inside_a_word(char before, char after, bool isAllowed) =>
        Assert.Equal(isAllowed, LineBreaks.IsAllowed(before, after));
}
