/*
 * Checks how text is broken into lines, fitted into a box, translated, coloured and ordered when
 * Arabic and Latin mix. The label tests put a widget on the stage canvas and run a frame where a
 * change has to be picked up first. The others hand a string straight to LineBreaks, RichText or
 * Bidi and need no layout.
 */
namespace CartridgeMogul.Tests;

public sealed class TextTests : TestStage
{
    private static readonly TextStyle Style = new(30, Colour.Black);

    /// <summary>
    /// Overflows is read straight after the label is added, with no frame in between. The long
    /// single word has no place to wrap, so a height of 400 does not help it at a width of 120.
    /// </summary>
    [Theory]
    [InlineData("One two three four five six", 200, 120, false)]
    [InlineData("小さなガレージから始めましょう", 200, 120, false)]
    [InlineData("Shrinks to fit a line", 220, 30, false)]
    [InlineData("Unbreakablewordthatistoolong", 120, 400, true)]
    [InlineData("Far too many words for so small a box", 120, 30, true)]
    public void ATextWrapsThenShrinksThenOwnsUpToOverflowing(string text, float width, float height, bool overflows) =>
        Assert.Equal(overflows, Stage.Canvas.Add(new Label(Style) { Text = text }.Sized(width, height)).Overflows);

    [Theory]
    [InlineData("配信者が|最初の|ステージで|6時間も、|まだ|お困りです。")]
    [InlineData("なんだかよくわからな|いけれど")]
    [InlineData("点击|“完成”，|等|30秒就|好了。")]
    [InlineData("こちらは|失敗して、|ガサ入れされる|確率です。")]
    [InlineData("存錢筒容量達到 |200B")]
    [InlineData("Nagroda: |59 minut |premii")]
    [InlineData("59 dakika |boyunca %25 |para/sn")]
    public void LinesBreakBetweenPhrasesAndNeverBetweenACountAndItsWord(string marked)
    {
        var text = marked.Replace("|", "");
        var words = new List<string>();
        // A piece ends wherever a break is allowed. The end of the text is tested first, so the
        // last piece is closed without asking about a position past the final character.
        for (int start = 0, end = 1; end <= text.Length; end++)
            if (end == text.Length || LineBreaks.MayBreakBefore(text, start, end))
            {
                words.Add(text[start..end]);
                start = end;
            }
        Assert.Equal(marked, string.Join('|', words));
    }

    [Fact]
    public void ALabelFollowsTheLanguageAndFallsBackToEnglish()
    {
        var (hello, bye) = (Stage.Canvas.Add(new Label(Style, "A/hello")), Stage.Canvas.Add(new Label(Style, "A/bye")));
        Assert.Equal("Hello", hello.Text);
        Stage.Texts.Language = "german";
        Run();
        Assert.Equal(("Hallo", "Bye"), (hello.Text, bye.Text));
        // The new source holds A/bye alone, yet Hallo must survive, so a replacement may not blank
        // the keys it leaves out.
        Stage.Texts.ReplaceSource("german", new Dictionary<string, string> { ["A/bye"] = "Tschüss" });
        Run();
        Assert.Equal(("Hallo", "Tschüss"), (hello.Text, bye.Text));
    }

    [Fact]
    public void ColourTagsCountOnlyWhereTheyAreAskedFor()
    {
        const string tagged = "a<color=#FF0000>b</color><b>";
        Assert.Equal(tagged, new Label(Style) { Text = tagged }.PlainText);
        var rich = RichText.Parse(tagged);
        Assert.Equal("ab<b>", rich.Plain);
        // Of the five characters left, a has no colour, b is red, and the bracket after the
        // closing tag has none again.
        Assert.Equal([null, Colour.Hex(0xFF0000), null], rich.Colours?.Take(3));
    }

    /// <summary>
    /// Joins the characters that run from the left. The full stop after 04:05 belongs to the Arabic
    /// sentence, so it must be missing from the result.
    /// </summary>
    [Theory]
    [InlineData("اربح + $ 1.5M الآن", "+ $ 1.5M")]
    [InlineData("خصم 20% اليوم", "20%")]
    [InlineData("جمع € 5AA في البنك", "€ 5AA")]
    [InlineData("بعد 04:05.", "04:05")]
    public void AmountsStayInOnePieceInArabic(string text, string leftToRight) =>
        Assert.Equal(leftToRight, string.Concat(text.Where((_, i) => !Bidi.Directions(text)[i])));

    // R marks what runs from the right, and so is drawn with its brackets turned round.
    [Theory]
    [InlineData("المهمة 5 (i) اكتملت", "RRRRRRRLRRLRRRRRRRR")]
    [InlineData("(i) المهمة", "RLRRRRRRRR")]
    [InlineData("لعبة Pip (v2) Quest هنا", "RRRRRLLLLLLLLLLLLLLRRRR")]
    public void BracketsRunWithTheLineUnlessTheyStandInsideAnEnglishName(string text, string directions) =>
        Assert.Equal(directions, string.Concat(Bidi.Directions(text).Select(rightToLeft => rightToLeft ? 'R' : 'L')));

    [Theory]
    [InlineData("الموسيقى أربع نغمات.", true)]
    [InlineData("الموسيقى أربع نغمات، ثلاث منها نشاز، والباقي صمت طويل.", true)]
    [InlineData("Four notes, three of them wrong.", false)]
    public void AStartAlignedLineBeginsOnTheRightWhereItIsReadFromTheRight(string text, bool onTheRight)
    {
        var label = Stage.Canvas.Add(new Label(Style with { Align = Align.Start }) { Text = text }.Sized(600, 120));
        Run();
        var box = label.Rect;
        // The smaller gap shows the side a line starts from; equal gaps would count as the left.
        Assert.All(label.LineBounds, line => Assert.Equal(onTheRight, box.Right - line.Right < line.Left - box.Left));
    }
}
