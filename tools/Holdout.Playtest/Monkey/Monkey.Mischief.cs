using System.Numerics;
using Holdout.Engine.Input;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Platform;

namespace Holdout.Playtest;

// All that the monkey does at random.
public sealed partial class Monkey
{
    static readonly Key[] Directions = [Key.Left, Key.Right, Key.Up, Key.Down];

    static int[] Possessions => [Profile.gold, Profile.diamond, Profile.debris, Profile.partnerSkillPoint, Profile.customsPass];

    static PlayerInfo Profile => PlayerInfo.Instance;

    Action PickMischief()
    {
        // A battle has few buttons, and would never be fought to its end if they were pressed as often as the lobby's.
        // What is done to a window needs one, and only a clock of the game's own can be moved.
        var (onDesktop, ownsClock) = game.Window is null ? (0, 1) : (1, 0);
        (Action Act, float InMenus, float InFights)[] habits =
        [
            (Click, 50, 6),
            (ClickRepeatedly, 14, 2),
            (ClickTwoThings, 8, 1.5f),
            (Drum, 5, 0.5f),
            (Drag, 5, 2),
            (Scroll, 2, 0.2f),
            (HoldKey, 1, 10),
            (Steer, 0, 50),
            (Wait, 10, 10),
            (Stall, 1, 1),
            (LookAway, 1.2f, 1),
            (PressEscape, 2f * onDesktop, 1f * onDesktop),
            (Resize, 0.8f * onDesktop, 0.4f * onDesktop),
            (SwitchFullScreen, 0.5f * onDesktop, 0.3f * onDesktop),
            (PassMidnight, 0.3f * ownsClock, 0.2f * ownsClock),
            (SwitchVideos, 1, 0.5f),
            (Restart, 0.25f, 0.15f),
        ];
        var isFighting = watchdog.IsFighting;
        return PickBy(habits, habit => isFighting ? habit.InFights : habit.InMenus).Act;
    }

    /// <summary>In a window half of them are taps, shorter than a frame, as a touchpad or a remote desktop sends them.</summary>
    void Click()
    {
        var (point, isTap) = (PickPoint(), game.Window is not null && Chance(0.5f));
        Note($"{(isTap ? "tap" : "click")} {Describe(point)}");
        if (isTap)
        {
            game.QueueClick(point);
            game.Step();
        }
        else
        {
            game.Click(point);
        }

        AfterClick();
    }

    void ClickRepeatedly()
    {
        var (point, times, framesApart) = (PickPoint(), dice.Pick([2, 2, 2, 3, 8]), dice.Pick([0, 1, 4, 10, 20]));
        Note($"click {Describe(point)} {times} times, {framesApart} frames apart");
        for (var click = 0; click < times; click++)
        {
            game.QueueClick(point);
            game.Step(framesApart);
        }

        game.Step();
        AfterClick();
    }

    /// <summary>The second click is aimed before the first has had its effect.</summary>
    void ClickTwoThings()
    {
        var (first, second, framesApart) = (PickPoint(), PickPoint(), dice.Pick([0, 1, 2, 6]));
        Note($"click {Describe(first)} and {framesApart} frames later {Describe(second)}");
        game.QueueClick(first);
        game.Step(framesApart);
        game.QueueClick(second);
        game.Step();
        AfterClick();
    }

    /// <summary>Clicks in every frame, where buttons are or are about to be, to find any moment left unguarded.</summary>
    void Drum()
    {
        Vector2[] spots = [PickPoint(), .. Enumerable.Range(0, dice.Range(1, 4)).Select(_ => PickButtonSpot())];
        var frames = dice.Range(10, 180);
        Note($"drum for {frames} frames on {string.Join(", ", spots.Select(Describe))}");
        for (var frame = 0; frame < frames; frame++)
        {
            game.QueueClick(dice.Pick(spots));
            game.Step();
        }

        AfterClick();
    }

    /// <summary>The place of any button, be it hidden or covered.</summary>
    Vector2 PickButtonSpot() =>
        game.Ui.Children.OfType<Container>().SelectMany(screen => screen.Children).OfType<Button>().ToList() is [_, ..] buttons
            ? dice.Pick(buttons).Center
            : AnyPoint();

    void AfterClick()
    {
        if (RewardedVideo.IsPending && Chance(0.3f))
        {
            Note("close the video early");
            CalveroMobile.Receiver.EmitRewardedVideoClosedEvent("");
        }

        game.RunFor(dice.Pick([0, 0.05f, 0.15f, 0.3f, 0.6f]));
    }

    void Drag()
    {
        var (from, to) = (PickPoint(), AnyPoint());
        Note($"drag {Describe(from)} to {Describe(to)}");
        game.Drag(from, to, dice.Range(0, 0.6f));
    }

    void Scroll()
    {
        var point = PickPoint();
        Note($"scroll over {Describe(point)}");
        game.Scroll(point, dice.Range(-4f, 4f));
    }

    void HoldKey()
    {
        var key = dice.Pick(Directions);
        Note($"hold {key}");
        game.HoldKey(key, dice.Range(0, 1.5f));
    }

    void Steer()
    {
        Note("steer");
        game.Steer(dice.InsideUnitCircle);
        game.RunFor(dice.Range(0.2f, 2));
        game.StopSteering();
    }

    void Wait()
    {
        Note("wait");
        game.RunFor(dice.Pick([0.3f, 0.5f, 1, 1, 2, 6]));
        watchdog.InspectStandstill();
    }

    void Stall()
    {
        Note("play some slow frames");
        game.Step(dice.Range(1, 6), dice.Pick([0.05f, 0.2f, 1.5f]));
    }

    /// <summary>With the button held down, half of the time.</summary>
    void LookAway()
    {
        var (point, away) = (PickPoint(), PickAbsence());
        var isPressing = Chance(0.5f);
        Note($"look away for {away}{(isPressing ? $", pressing {Describe(point)}" : "")}");
        if (isPressing)
            game.Press(point);
        game.LookAway(away);
    }

    void PressEscape()
    {
        Note("press Escape");
        game.HoldKey(Key.Escape, dice.Pick([0, 0.1f]));
        game.RunFor(dice.Pick([0, 0.3f, 1]));
    }

    /// <summary>To any shape, from a sliver to the whole display, at once or in the steps of a drag.</summary>
    void Resize()
    {
        var (share, steps) = ((dice.Range(0.1f, 1), dice.Range(0.1f, 1)), dice.Pick([1, 1, 4, 12]));
        Note($"resize the window to {share.Item1:0.00} by {share.Item2:0.00} of the display in {steps} steps");
        game.Window!.Resize(share, steps);
        game.RunFor(dice.Pick([0, 0.3f, 1]));
    }

    void SwitchFullScreen()
    {
        Note("press F11");
        game.Window!.SwitchFullScreen();
        game.RunFor(dice.Pick([0, 0.5f, 1]));
    }

    void PassMidnight()
    {
        Note("pass midnight");
        game.PassMidnight();
        game.Step();
    }

    void SwitchVideos()
    {
        CalveroMobile.IsVideoReady = Chance(0.7f);
        Note(CalveroMobile.IsVideoReady ? "videos are ready" : "videos are not ready");
    }

    void Restart()
    {
        var (before, away) = (Possessions, PickAbsence());
        Note($"restart after {away}");
        secondsOfEarlierRuns = Seconds;
        game.Restart(away);
        if (before.Zip(Possessions).Any(amount => amount.Second < amount.First))
            throw new PlaytestException($"The restart turned {string.Join(' ', before)} into {string.Join(' ', Possessions)}.");
    }

    /// <summary>From no time to days, now and then with the clock set back; on the machine's clock, a few real seconds.</summary>
    TimeSpan PickAbsence() => game.Window is null
        ? TimeSpan.FromMinutes(dice.Pick([0, 0, 1, 10, 45, 300, 1500, 6000, -90]))
        : TimeSpan.FromSeconds(dice.Pick([0, 0, 0.5f, 2, 5]));
}
