/*
 * Draws the seven day cards of the sign-in and keeps no claim data of its own. ShowRewards fills
 * in titles, icons and captions from the reward table, and ShowMarks shows which days are claimed
 * and which can be claimed now. Both rely on the array's order, where a card's index is its day
 * minus one.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>The seven cards of the sign-in, and the banner that advertises the last of them.</summary>
sealed class SignInCards(UI_Component41_Login1 box)
{
    const int SelectedPage = 2;

    /// <summary>
    /// Day 7 is added on its own after the first six, and must stay last because ShowRewards takes
    /// the final card as the banner's.
    /// </summary>
    readonly Card[] cards =
    [
        .. new[] { box.m_day1, box.m_day2, box.m_day3, box.m_day4, box.m_day5, box.m_day6 }
            .Select(card => new Card(card.m_button, card.m_day, card.m_award, card.m_awardDes, card.m_areadySign)),
        new(box.m_day7.m_button, box.m_day7.m_day, box.m_day7.m_award, box.m_day7.m_awardDes, box.m_day7.m_areadySign),
    ];

    /// <summary>
    /// With claimableDay 3, the card at index 2 gets the selected page. Null equals no day, so no
    /// card is selected.
    /// </summary>
    public void ShowMarks(int? claimableDay)
    {
        // Marks are matched to the claims by position. Zip stops at the shorter side, so a card
        // without an entry keeps its present mark.
        foreach (var (card, isClaimed) in cards.Zip(PlayerInfo.Instance.signDate.Values))
            card.ClaimedMark.Visible = isClaimed;
        foreach (var (index, card) in cards.Index())
            card.State.SelectedIndex = index + 1 == claimableDay ? SelectedPage : 0;
    }

    public void ShowRewards()
    {
        foreach (var (index, card) in cards.Index())
        {
            var day = index + 1;
            // A day without a reward keeps the card as it was, title included.
            if (SignInReward.OfDay(day) is not { } reward)
                continue;

            card.Day.Text = GameLanguage.Current == LanguageType.English ? $"DAY {day}" : $"第{day}天";
            initItem(card, reward);
            if (day == cards.Length)
                ShowBanner(reward.Type);
        }
    }

    static void initItem(Card card, SignInReward reward)
    {
        // Amount is a gun's id in the first case and a quantity in the second. Other types leave
        // the icon and caption unchanged.
        switch (reward.Type)
        {
            case AwardType.GunWeapon:
                var gun = GunWeaponBaseInfoDataTable.Instance.GetInfoById(reward.Amount);
                card.Icon.Url = $"ui://Package1/sign_wuqi_{gun.id}";
                card.Caption.Text = GameLanguage.Pick(gun.name, gun.name2, gun.name3);
                break;
            case AwardType.Gold or AwardType.Diamond:
                card.Icon.Url = reward.Type == AwardType.Gold ? "ui://Package1/金币" : "ui://Package1/钻石";
                card.Caption.Text = MyTools.getGoldFormat(reward.Amount);
                break;
        }
    }

    void ShowBanner(AwardType grandPrize)
    {
        var language = GameLanguage.Pick("english", "chinese", "chinese_tw");
        // The picture's name is put together from 1 for a gun or 2 for diamonds and the language,
        // as in sign_banner_2_english. Any other prize leaves the banner alone.
        if (grandPrize is AwardType.GunWeapon or AwardType.Diamond)
            box.m_rewardBG.Url = $"ui://Package1/sign_banner_{(grandPrize == AwardType.GunWeapon ? 1 : 2)}_{language}";
    }

    sealed record Card(Controller State, TextField Day, Loader Icon, TextField Caption, Group ClaimedMark);
}
