/*
 * Drives widgets with simulated pointer and keyboard input and checks layout, clicks, scrolling,
 * text entry and hit testing. Raw Input calls take effect once Run has processed them, so a test
 * runs the stage before it looks at the result. The buttons from NewButton add to the clicks
 * field, which starts at zero in every test because xUnit creates a new instance for each.
 * Positions are canvas units on a 720 by 1280 stage, counted from the bottom left.
 */
namespace CartridgeMogul.Tests;

public sealed class WidgetTests : TestStage
{
    private static readonly Vector2 Middle = Stage.Size / 2;

    private int clicks;

    [Fact]
    public void ARowSharesOutWhatIsLeftAndFollowsItsChildren()
    {
        var (fixedWidth, growing) = (new Widget().Sized(100, 40), new Widget().Sized(0, 20).Grow());
        Stage.Canvas.Add(
            new Row(gap: 10) { fixedWidth, growing }
                .Padded(5)
                .Across(Anchor.Top, margin: 20)
        );
        // The left edge is margin 20, padding 5, the fixed 100 and gap 10. The width is 720 less
        // both margins, both paddings, the fixed child and the gap. The row is 50 high, the
        // tallest child plus padding, and the 20 high child is centred in it, from 1245 to 1265.
        Assert.Equal(new(135, 1245, 560, 20), growing.Bounds);

        fixedWidth.Active = false;
        // A hidden child gives up its width and its gap, so the other starts at 25 and gains 110.
        // The row also shrinks to 30 high, which lifts the centre by 10.
        Assert.Equal(new(25, 1255, 670, 20), growing.Bounds);
    }

    [Fact]
    public void AButtonIsClickedOnlyWhenEnabledUncoveredAndReleasedOnIt()
    {
        var button = Stage.Canvas.Add(NewButton());
        // Three attempts must fail before the count is checked: a release away from the button, a
        // disabled button and a covered one.
        Drag(Middle, Vector2.Zero);
        button.Interactable = false;
        Click(Middle);
        button.Interactable = true;
        var spotlight = Stage.Canvas.Add(new Spotlight(Colour.Black).Fill());
        Click(Middle);
        Assert.Equal(0, clicks);

        // The hole lets the pointer through the spotlight, which still covers the rest of the
        // canvas.
        spotlight.Hole = button.Bounds;
        Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListFromAButtonScrollsItInsteadOfClickingAndItSettlesInside()
    {
        var list = Stage.Canvas.Add(
            new ScrollView(new Column { Enumerable.Range(0, 9).Select(_ => NewButton()) }).Sized(300, 300)
        );
        Drag(Middle, Middle + new Vector2(0, 200));
        Assert.True(list.Offset > 0);
        Assert.Equal(0, clicks);

        Input.Wheel(Middle, -100);
        Run(120);
        // Nine buttons of 100 make a column of 900 in a view of 300, so 600 is the furthest
        // offset. The wheel asks for far more, and the run before this gives the list time to
        // settle at that limit.
        Assert.Equal(600, list.Offset);

        list.Scrollable = false;
        Input.Wheel(Middle, 1);
        // This drag goes the opposite way to the first, so it would lower the offset if the list
        // still scrolled.
        Drag(Middle, Middle - new Vector2(0, 140));
        Run(60);
        Assert.Equal(600, list.Offset);
    }

    [Fact]
    public void AFieldEditsWholeCharactersFiltersAndKeepsToItsLength()
    {
        var field = Stage.Canvas.Add(
            new TextField("name", new(30, Colour.Black)) { MaxLength = 6, Text = "old" }.Sized(400, 80)
        );
        field.Filter = text => text.Replace("!", "");
        var ended = "";
        field.EditEnded += text => ended = text;

        // All of this input waits for the single Run below. The filter drops the exclamation mark,
        // Backspace takes the whole emoji, and Left puts the caret between a and b. The unfinished
        // composition leaves nothing behind, the line break is dropped, and the limit of six
        // leaves room for four more characters. Enter ends the edit, so the last word is ignored.
        // Nothing of the old text remains either.
        field.Focus();
        Input.Type("a!b😀");
        Input.PressKey(Key.Backspace);
        Input.PressKey(Key.Left);
        Input.Compose("に");
        Input.Type("日本\n語です");
        Input.PressKey(Key.Enter);
        Input.Type("late");
        Run();

        Assert.Equal(("a日本語でb", "a日本語でb"), (field.Text, ended));
    }

    [Fact]
    public void AFieldUnderAPopUpLeavesTheKeysToItAndGoesOnAfterwards()
    {
        var field = Stage.Canvas.Add(new TextField("name", new(30, Colour.Black)).Sized(400, 80));
        // Here the counter stands for submissions, so zero at the end means that Enter did not
        // reach the covered field.
        field.Submitted += () => clicks++;
        field.Focus();
        var popUp = Stage.Canvas.Add(new Widget { BlocksPointer = true }.Fill());
        Input.Type("unseen");
        Input.PressKey(Key.Enter);
        Run();

        popUp.Active = false;
        // The field is not focused again: it has to keep its focus while the pop-up is open.
        Input.Type("seen");
        Run();

        Assert.Equal(("seen", 0), (field.Text, clicks));
    }

    [Fact]
    public void ACancelledPressClicksNothingAndLeavesThePointerUp()
    {
        Stage.Canvas.Add(NewButton());
        Input.Press(Middle);
        // The press has to be processed before the cancel, or there would be nothing to cancel.
        // The later release lands on the button and still must not complete a click.
        Run();
        Input.Cancel();
        Run();
        Assert.False(Stage.Input.IsDown);

        Input.Release(Middle);
        Run();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void WhatSticksOutOfAListsRowALittleStillTakesThePointer()
    {
        var column = Stage.Canvas.Add(new Column(gap: 20) { new Widget().Sized(300, 60), new Widget().Sized(300, 60) });
        var badge = column.Children[1].Add(NewButton().Sized(40).Floating().CentredAt(Anchor.TopRight, 10, 10));
        Run();
        // Makes sure that the badge's centre really lies outside its row, 10 beyond the corner, or
        // the click below would prove nothing.
        Assert.False(((Widget)column.Children[1]).Bounds.Contains(badge.Bounds.Centre));

        Click(badge.Bounds.Centre);
        Assert.Equal(1, clicks);
        Assert.Null(Stage.Input.HitTest(column.Bounds.Centre + new Vector2(0, 300)));
    }

    [Fact]
    public void ARowTakesThePointerOnlyNearItWhileItIsInAList()
    {
        var column = Stage.Canvas.Add(new Column { new Widget().Sized(300, 60) });
        var row = (Widget)column.Children[0];
        var far = row.Add(NewButton().Sized(40).Floating().CentredAt(Anchor.Right, 200, 0));
        Run();
        Assert.Null(Stage.Input.HitTest(far.Bounds.Centre));

        // The same button, 200 beyond the row's edge, can be hit once the row's parent is the
        // canvas. The limit thus comes from the list around the row, and the grid below brings it
        // back.
        row.SetParent(Stage.Canvas);
        Run();
        Assert.Equal(far, Stage.Input.HitTest(far.Bounds.Centre));
        row.SetParent(Stage.Canvas.Add(new Grid(columns: 1, cellHeight: 60)));
        Run();
        Assert.Null(Stage.Input.HitTest(far.Bounds.Centre));
    }

    [Theory]
    [InlineData(360, 640, true)] // on the panel
    [InlineData(590, 640, true)] // on its button, which sticks out of it
    [InlineData(360, 1100, false)] // on a panel that lets the pointer through
    [InlineData(150, 200, false)] // on what its clipping parent hides
    [InlineData(60, 200, true)] // within that parent
    [InlineData(460, 200, false)] // on what sticks far out of a list's row
    [InlineData(100, 1200, false)] // on nothing
    public void ThePointerIsOverTheInterfaceWhereAWidgetWouldTakeIt(float x, float y, bool over)
    {
        var panel = Stage.Canvas.Add(new Widget { BlocksPointer = true }.Sized(400, 400));
        panel.Add(NewButton().Sized(100).Floating().CentredAt(Anchor.Right, 30, 0));
        var passing = Stage.Canvas.Add(
            new Widget { IgnoresPointer = true }
                .Sized(400, 200)
                .At(Anchor.Top, 0, -60)
        );
        // This child would block the pointer by itself, but a parent that ignores the pointer
        // takes its children out as well.
        passing.Add(new Widget { BlocksPointer = true }.Fill());
        var clipping = Stage.Canvas.Add(
            new Widget { Clips = true }
                .Sized(100, 100)
                .At(Anchor.BottomLeft, 10, 150)
        );
        // The child reaches from 10 to 310 but its parent ends at 110, so x 60 hits it and x 150
        // does not.
        clipping.Add(
            new Widget { BlocksPointer = true }
                .Sized(300, 100)
                .At(Anchor.Left)
        );
        var list = Stage.Canvas.Add(new Column { new Widget().Sized(100, 100) }.At(Anchor.BottomRight, -10, 150));
        // Sits between x 410 and 510 while its row starts at 610, too far out for a list's row to
        // pass the pointer on.
        list.Children[0]
            .Add(
                new Widget { BlocksPointer = true }
                    .Sized(100)
                    .Floating()
                    .At(Anchor.Left, -200, 0)
            );
        Input.Move(new(x, y));
        Run();
        Assert.Equal((over, over), (Stage.Input.IsOverUi, Stage.Input.HitTest(new(x, y)) is not null));
    }

    [Fact]
    public void APressIsOnTheInterfaceOnceAPanelCoversWhereItWasAndNoLongerOnceItHasGone()
    {
        Click(Middle);
        Assert.False(Stage.Input.LastPressIsOnUi);
        var panel = Stage.Canvas.Add(new Widget { BlocksPointer = true }.Sized(400, 400));
        Run();
        // No new press has been made: the place of the last one is judged again by the widgets
        // that are there now.
        Assert.True(Stage.Input.LastPressIsOnUi);
        panel.Active = false;
        Run();
        Assert.False(Stage.Input.LastPressIsOnUi);
    }

    /// <summary>
    /// The button is not on the canvas yet, so the caller chooses its parent and may still change
    /// its size.
    /// </summary>
    private Button NewButton()
    {
        var button = new Button("button").Sized(200, 100);
        button.Clicked += () => clicks++;
        return button;
    }
}
