/*
 * Pointer and key input is sent through a widget tree here, and what the widgets' handlers report
 * is compared with an expected list. A test builds its tree with Show, hooks handlers that add
 * words to the shared Heard list, then sends input with Click or Point, which also run a frame.
 * AssertHeard compares the list in order and empties it, so a later check in the same test starts
 * from silence. Coordinates are in design units with y counted downwards.
 */
using System.Numerics;
using Holdout.Engine.Audio;
using Holdout.Engine.Input;
using Holdout.Engine.Resources;
using Holdout.Engine.Widgets;

namespace Holdout.Engine.Tests.Widgets;

public sealed class TouchTests : WidgetTest
{
    /// <summary>
    /// Each row puts more widgets in front of the full graph "below" and names the one that should
    /// take a touch at 360, 640. In the rotation row, the image's offset of -100,0 turns by 90
    /// degrees into 0,-100, which cancels the group's 0,100 and brings the image back under the
    /// touch. In the last row the gap's centre is 45,45 away, about 64 units, so the touch is
    /// inside the ellipse's square but outside its radius of 50, and no hole opens there.
    /// </summary>
    [Theory]
    [InlineData("<image name='top'/>", "top")]
    [InlineData("<image name='top' greyed='true' alpha='0'/>", "top")]
    [InlineData("<box name='top' solid='true'/>", "top")]
    [InlineData("<box><image size='10' anchor='top'/></box><text/>", "below")]
    [InlineData("<group z='-1'><image/></group><image scale='0'/><image visible='false'/>", "below")]
    [InlineData("<group touchable='false'><image/></group><group visible='false'><image/></group>", "below")]
    [InlineData("<group size='20' at='0,100' rotation='90'><image name='top' at='-100,0'/></group>", "top")]
    [InlineData("<box size='20' at='100,0' clip='true'><image size='400'/></box>", "below")]
    [InlineData("<box hole='gap'><image/><graph name='gap' size='100'/></box>", "below")]
    [InlineData("<box hole='gap'><image name='top'/><graph name='gap' size='100' at='45,45' shape='ellipse'/></box>", "top")]
    public void A_touch_lands_on_the_topmost_widget_that_takes_it(string above, string expected)
    {
        // Push multiplies by Screen.Scale, so the click keeps its design position whatever size
        // the window gets here.
        Screen.Resize(540, 960);
        var main = Show($"<graph name='below'/>{above}");
        // The handler sits on the parent and reads touch.Target, so it hears a click on any named
        // descendant that bubbles up.
        main.Clicked.Add(touch => Heard.Add(touch.Target.Name));

        Click(360, 640);

        AssertHeard(expected);
    }

    [Fact]
    public void A_click_on_the_bars_beside_the_screen_reaches_nothing_that_sticks_out_there()
    {
        // The image is 1000 wide and reaches past both sides of the screen. The click at 800 falls
        // outside the screen and must stay unheard, while 700 is still on it and reports its own
        // x.
        Show("<image name='wide' size='1000,100'/>").Clicked.Add(touch => Heard.Add($"{touch.Position.X:0}"));

        Click(800, 640);
        Click(700, 640);

        AssertHeard("700");
    }

    [Fact]
    public void A_click_bubbles_on_a_copy_of_the_handlers_and_goes_on_after_a_disposal()
    {
        var main = Show("<image name='icon'/>");
        var icon = main.Child("icon");
        var second = Hear("second");
        // The first handler changes the list while it is being called. "second" is still heard
        // although it was just removed, "too late" is not, and the parent hears the click although
        // it was disposed on the way.
        icon.Clicked.Add(() =>
        {
            icon.Clicked.Remove(second);
            icon.Clicked.Add(Hear("too late"));
            main.Dispose();
        });
        icon.Clicked.Add(second);
        // Adding the same delegate again must not register it twice: "second" is expected once for
        // the click.
        icon.Clicked.Add(second);
        main.Clicked.Add(Hear("parent"));

        Click(10, 10);
        Click(10, 10);
        // Disposing again after the handler has already done so must do no harm.
        main.Dispose();

        AssertHeard("second", "parent");
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_button_sinks_and_gets_its_release_anywhere_but_clicks_only_on_itself()
    {
        // The component file has to exist before Show, which loads the library from the folder.
        Write("ui/Key.xml", "<button size='200' anchor='top-left'/>");
        var key = Show("<Key name='key' anchor='top-left'/>").Child<Button>("key");
        key.TouchEnded.Add(Hear("ended"));
        key.Clicked.Add(Hear("clicked"));
        Assets.Register("click", () => new AudioClip("sound", 0.1f, () => new short[2]));
        (Root.ButtonSound.Url, Root.ButtonSound.IsEnabled) = ("click", true);
        Mixer.Current.Requested += clip => Heard.Add(clip.Name);

        // 199 is just inside the button's width of 200. The matrix shows that the pressed button
        // shrinks, yet a release at that same edge point must still count as a click.
        Point(PointerAction.Press, 199, 100);
        Assert.True(key.Matrix.M11 < 1);
        Point(PointerAction.Release, 199, 100);
        AssertHeard("ended", "sound", "clicked");

        // A release at 210 is off the button and a cancel is no release on it, so each gives
        // "ended" without sound or click.
        Point(PointerAction.Press, 199, 100);
        Point(PointerAction.Release, 210, 100);
        Point(PointerAction.Press, 100, 100);
        Point(PointerAction.Cancel, 100, 100);
        AssertHeard("ended", "ended");
        Assert.False(key.IsPressed);
    }

    [Fact]
    public void A_list_scrolls_within_its_content_and_a_drag_is_no_click()
    {
        // Ten boxes of 100 in a list 200 wide make two columns and five rows. The content is 500
        // high in a window of 300, so Scroll.Y can settle between 0 and 200.
        var items = string.Concat(Enumerable.Range(0, 10).Select(i => $"<box name='item{i}' size='100'><image/></box>"));
        var main = Show($"<list name='list' anchor='top-left' size='200,300' layout='grid' scroll='true'>{items}</list>");
        var list = main.Child<WidgetList>("list");
        list.ItemClicked.Add(touch => Heard.Add(touch.Target.Name));

        // The finger moves 50 in all but the list scrolls 30: the first 20 only turn the touch
        // into a drag, and scrolling counts from there.
        Point(PointerAction.Press, 150, 280);
        Point(PointerAction.Move, 150, 260);
        Point(PointerAction.Move, 150, 230);
        Assert.Equal(30, list.Scroll.Y, 1);
        // The drag goes far past the end and is released at its starting point. After a second the
        // list rests at its limit of 200, and no item click is heard.
        Point(PointerAction.Move, 150, -400);
        Point(PointerAction.Release, 150, 280);
        RunFor(1);
        Assert.Equal(new Vector2(0, 200), list.Scroll);
        // The first item now lies above the visible window, so a touch at its centre must not find
        // it.
        Assert.False(list.Children[0].Contains(Root.WidgetAt(list.Children[0].Center)));

        // With a scroll of 200 the point is at 450 in the content: row 4, right column, item 9.
        // After the wheel has taken the list back to 0 it is at 250: row 2, right column, item 5.
        Click(150, 250);
        Point(PointerAction.Scroll, 150, 250, scroll: 5);
        RunFor(1);
        Click(150, 250);
        AssertHeard("item9", "item5");
    }

    [Fact]
    public void The_joystick_reports_every_frame_from_a_finger_or_the_keys_unless_it_is_covered()
    {
        var main = Show("<image name='ring' size='200'/><image name='knob' size='80'/><graph/>");
        var joystick = new Joystick(main, main.Child("ring"), main.Child("knob"));
        joystick.Moved += angle => Heard.Add($"{angle:0}");
        joystick.Ended += Hear("ended");

        Point(PointerAction.Press, 300, 900);
        // The finger is 400 above where it was pressed, but the knob stops 100 above that point,
        // which is the ring's radius. Up is -90 degrees, reported once for the move's frame and
        // once for the extra Step.
        Point(PointerAction.Move, 300, 500);
        Step();
        Assert.Equal(new Vector2(300, 800), main.Child("knob").Center);
        Point(PointerAction.Release, 300, 500);
        AssertHeard("-90", "-90", "ended");

        // Left reports 180 in each of the two frames. The graph covers the whole design size and
        // accepts key drags, so in the next frame it gets the drag and the joystick ends, though
        // the key is still down.
        Keys.Push(Key.Left, isDown: true);
        Step(2);
        var tip = Root.AddChild(new Graph { Size = UiRoot.DesignSize, AcceptsKeyDrag = true });
        tip.TouchMoved.Add(Hear("tip dragged"));
        Step();
        AssertHeard("180", "180", "tip dragged", "ended");
    }
}
