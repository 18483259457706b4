/*
 * Plays the flights of gold, diamonds, energy, shards and skill points. The fly methods create a
 * flight and hand it to Fly, which plays the sound, runs the transition and, when that ends,
 * disposes the flight, updates the counter and calls the caller back, in that order. The counters
 * are read from the profile on landing, so the reward must be in it by then.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

// Rewards that fly to their counters. A flight only shows what its caller has granted.
public sealed partial class FUILobbyCtrl
{
    const float RewardVolume = 0.5f;
    const string GainSound = "增加能量";

    public void flyGoldAni(Action? callBack)
    {
        CheckRedPoints();
        Fly(UI_Component14_FlyAllGold.CreateInstance(), sound: null, callBack, () =>
        {
            // Goes through Instance because a language switch during the flight may have put
            // another lobby in place of this one.
            Instance.ShowModels();
            checkGunPartnerRedPointState();
            CountGoldUp();
        });
    }

    public void flyDiamond(Action? callBack) => Fly(UI_Component14_FlyAllDiamond.CreateInstance(), "getDiamond", callBack, () =>
    {
        CheckRedPoints();
        DiamondFlyLayer.Visible = false;
        UpdateDiamondText();
    });

    public void flyEnergyAni(Action? callBack) =>
        Fly(UI_Component15_flyEnergy.CreateInstance(), GainSound, callBack, () => EnergyText.Text = $"{Profile.energy}");

    public void flyDebris(Action? callBack)
    {
        checkGunPartnerRedPointState();
        Fly(UI_Component16_flyDebris.CreateInstance(), GainSound, callBack, () => DebrisText.Text = $"{Profile.debris}");
    }

    /// <param name="url">The picture of that gun's shards.</param>
    public void flyWeaponDebris(string url, Action? callBack)
    {
        var flight = UI_Component15_flyWeaponPoint.CreateInstance();
        // Each child of this flight must be a Loader, or the cast throws.
        foreach (var icon in flight.Children.Cast<Loader>())
            icon.Url = url;
        Fly(flight, GainSound, callBack);
    }

    public void flyPartnerSkillPoint(Action? callBack) =>
        Fly(UI_Component15_flyPartnerSkillPoint.CreateInstance(), GainSound, callBack);

    static void Fly(Container flight, string? sound, Action? callBack, Action? onLanded = null)
    {
        if (sound is not null)
            AudioManager.Play(sound, RewardVolume);

        // The flight needs a transition named t0, as its end is what disposes the flight and runs
        // the callbacks.
        flight.ShowFullScreen().GetTransition("t0")!.Play(() =>
        {
            flight.Dispose();
            onLanded?.Invoke();
            callBack?.Invoke();
        });
    }

    static void CountGoldUp()
    {
        var count = AudioManager.audioManagerSingleton.StartChangeTextAudio("计数_金币", GoldText, AwardType.Gold);
        MyGameManager.instance.StartRoutine(count);
        GoldCounter.m_t0.Play();
    }
}
