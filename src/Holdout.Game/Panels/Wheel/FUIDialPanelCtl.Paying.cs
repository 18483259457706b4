/*
 * Decides how the next spin is paid, shows that on the start button and takes the payment. Free
 * and diamond spins go from the click straight to UpdateStart, while a video spin gets there from
 * the reward callback. UpdateStart calls updateStartBtnData first and turns the wheel only if that
 * returns true. The spins left are kept in the profile; their limits and the price share one
 * config dictionary.
 */
using Holdout.Game.Core;
using Holdout.Game.Platform;

namespace Holdout.Game.Panels;

// The start button: what the next spin costs, and paying for it.
public sealed partial class FUIDialPanelCtl
{
    const int PriceKey = 3;
    const int ReportedVideoSpins = 3;
    const string VideoSign = "<img src='ui://fe0af58a87wh2kw'/>";
    const string DiamondSign = "<img src='ui://fe0af58aoc8f2oo'/>";

    /// <summary>How the next spin is paid. When all are used up, it stays at diamonds.</summary>
    public static SpinPayment NextPayment =>
        Enum.GetValues<SpinPayment>().FirstOrDefault(payment => SpinsLeft(payment) > 0, SpinPayment.Diamonds);

    public static int Price => GlobalConfigDataTable.Instance.config_DialParamDic[PriceKey];

    public static int SpinsLeft(SpinPayment payment) => Profile.local_DialParamDic[(int)payment];

    void initStartBtnData() => ShowPrice(NextPayment);

    /// <summary>
    /// A video's count stands beside its sign, as in [2/3] for two left of three; diamonds show the
    /// price there and the count on a separate line, on a grey plate once none are left.
    /// </summary>
    void ShowPrice(SpinPayment payment)
    {
        var count = $"{SpinsLeft(payment)}/{GlobalConfigDataTable.Instance.config_DialParamDic[(int)payment]}";
        var countLine = $"{TipText.Get(TipText.SpinsLeft)}:{count}";
        (var plate, PriceText.Text, SpinsLeftText.Text) = payment switch
        {
            SpinPayment.Free => ("green", TipText.Get(TipText.FreeSpin), ""),
            SpinPayment.Video => ("blue", $"{VideoSign}[{count}]", ""),
            _ => (SpinsLeft(payment) > 0 ? "gold" : "grey", $"{DiamondSign}{Price}", countLine),
        };
        StartPlate.Url = $"ui://Package1/plate_{plate}";
    }

    void onStartBtnClick()
    {
        // When Offer returns false no video is running, so the panel is not locked and the button
        // can be tried again.
        if (NextPayment != SpinPayment.Video)
            UpdateStart();
        else if (RewardedVideo.Offer(MOnRewardedVideoReceivedRewardEvent_Dial, _ => MOnRewardedVideoClosedEvent_Dial()))
            SetBusy(true);
    }

    void MOnRewardedVideoReceivedRewardEvent_Dial() => UpdateStart();

    /// <summary>A video that was cut short has started no spin, and frees the buttons.</summary>
    void MOnRewardedVideoClosedEvent_Dial() => SetBusy(isCheckShow);

    /// <summary>Pays for a spin. False, with a toast, if it cannot be paid.</summary>
    bool updateStartBtnData()
    {
        var payment = NextPayment;
        var left = SpinsLeft(payment);
        // Nothing has been taken yet, so a refusal leaves the count and the diamonds as they were.
        if (left <= 0 || (payment == SpinPayment.Diamonds && Profile.Diamond < Price))
        {
            TipText.Show(left <= 0 ? TipText.NoneLeftToday : TipText.NotEnoughDiamondsForSpin);
            return false;
        }

        Profile.local_DialParamDic[(int)payment]--;
        // Draws the payment just used, not the next one: after the last free spin the plate stays
        // green until updateResult refreshes it.
        ShowPrice(payment);
        switch (payment)
        {
            case SpinPayment.Free:
                AnalyticsManager.Instance.dial_free_times();
                break;
            case SpinPayment.Video:
                // The count was read before it went down, so 3 left reports 0 and 1 left reports
                // 2.
                AnalyticsManager.Instance.dial_video_times(ReportedVideoSpins - left);
                break;
            default:
                AnalyticsManager.Instance.dial_diamond_times();
                Profile.Diamond -= Price;
                break;
        }

        return true;
    }
}
