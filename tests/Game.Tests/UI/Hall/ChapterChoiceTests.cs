/*
 * Swipes through the chapter carousel and checks where it comes to rest and what can be confirmed
 * there. The constructor opens the carousel from the home page for each test, Centred reads the
 * chapter in the middle, and AssertRestsOn compares it with the position and the caption.
 */
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>Two chapters are won, so the carousel opens on the third, and the fourth is locked.</summary>
public sealed class ChapterChoiceTests : IDisposable
{
    readonly GameDriver game = new();
    readonly MainPanelRef home;
    readonly LevelChoiceRef choice;

    public ChapterChoiceTests()
    {
        home = game.View<MainPanelRef>();
        game.Click(home.chapterButton);
        choice = game.View<LevelChoiceRef>();
        game.Settle();
    }

    LevelChoiceItemLogic Centred => choice.logic.levelChoiceItemRef.logic;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_swipe_and_the_wheel_snap_to_a_chapter_which_the_home_page_then_shows()
    {
        AssertRestsOn(3);
        // Dragging to the right brings back the chapter before, from 3 to 2, and one notch of the
        // wheel goes on to 1.
        Swipe(500, frames: 90);
        game.Run(1);
        AssertRestsOn(2);
        Input.Push(InputEvent.Wheel(new(0, 1)));
        game.Run(1);
        AssertRestsOn(1);

        game.Click(choice.sureButton);
        Assert.Equal(LocalizedTextManager.GetText(ChapterHandle.Level[0].name), home.chapterNameText.Value);

        game.Click(home.chapterButton);
        game.Settle();
        AssertRestsOn(1);
        // Opening the carousel a second time must not add its chapters again.
        Assert.Equal(ChapterHandle.Level.Count, choice.scrollRect.Content.ChildCount);
    }

    [Fact]
    public void A_locked_chapter_can_be_looked_at_but_not_confirmed_even_in_mid_fling()
    {
        // The short, fast drag leaves the carousel still moving, with the button visible over a
        // locked chapter, and that is the moment when the tap has to be refused.
        Swipe(-700, frames: 10);
        Assert.False(Centred.isUnlock);
        Assert.True(game.CanClick(choice.sureButton));

        game.Tap(choice.sureButton.RectNode.ScreenCenter());
        game.Run(3);

        Assert.True(game.IsOpen<LevelChoiceRef>());
        Assert.Equal(3, home.logic.levelDefine.id);
        Assert.False(Centred.isUnlock || choice.sureButton.Node.ActiveSelf);
        AssertRestsOn(Centred.levelDefine.id);
    }

    void Swipe(float distance, int frames)
    {
        // The drag is centred on the screen: a distance of 500 runs from 250 left of the middle to
        // 250 right of it.
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        game.Drag(middle - new Vector2(distance / 2, 0), middle + new Vector2(distance / 2, 0), frames);
    }

    void AssertRestsOn(int chapter)
    {
        Assert.Equal(chapter, Centred.levelDefine.id);
        Assert.Equal(0, Centred.DistanceFromCenter, 1.0);
        Assert.Contains(
            LocalizedTextManager.GetText(Centred.levelDefine.name),
            choice.levelInfo.GetComponentsInChildren<Text>().Select(text => text.Value)
        );
        Assert.True(choice.levelInfo.ActiveSelf);
    }
}
