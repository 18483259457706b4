/*
 * Shows the day's progress towards three reward chests and pays out a chest when it is clicked.
 * Update draws the bar, the pictures and the ready marks from the claim count and opened flags in
 * PlayerInfo; the constructor only wires the clicks, so the owner must call Update before the view
 * is right. A click on a ready chest pays it, marks it opened, redraws and then calls onOpened. A
 * click on any other chest only tells what it holds.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Screens;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The three chests that the day's claimed missions open, and the bar that leads to them.</summary>
public sealed class DailyChests
{
    const float BarSeconds = 0.3f;

    /// <summary>
    /// Read once, when the object is made, and indexed by chest key: row 0 belongs to the first
    /// chest.
    /// </summary>
    readonly List<EverydayRewardOfMissionDataTableItem> jinDuDataList =
        EverydayRewardOfMissionDataTable.Instance.getDataDicByPlayerLv();

    readonly UI_Component97_MIssionEveryDayReward view;
    readonly Action onOpened;
    readonly Chest[] chests;

    public DailyChests(UI_Component97_MIssionEveryDayReward view, Action onOpened)
    {
        (this.view, this.onOpened) = (view, onOpened);
        // The array order must match the keys, since the click handlers go by position while
        // flags, rows and glows go by Key.
        chests =
        [
            new(Key: 0, ClaimsNeeded: 3, Pays: AwardType.Gold, view.m_icon1, view.m_first, view.m_t0),
            new(Key: 1, ClaimsNeeded: 5, Pays: AwardType.Debris, view.m_icon2, view.m_second, view.m_t1),
            new(Key: 2, ClaimsNeeded: 10, Pays: AwardType.PartnerSkillPoint, view.m_icon3, view.m_third, view.m_t2),
        ];
        view.m_icon1.Clicked.Add(onIcon1Click);
        view.m_icon2.Clicked.Add(onIcon2Click);
        view.m_icon3.Clicked.Add(onIcon3Click);
    }

    /// <summary>The pictures of the chests that a click would open.</summary>
    public IEnumerable<Widget> Ready => chests.Where(chest => chest.IsReady).Select(chest => chest.Picture);

    static PlayerInfo Profile => PlayerInfo.Instance;

    /// <summary>Today's claims. Never remembered, because midnight may zero them at any moment.</summary>
    static int totalNum => Profile.everydayCompleteMissionNum;

    public void Update()
    {
        // BarValue bends at each chest: 2 claims give about 23.3, 4 give 51 and 7 give 80.2.
        view.m_jinDuProgress.TweenValue(BarValue(totalNum), BarSeconds);
        foreach (var chest in chests)
        {
            chest.Picture.Url = ContentsOf(chest).PictureUrl;
            chest.Threshold.Text = $"{chest.ClaimsNeeded}";
            chest.Pulse.SetAutoPlay(chest.IsReady);
            // Glows are named from 1, so key 0 finds "_glow1". The child must exist, as the result
            // is used without a null test.
            view.GetChild($"_glow{chest.Key + 1}")!.Visible = chest.IsReady;
        }
    }

    /// <summary>The chests stand at 35, 67 and 100 percent of the bar.</summary>
    static float BarValue(int claims) => claims switch
    {
        <= 3 => claims * 11.666667f,
        <= 5 => (claims - 3) * 16f + 35f,
        _ => (claims - 5) * 6.6f + 67f,
    };

    /// <summary>All the amounts of the chest's row together, shown as the first kind that it has.</summary>
    Contents ContentsOf(Chest chest)
    {
        // A chest without a row gets an empty one. With no amount above zero, the result is
        // Debris, 0 and no picture.
        var row = jinDuDataList.ElementAtOrDefault(chest.Key) ?? new();
        Contents[] columns =
        [
            new(AwardType.PartnerSkillPoint, row.rewardSkillPoint, "ui://fe0af58a87wh2lp"),
            new(AwardType.Energy, row.rewardStrength, "ui://fe0af58a87wh2k9"),
            new(AwardType.Debris, row.rewardFragment, "ui://fe0af58a87wh2jy"),
            new(AwardType.Diamond, row.rewarDiamonds, "ui://fe0af58a87wh2kz"),
            new(AwardType.Gold, row.rewardCoin, "ui://fe0af58a87wh2l3"),
        ];
        // The column order decides which kind is named. A row with 5 diamonds and 100 gold becomes
        // Diamond with an amount of 105.
        var held = Array.FindAll(columns, column => column.Amount > 0);
        return held is [var first, ..]
            ? first with { Amount = held.Sum(column => column.Amount) }
            : new(AwardType.Debris, 0, null);
    }

    void onIcon1Click() => OnClick(chests[0]);

    void onIcon2Click() => OnClick(chests[1]);

    void onIcon3Click() => OnClick(chests[2]);

    void OnClick(Chest chest)
    {
        var (kind, amount, _) = ContentsOf(chest);
        if (!chest.IsReady)
        {
            ShowTipsManager.Instance.ShowTips($"{kind}\n+{MyTools.getGoldFormat(amount)}");
            return;
        }

        FUILobbyCtrl.Instance.createGetAwardTipPanel(new Dictionary<AwardType, int> { [kind] = amount }, null);
        // Set before Update, which would otherwise draw the chest as still ready.
        Profile.everydayMissionCompleteDic[chest.Key] = true;
        Profile.AddCurrency(chest.Pays, amount);
        Update();
        // Comes last, so the owner's refresh already sees the payment and the opened flag.
        onOpened();
    }

    sealed record Contents(AwardType Kind, int Amount, string? PictureUrl);

    sealed record Chest(int Key, int ClaimsNeeded, AwardType Pays, Loader Picture, TextField Threshold, Transition Pulse)
    {
        public bool IsOpened => Profile.everydayMissionCompleteDic[Key];
        /// <summary>
        /// The third claim readies the first chest, and opening it ends that for as long as its
        /// flag is set.
        /// </summary>
        public bool IsReady => totalNum >= ClaimsNeeded && !IsOpened;
    }
}
