/*
 * Checks the life of scene objects: the order of their hooks, activation, cloning, destruction,
 * scene loads and the positions of children. Most tests hang a Probe on an object, advance frames
 * with Step and compare the shared diary. Objects built with new stay outside the world until they
 * are spawned, loaded or attached to a live parent, while SceneObject.Create makes live ones at
 * once.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;

namespace Holdout.Engine.Tests.Scenes;

public sealed class SceneObjectTests : EngineTest
{
    [Fact]
    public void A_scene_creates_all_its_objects_before_any_starts_and_hooks_keep_their_order()
    {
        SceneLoader.Register(0, "Start", () => [Probed("a"), Probed("b")]);
        SceneLoader.Load(0);
        // This frame is long enough for exactly one physics step, which the expected diary relies
        // on.
        Step(frameTime: 0.025f);

        // Creation and activation run through one object before the next. From the start on, a
        // hook reaches both objects before the following hook begins.
        Assert.Equal(
            "a created, a activated, b created, b activated, a started, b started, "
            + "a physics, b physics, a frame, b frame, a late, b late",
            string.Join(", ", Probe.Diary));
    }

    [Fact]
    public void An_inactive_clone_waits_for_its_first_activation()
    {
        var template = Probed("a");
        // The clone takes over the inactive state, so even a whole frame brings it no hook.
        template.IsActive = false;
        var clone = template.Clone();
        Step();
        Assert.Empty(Probe.Diary);

        clone.IsActive = true;
        clone.IsActive = false;
        clone.IsActive = true;
        // Created comes once, before the first activation only. There is no "started", because no
        // frame has run since.
        Assert.Equal(["a created", "a activated", "a deactivated", "a activated"], Probe.Diary);
    }

    [Theory]
    [InlineData(true, "a activated, b activated, c activated")]
    [InlineData(false, "a deactivated, b deactivated, c deactivated")]
    public void Children_that_a_hook_moves_away_and_those_it_leaves_all_hear_of_the_change(bool isActive, string expected)
    {
        // The pool already has the state that the parent is about to take, so a child moved there
        // in mid-change ends up in the right state, but must still hear of the change exactly
        // once.
        var pool = SceneObject.Create("pool");
        var parent = SceneObject.Create("parent");
        var (a, b) = (parent.AddChild(Probed("a")), parent.AddChild(Probed("b")));
        var mover = parent.AddChild("mover");
        var c = parent.AddChild(Probed("c"));
        (pool.IsActive, parent.IsActive) = (isActive, !isActive);
        // Heard is assigned after Add has returned, so an activation during Add finds it null and
        // moves nothing.
        mover.Add(new Switched()).Heard = () => Array.ForEach([a, b, mover], child => child.SetParent(pool));
        // Moves b away while a is being told, before the parent's own round has come to b.
        a.Add(new Switched()).Heard = () => b.SetParent(pool);
        // Attaching the probes has already written to the diary, and only the switch below is of
        // interest.
        Probe.Diary.Clear();

        parent.IsActive = isActive;

        Assert.Equal(expected, string.Join(", ", Probe.Diary));
        Assert.Equal([c], parent.Children);
    }

    [Fact]
    public void A_removed_component_starts_no_routine()
    {
        var probe = Probed("a").Spawn().Require<Probe>();
        probe.Remove();
        Step();

        // Starting a routine here must not throw; it gives back a handle that does not run.
        Assert.False(probe.StartRoutine([Wait.NextFrame]).IsRunning);
    }

    [Fact]
    public void A_clone_of_a_live_object_points_into_itself_and_starts_its_private_state_afresh()
    {
        var outsider = Probed("outsider").Spawn().Require<Probe>();
        var original = Probed("root").Spawn();
        var child = original.AddChild(Probed("child"));
        original.Require<Probe>().Target = child;
        original.Require<Probe>().Friends.AddRange([child.Require<Probe>(), outsider]);
        // Brings the original's frame count above zero, so the zero in the clone shows that the
        // count was not copied.
        Step();

        var clone = original.Clone();

        var probe = clone.Require<Probe>();
        // References into the cloned tree lead to the copies, and the outsider, which was not
        // cloned, stays the same object.
        Assert.Same(clone.Child("child"), probe.Target);
        Assert.Equal([clone.Child("child").Require<Probe>(), outsider], probe.Friends);
        // The clone has a list of its own: redirecting its entries left the original's untouched.
        Assert.Same(child, original.Require<Probe>().Friends[0].Object);
        Assert.Equal(0, probe.Frames);
    }

    [Fact]
    public void A_destroyed_object_lasts_until_the_end_of_the_frame_and_is_absent_from_then_on()
    {
        var root = SceneObject.Create("root");
        var probe = root.AddChild(Probed("child")).Require<Probe>();

        root.Destroy();
        // Destroy only marks the object. The child still gets its late hook in the frame that
        // follows, and is deactivated and destroyed at the end of it.
        Assert.True(probe.Exists());
        Step();

        Assert.Equal(["child late", "child deactivated", "child destroyed"], Probe.Diary[^3..]);
        Assert.False(root.Exists());
        Assert.Null(probe.OrNull());
        Assert.Null(World.Find("child"));
    }

    [Fact]
    public void A_held_load_waits_and_then_spares_only_kept_roots()
    {
        SceneLoader.Register(1, "Battle", () => [new SceneObject("map")]);
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossScenes();
        // Asking to be kept has no effect on a child: it goes with its parent "old", because only
        // roots are spared.
        SceneObject.Create("child", SceneObject.Create("old")).KeepAcrossScenes();

        var load = SceneLoader.BeginLoad(1);
        load.AllowActivation = false;
        // However many frames pass, the load stays at Built until activation is allowed, and the
        // next step then completes it.
        Step(5);
        Assert.Equal((SceneLoad.Built, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        Step();
        Assert.True(load.IsDone);
        Assert.Equal(["kept", "map"], World.Objects.Select(each => each.Name));
    }

    [Fact]
    public void An_exception_in_one_hook_is_logged_and_the_frame_goes_on()
    {
        // Spawned first, so its exception comes before the sound probe's turn.
        Probed("broken").Spawn().Require<Probe>().Throws = true;
        var sound = Probed("sound").Spawn().Require<Probe>();

        Step();

        Assert.Equal(1, sound.Frames);
        Assert.Contains("Broken probe", Assert.Single(Logged).Message);
        Logged.Clear();
    }

    [Fact]
    public void Time_stands_while_the_app_has_no_focus()
    {
        Probed("a").Spawn();
        Runtime.Current.SetFocus(false);
        Step(10);
        Runtime.Current.SetFocus(true);

        // Skips the created and activated entries of spawning. That nothing stands between pause
        // and resume shows that the ten steps ran no hook at all.
        Assert.Equal(["a paused", "a resumed"], Probe.Diary[2..]);
        // Even the clock that ignores the time scale has not moved.
        Assert.Equal(0, GameTime.RealNow);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_without_moving()
    {
        var parent = new SceneObject("parent") { LocalScale = new Vector3(2) };
        var child = parent.AddChild("child", Vector3.Forward);
        // The parent's scale of 2 doubles the child's offset of 1.
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.Position = new Vector3(0, 5, 0);
        child.SetParent(null);

        // The turn by 90 degrees swings the offset from (0, 0, 2) to (2, 0, 0), and the parent's
        // move adds 5 in height. On leaving, the child takes over the parent's scale as its own.
        Assert.True(Vector3.Distance(new Vector3(2, 5, 0), child.Position) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 1e-5f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void Components_switched_off_and_on_within_a_frame_still_run_once_a_frame()
    {
        var (kept, dropped) = (new Probe(), new Probe());
        // Spawned before the two others, so that its frame hook switches them while their turn in
        // the same frame is still to come.
        new SceneObject("switch").With(new Switch { Off = [kept, dropped], BackOn = [kept] }).Spawn();
        new SceneObject("kept").With(kept).Spawn();
        new SceneObject("dropped").With(dropped).Spawn();

        Step();
        Assert.Equal((1, 0), (kept.Frames, dropped.Frames));

        dropped.IsEnabled = true;
        Step(2);
        // The kept probe has run in all three frames, the dropped one only in the two since it was
        // enabled again.
        Assert.Equal((3, 2), (kept.Frames, dropped.Frames));
    }

    [Fact]
    public void Parts_follow_a_figure_however_seldom_they_are_asked_where_they_are()
    {
        var figure = new SceneObject("figure");
        var arm = figure.AddChild("arm", Vector3.Up);
        var hand = arm.AddChild("hand", Vector3.Right);
        var bar = figure.AddChild("bar", Vector3.Up * 2);
        Assert.Equal(new Vector3(1, 1, 0), hand.Position);

        // Moves the figure four times without reading a part's position, with a change of the arm
        // in between, so a position remembered from before the loop would be out of date.
        for (var step = 1; step <= 4; step++)
        {
            figure.Position = new Vector3(0, 0, step);
            if (step == 3)
                arm.LocalPosition = Vector3.Up * 3;
        }

        Assert.Equal(new Vector3(0, 2, 4), bar.Position);
        figure.Position = Vector3.Zero;
        Assert.Equal(new Vector3(0, 3, 0), arm.Position);
        figure.Position = Vector3.Right;
        // The hand was last read before the loop. Its place is now the sum of figure (1, 0, 0),
        // arm (0, 3, 0) and its own (1, 0, 0).
        Assert.Equal(new Vector3(2, 3, 0), hand.Position);
        Assert.Equal(new Vector3(1, 2, 0), bar.Position);
    }

    /// <summary>
    /// Leaves the object unspawned, so the caller decides how it enters the world.
    /// </summary>
    static SceneObject Probed(string name) => new SceneObject(name).With(new Probe());

    /// <summary>In its first frame, switches off components that run after it, and some of them back on.</summary>
    sealed class Switch : Component
    {
        public Component[] Off = [];
        public Component[] BackOn = [];

        protected override void OnFrame()
        {
            if (Off.Length == 0)
                return;

            Array.ForEach(Off, component => component.IsEnabled = false);
            Array.ForEach(BackOn, component => component.IsEnabled = true);
            // Emptying the list makes later frames return early, so the switch acts once.
            Off = [];
        }
    }

    /// <summary>
    /// Calls one action for both directions of the change, from inside the hook, so a test can
    /// rearrange the hierarchy while the change is still being passed on.
    /// </summary>
    sealed class Switched : Component
    {
        public Action? Heard;

        protected override void OnActivated() => Heard?.Invoke();

        protected override void OnDeactivated() => Heard?.Invoke();
    }
}
