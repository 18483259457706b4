/*
 * Checks the path from XML markup to live widgets: templates, styles, texts, controllers, rich
 * text, progress bars and movies. A test writes extra files if it needs them, loads or shows the
 * content of the component Main, then acts on the widgets and reads their state. The expected
 * positions rest on a root of 720 by 1280.
 */
using System.Numerics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;

namespace Holdout.Engine.Tests.Widgets;

public sealed class PackageTests : WidgetTest
{
    [Fact]
    public void Templates_styles_and_anchors_compose_and_members_keep_their_order()
    {
        // The style sets red and a size of 50. The label in the template below takes the colour
        // but overrides the size with its own 30.
        Write("ui/kit.xml", "<styles><color name='ink' value='#FF0000'/><style name='loud' color='ink' fontSize='50'/></styles>");
        Write("ui/Price.xml", """
            <template params="icon; label=free" size="200,40" layout="row" gap="20">
              <image size="40" src="$icon" if="$icon"/>
              <text name="label" size="100,*" style="loud" fontSize="30" text="$label"/>
              <slot/>
            </template>
            """);
        var library = Load("""
            <transition name="t开" member="open"/>
            <Price name="price" label="@menu.hello" anchor="bottom-right" at="-20,-40"><image name="_star" size="40"/></Price>
            <controller name="c1"/>
            """);
        Root.Packages.Strings = library.Languages["zh"];

        // No icon is passed, so the template's first image is left out, and the star fills the
        // slot after the label.
        var label = Root.Packages.Create("Test", "Main")!.Child<TextField>("label");

        Assert.Equal(("你好", Color.Red, 30f), (label.Text, label.Color, label.Style.Size));
        // The price spans 500 to 700 across and 1200 to 1240 down. Its row needs 100 + 20 + 40 =
        // 160 of the 200 and is centred, so the label starts at 520 and has its middle at 570.
        Assert.Equal(new Vector2(570, 1220), label.Center);
        var members = library.Packages[0].Components["Main"].Members.Select(member => $"{member.Type} {member.Name}");
        // The controller comes first and the transition last, although the markup has them the
        // other way round. The template's label counts as a member, the star with its underscore
        // does not, and the transition goes by its member attribute.
        Assert.Equal(["Controller m_c1", "TextField m_label", "Group m_price", "Transition m_open"], members);
    }

    [Theory]
    [InlineData("<Missing/>", "no element <Missing>")]
    [InlineData("<Main/>", "contains itself")]
    [InlineData("<image colour='red'/>", "no attribute \"colour\"")]
    [InlineData("<image style='odd'/>", "no style")]
    [InlineData("<image size='big'/>", "size=\"big\"")]
    [InlineData("<image name='n7'/>", "needs a note")]
    [InlineData("<text text='@menu.bye'/>", "No such text")]
    [InlineData("<controller name='c1'/><image show='c1:2'/>", "has 2 pages")]
    [InlineData("<transition><tween target='ghost' alpha='0'/></transition>", "no element \"ghost\"")]
    public void A_mistake_names_its_file_and_line(string content, string problem)
    {
        var message = Assert.Throws<UiFormatException>(() => Show(content)).Message;

        Assert.Contains("Main.xml(2)", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void Pages_show_restyle_and_scroll_widgets_also_when_set_silently()
    {
        Write("ui/Tab.xml", "<button size='100'/>");
        var main = Show("""
            <controller name="c1"/>
            <list name="pages" layout="row" follows="c1"><graph/><graph/></list>
            <image name="dot" size="10" alpha="0.5" show="c1:1"><when is="c1:1" alpha="1" at="40,0"/></image>
            <Tab name="tab" anchor="top-left" selects="c1:1"/>
            """);
        var (pages, dot, tab) = (main.Child<WidgetList>("pages"), main.Child("dot"), main.Child<Button>("tab"));
        var controller = main.GetController("c1")!;
        controller.Changed += Hear("changed");

        // Hits the middle of the tab, 100 wide in the top left corner, which selects page 1.
        Click(50, 50);
        RunFor(1);
        // On page 1 the dot moves from 360 to 400 and becomes opaque, and the list has scrolled by
        // one page of 720.
        Assert.Equal((true, 1f, 400f, true, 720f), (dot.IsShown, dot.Alpha, dot.Center.X, tab.IsSelected, pages.Scroll.X));

        // The widgets must follow the page back although Changed is not raised, so just the one
        // entry from the click is heard.
        controller.SetSilently(0);
        RunFor(1);
        Assert.Equal((false, 0.5f, 360f, false, 0f), (dot.IsShown, dot.Alpha, dot.Center.X, tab.IsSelected, pages.Scroll.X));
        AssertHeard("changed");
    }

    /// <summary>
    /// A variable that is set wins over the default in the braces, an unset one takes the default,
    /// and {0}, which has none, stays as written. Tags that are malformed or unknown also stay as
    /// text.
    /// </summary>
    [Theory]
    [InlineData("x {award=0} {other=7} {0}", "x 5 7 {0}")]
    [InlineData("Kill[3/10] [color=#FF0000]red[/color]\nnext", "Kill[3/10] |red!|\n|next")]
    [InlineData("<p align='center'><img src='ui://abcx1' height='150%'/>x {award=1}", "coin*1.5|x 5")]
    [InlineData("<img src='ui://Test/gem'/>", "gem*1")]
    [InlineData("[color=#12]a[/color] <img src='x <b>", "[color=#12]a[/color] <img src='x <b>")]
    public void Markup_becomes_runs_and_what_is_broken_stays_text(string text, string expected)
    {
        Write("ui/kit.xml", "<styles><picture name='x1' src='coin'/></styles>");
        var field = Show("<richtext name='text'/>").Child<TextField>("text");
        field.SetVariable("award", "5");
        field.Text = text;

        // Writes a picture as name*scale and marks red text with "!", so one string shows the
        // kind, colour and limits of the runs.
        var runs = field.Runs.Select(run => run.Kind == TextRunKind.Picture
            ? FormattableString.Invariant($"{run.Value}*{run.Scale}")
            : run.Value + (run.Color == Color.Red ? "!" : ""));
        Assert.Equal(expected, string.Join('|', runs));
    }

    [Fact]
    public void A_bar_follows_its_value_and_setting_the_value_ends_a_tween()
    {
        Write("ui/Bar.xml", "<progress max='50'><image name='bar'/><text name='title'/></progress>");
        var bar = Show("<Bar name='hp' size='200,20'/>").Child<ProgressBar>("hp");

        bar.TweenValue(50, 1);
        // Two frames of 0.25 s bring the value to 25 of 50, so the bar takes half of the 200.
        Step(2, 0.25f);
        Assert.Equal((100f, "50%"), (bar.Child("bar").Width, bar.Child<TextField>("title").Text));

        bar.TitleType = ProgressTitle.ValueAndMax;
        bar.Value = 10;
        // Gives the earlier tween time to reach 50 if setting the value had not ended it; 10 of 50
        // leaves a width of 40.
        RunFor(1);
        Assert.Equal((40f, "10/50"), (bar.Child("bar").Width, bar.Child<TextField>("title").Text));
    }

    [Fact]
    public void A_movie_rests_on_its_last_frame_and_a_hosted_object_goes_with_its_holder()
    {
        var main = Show("<movie name='movie' frames='a b c'/><graph name='holder'/>");
        var movie = main.Child<MovieClip>("movie");
        var model = SceneObject.Create("model");
        main.Child<Graph>("holder").Host(model);

        movie.Play();
        RunFor(1.1f);
        Assert.Equal(("c", false), (movie.Picture, movie.IsPlaying));

        main.Dispose();
        // The hosted object is destroyed only at the end of a frame, so a step must pass before
        // the check.
        Step();
        Assert.False(model.Exists());
    }
}
