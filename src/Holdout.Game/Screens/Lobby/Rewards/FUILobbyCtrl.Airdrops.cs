/*
 * Runs the crates from timer to payout. RestartAirdrops starts a routine that waits 5 seconds and
 * then sends a crate every 35, until the lobby is left or the day's crates are used up.
 * HandleKongTou draws a reward and starts the flight, a click opens the reward box, and taking the
 * reward adds the currency and counts the crate. Two fields are shared by these steps: isInLobby
 * ends the loop, and airdropTimer lets it be stopped and restarted.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Platform;

namespace Holdout.Game.Screens;

// The crates that drift across the lobby: the day's first are free, the next cost a video, and then no more come.
public sealed partial class FUILobbyCtrl
{
    const float FirstAirdropDelay = 5;
    const float AirdropInterval = 35;
    const int AirdropHeightSpread = 100;
    const int AirdropTitlePage = 1;

    Routine? airdropTimer;

    static int FreeAirdropsLeft => Constants.FreeKongTouTimes - Profile.AreadyOpenFreeKongTouTimes;
    static int VideoAirdropsLeft => Constants.VideoKongTouTimes - Profile.AreadyOpenVideoKongTouTimes;

    /// <summary>Sends the next crate. False if the day has none left.</summary>
    public bool ShowKongTouBox()
    {
        if (FreeAirdropsLeft <= 0 && VideoAirdropsLeft <= 0)
            return false;

        // With 2 free crates a day and 1 taken, the next is free; with both taken, it asks for a
        // video.
        HandleKongTou(isLookAd: FreeAirdropsLeft <= 0);
        return true;
    }

    /// <summary>Unlike the plain reward box, this one grants what it lists.</summary>
    public void createKongTouAwardTipPanel(IReadOnlyDictionary<AwardType, int> awardDic, bool isLookAd, Action? action)
    {
        // Keys outside the range from Gold to Debris are dropped, so the box can end up with no
        // awards.
        var awards = awardDic.Where(award => award.Key is >= AwardType.Gold and <= AwardType.Debris).ToDictionary();
        var panel = OpenAirdropBox(awards, isLookAd);
        panel.OkButton.Clicked.Add(() =>
        {
            // Granting comes before presenting, since the counters are filled from the profile.
            Take();
            Present();
        });
        panel.Box.m_LookAd.Clicked.Add(() =>
        {
            // An empty box skips the video and is just counted and closed. Otherwise Take waits
            // for Offer to return true; on false the box stays open and nothing is granted or
            // counted.
            if (awards.Count == 0 || RewardedVideo.Offer(Present, UpdateCountersIfSkipped))
                Take();
        });

        void Present() => awards.Keys.ToList().ForEach(PresentAward);

        void Take()
        {
            foreach (var (currency, amount) in awards)
            {
                Profile.AddCurrency(currency, amount);
                action?.Invoke();
            }

            CountAirdrop(isLookAd);
            panel.Close();
        }
    }

    static RewardBox OpenAirdropBox(Dictionary<AwardType, int> awards, bool isLookAd)
    {
        var panel = new RewardBox(awards);
        var box = panel.Box;
        box.m_c1.SelectedIndex = AirdropTitlePage;
        box.m_LookAd.Visible = box.m_Close.Visible = isLookAd;
        box.m_Ok.Visible = !isLookAd;
        // Shows what is left of the day's total: with 3 a day and 1 taken, it reads 2/3.
        box.m_LookAd.m_times.Text = $"{VideoAirdropsLeft}/{Constants.VideoKongTouTimes}";
        box.m_Close.Clicked.Set(panel.Close);

        // The number sent does not include this crate, which is counted only when it is taken.
        if (isLookAd)
            AnalyticsManager.Instance.kongtou_video_times(Profile.AreadyOpenVideoKongTouTimes);
        else
            AnalyticsManager.Instance.kongtou_free_times();
        return panel;
    }

    /// <summary>
    /// Runs only from Take, so a crate that drifts past or is closed unclaimed uses up nothing.
    /// </summary>
    static void CountAirdrop(bool isLookAd)
    {
        if (isLookAd)
            Profile.AreadyOpenVideoKongTouTimes++;
        else
            Profile.AreadyOpenFreeKongTouTimes++;
    }

    /// <summary>A crate is paid as its video starts, so one that is cut short has paid too, only without a flight.</summary>
    void UpdateCountersIfSkipped(VideoEnd end)
    {
        if (end != VideoEnd.Rewarded)
            UpdateWeath();
    }

    void RestartAirdrops()
    {
        // The old routine is stopped first, so that two loops never send crates side by side.
        airdropTimer?.Stop();
        isInLobby = true;
        airdropTimer = MyGameManager.instance.StartRoutine(TimeDownShowKongTou());
    }

    void StopAirdrops()
    {
        isInLobby = false;
        airdropTimer?.Stop();
    }

    void ResumeAirdrops()
    {
        // Restarts only a loop that has ended while the lobby is open, as happens when the day's
        // crates run out. A running timer is left alone, and so is one that was never started.
        if (isInLobby && airdropTimer is { IsRunning: false })
            RestartAirdrops();
    }

    IEnumerable<Wait> TimeDownShowKongTou()
    {
        yield return Wait.Seconds(FirstAirdropDelay);
        // isInLobby is tested first, so a loop that wakes after the lobby was left sends no crate.
        while (isInLobby && ShowKongTouBox())
            yield return Wait.Seconds(AirdropInterval);
    }

    void HandleKongTou(bool isLookAd)
    {
        var boxes = DiamondBoxDatatable.Instance;
        // Without a row no crate flies, but ShowKongTouBox still returns true and the loop tries
        // again after the interval.
        if (boxes.GetCurrentLevelDiamondBoxRandom(DiamondBoxType.KongTou, DiamondBoxDatatable.FirstDraw) is not { } row)
            return;

        // The flight runs from the right edge, near mid-height, to a point below the bottom edge
        // in the left half. On a 720 by 1280 panel it starts at a height of about 540 to 740 and
        // ends at an x of about 0 to 360.
        var (width, height) = ((int)uiLobby.Width, (int)uiLobby.Height);
        var startY = height / 2 + Rng.Decor.Range(-AirdropHeightSpread, AirdropHeightSpread);
        AirdropFlight.SetValue("right", new Vector2(width - (int)Airdrop.Width / 2, startY));
        AirdropFlight.SetValue("bottom", new Vector2(Rng.Decor.Range(0, width / 2), height + Airdrop.Height));
        Airdrop.Visible = true;
        AirdropFlight.Stop();
        AirdropFlight.Play();
        // The same Airdrop widget serves every crate, so its click is bound anew to this crate's
        // row and price.
        Airdrop.Clicked.Set(() => GetKongTouAward(row, isLookAd));
    }

    void GetKongTouAward(DiamondBoxDatatableItem row, bool isLookAd)
    {
        Airdrop.Visible = false;
        var type = (AwardType)row.typeID;
        if (type is not (AwardType.GunWeapon or AwardType.Partner))
            createKongTouAwardTipPanel(new Dictionary<AwardType, int> { [type] = row.number }, isLookAd, action: null);
    }
}
