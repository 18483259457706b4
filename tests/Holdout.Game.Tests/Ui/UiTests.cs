/*
 * Tests the UI layer: generated component classes, the registry, FUI nodes, package reloading,
 * toasts, text tips, tickers and box animations. xUnit makes a new instance of the class for each
 * test, so each has its own empty game, which Dispose ends. The constructor spawns one object that
 * carries the three UI components, and the tests then reach the managers through their Instance
 * properties.
 */
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Ui;
using Holdout.Playtest;
using Package1;

namespace Holdout.Game.Tests.Ui;

public sealed class UiTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    /// <summary>
    /// The field initialiser of game runs before this body, so there is a world for the object to
    /// be spawned into.
    /// </summary>
    public UiTests() => new SceneObject("Ui").With(new FUIManager(), new FUIInit(), new MyTools()).Spawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_of_the_238_components_is_made_with_every_member_bound()
    {
        var classes = typeof(Package1Binder).Assembly.GetTypes()
            .Where(type => type.Namespace == nameof(Package1) && type.Name.StartsWith("UI_"))
            .ToList();
        // Only the direct base class is looked at. As 147 + 80 + 11 = 238, no component has any
        // other base.
        var kinds = classes.CountBy(type => type.BaseType!.Name).ToDictionary();
        Assert.Equal((238, 147, 80, 11), (classes.Count, kinds["Container"], kinds["Button"], kinds["ProgressBar"]));

        var members = 0;
        foreach (var type in classes)
        {
            var component = (Widget)type.GetMethod("CreateInstance")!.Invoke(null, null)!;
            // All the URLs share one prefix, and 5 to 7 lower-case letters or digits tell the
            // components apart.
            Assert.Matches("^ui://fe0af58a[a-z0-9]{5,7}$", (string)type.GetField("URL")!.GetValue(null)!);
            foreach (var member in type.GetFields().Where(field => field.Name.StartsWith("m_")))
            {
                Assert.True(member.GetValue(component) is not null, $"{type.Name}.{member.Name} is bound");
                members++;
            }

            component.Dispose();
        }

        // The total catches a member that vanished from its class, which the loop above would pass
        // over without failing.
        Assert.Equal(1423, members);
    }

    [Fact]
    public void The_registry_ignores_a_second_screen_under_a_key_and_disposes_what_it_removes()
    {
        var first = FUIManager.Instance.Register("key", UI_Component11_mask.CreateInstance());
        // The second widget is not shown, and the registry does not own it: it is still undisposed
        // at the end of the test.
        var second = FUIManager.Instance.Register("key", UI_Component11_mask.CreateInstance());
        Assert.Equal([first], UiRoot.Current.Children);

        FUIManager.Instance.Remove("key");
        // Removing a key that is already gone must do nothing, and disposing of the registry must
        // leave the root alive.
        FUIManager.Instance.Remove("key");
        FUIManager.Instance.Dispose();
        Assert.Equal((true, false, false), (first.IsDisposed, second.IsDisposed, UiRoot.Current.IsDisposed));
    }

    [Fact]
    public void A_node_says_why_it_refuses_a_child()
    {
        static FUI Named(string name) => new(new Image { Name = name });
        // Assert.Throws accepts exactly Exception and no derived type, so an accidental null
        // reference would not pass for a refusal.
        static string Refusal(FUI parent, FUI child) => Assert.Throws<Exception>(() => parent.Add(child)).Message;
        var node = new FUI(new Container());
        node.Add(Named("a"));

        Assert.Equal("ui can not be empty", Refusal(node, new FUI(null)));
        Assert.Equal("ui.Name can not be empty", Refusal(node, Named("  ")));
        // The parent here wraps an Image, and only a Container can take children.
        Assert.Equal("this must be Container", Refusal(Named("leaf"), Named("a")));
        Assert.Equal("ui.Name(a) already exist", Refusal(node, Named("a")));
    }

    [Fact]
    public void A_reloaded_package_makes_its_classes_in_the_new_language()
    {
        var packages = UiRoot.Current.Packages;
        FUIPackageManager.Instance.RemovePackage("Package1");
        // With its package gone a class yields null and does not throw.
        Assert.Null(UI_btn_signok.CreateInstance());

        FUIInit.LoadPackage();
        // The strings are replaced before the button is made, and its text is looked up in them.
        packages.Strings = Assets.Load<StringTable>("Language/ChineseTraditional");
        Assert.Equal("確定", UI_btn_signok.CreateInstance().m_n1.Text);
    }

    [Fact]
    public void Toasts_show_together_let_touches_through_and_reuse_their_panels()
    {
        // With game time stopped, the toasts can only disappear below if they run on real time.
        GameTime.Scale = 0;
        ShowTipsManager.Instance.ShowTips("one");
        ShowTipsManager.Instance.ShowTips("two");
        var panels = UiRoot.Current.Children.ToList();
        Assert.Equal(["one", "two"], game.Texts());
        Assert.False(game.CanClick(panels[1]));

        game.RunUntil(() => !game.Shows<UI_ShowTipsPanel>());
        ShowTipsManager.Instance.ShowTips("three");
        // The first panel comes back as the same object, so a finished toast is kept and not
        // disposed.
        Assert.Same(panels[0], game.Find<UI_ShowTipsPanel>());
    }

    [Fact]
    public void The_text_tip_drops_messages_while_it_shows()
    {
        MyTools.Instance.showTextTip("one");
        MyTools.Instance.showTextTip("two");
        // The second message is dropped, not queued: once the first has gone, only "three"
        // appears.
        Assert.Equal(["one"], game.Texts());

        game.RunUntil(() => !game.Shows<UI_Component52_TextTip>());
        MyTools.Instance.showTextTip("three");
        Assert.Equal(["three"], game.Texts());
    }

    [Fact]
    public void Tickers_run_on_real_time_and_a_long_frame_costs_one_tick()
    {
        var heard = new List<string>();
        var tools = MyTools.Instance;
        tools.toolsEvent += (name, data) => heard.Add($"{name}{data}");
        GameTime.Scale = 0;

        tools.countDownUpdate(2);
        // Each frame lasts 4 seconds, longer than the whole countdown of 2, yet both 1 and 0 are
        // heard because a frame takes off one tick at most.
        game.Step(3, frameSeconds: 4);
        tools.oldTimeByDataTime = GameTime.RealNow;
        tools.startCountDownByDataTime = true;
        tools.initMovePartnerData();
        game.Step(1, frameSeconds: 1);
        // Over these two frames, of 1 and 0.125 seconds, the partner and shop tickers must each be
        // heard just once.
        game.Step(1, frameSeconds: 0.125f);

        Assert.Equal(["countDownStart", "countDown1", "countDown0", "countDownOver", "movePartnerUI", "shopCountDown"], heard);
    }

    [Fact]
    public void A_box_opening_that_ends_stops_another_one_still_running()
    {
        var rows = Enumerable.Range(0, 4).Select(_ => UI_FlyGold.CreateInstance().m_t1).ToArray();
        MyTools.Instance.playOpenBoxAni(rows[..1]);
        game.RunFor(0.3f);
        MyTools.Instance.playOpenBoxAni(rows[1..]);
        // The rows of one opening start in turn, so rows[1] plays while rows[2] still waits.
        Assert.Equal((true, false), (rows[1].IsPlaying, rows[2].IsPlaying));

        // RunUntil throws when its condition is not met in time. The expected exception therefore
        // proves that the end of the first opening kept rows 2 and 3 from ever starting.
        Assert.Throws<PlaytestException>(() => game.RunUntil(() => rows[2].IsPlaying || rows[3].IsPlaying, within: 1.2f));
    }
}
