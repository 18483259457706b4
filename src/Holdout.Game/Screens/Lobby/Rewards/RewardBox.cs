/*
 * Opens the award pop-up as part of construction: the panel goes full screen, a sound and sparkles
 * start, and each award gets a card in the list. The cards' "t0" transitions then go to MyTools,
 * which turns them over in list order. Listed tells the opener which awards got a card. No button
 * has a handler here, so the opener must wire OkButton and call Close, which disposes the panel.
 */
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>A box of cards that turn over one by one to show the awards. Whoever opens it gives its buttons their jobs.</summary>
public sealed class RewardBox
{
    const float OpeningVolume = 0.5f;
    const string PlainShardPicture = "ui://Package1/shard";

    readonly UI_Component42_GetAward panel = UI_Component42_GetAward.CreateInstance().ShowFullScreen();

    /// <param name="awards">Amounts; for a gun or a partner, its id.</param>
    /// <param name="shardsGunId">The gun whose shards are among the awards.</param>
    public RewardBox(IReadOnlyDictionary<AwardType, int> awards, int? shardsGunId = null)
    {
        AudioManager.Play("kbx", OpeningVolume);
        SparkleEffect.Host(Box.m_n155, "Blue");

        // Keys that are not named AwardType values drop out here, so they get no card and the
        // opener's loop over Listed skips them.
        Listed = [.. awards.Keys.Where(Enum.IsDefined)];
        var cards = Listed.Select(type => Box.m_AwardList.AddChild(CardOf(type, awards[type], shardsGunId))).ToList();
        // The turns start half a second apart: with three cards, at 0, 0.5 and 1 second.
        MyTools.Instance.playOpenBoxAni(cards.Select(card => card.GetTransition("t0")!));
    }

    public IReadOnlyList<AwardType> Listed { get; }

    public UI_Component71_GetAward2 Box => panel.m_n155;

    public Button OkButton => Box.m_Ok;

    public void Close() => panel.Dispose();

    /// <summary>
    /// For GunWeapon and Partner the amount is an id to look up in a data table, not a quantity.
    /// The last arm takes any defined type without an arm of its own, PartnerSkillPoint among them.
    /// </summary>
    static Container CardOf(AwardType type, int amount, int? shardsGunId) => type switch
    {
        AwardType.Gold => WithAmount(UI_Component80_GetAwardGoldItem.CreateInstance(), amount),
        AwardType.Diamond => WithAmount(UI_Component81_GetAwardDimaondItem.CreateInstance(), amount),
        AwardType.Energy => WithAmount(UI_Component82_GetAwardEnergyItem.CreateInstance(), amount),
        AwardType.Debris => WithAmount(UI_Component83_GetAwardDebrisItem.CreateInstance(), amount),
        AwardType.GunWeapon => GunCard(GunWeaponBaseInfoDataTable.Instance.GetInfoById(amount)),
        AwardType.Partner => PartnerCard(PartnerBaseInfoDataTable.Instance.GetInfoById(amount)),
        AwardType.GunDebris => GunShardCard(ShardPicture(shardsGunId), amount),
        _ => WithAmount(UI_Component85_GetAwardPartnerSkillPointItem.CreateInstance(), amount),
    };

    static string ShardPicture(int? gunId) =>
        gunId is null ? FUILobbyCtrl.Instance.dialPanelCtl?.curWeaponUrl ?? PlainShardPicture : $"ui://Package1/suipian_{gunId}";

    /// <summary>
    /// The card must have a TextField child named "AwardText", whose text takes the amount through
    /// its "award" variable.
    /// </summary>
    static Container WithAmount(Container card, int amount)
    {
        ((TextField)card.GetChild("AwardText")!).SetVariable("award", MyTools.getGoldFormat(amount));
        return card;
    }

    static Container GunCard(GunWeaponBaseInfoDataTableItem gun)
    {
        var card = UI_Component84_GetAwardGunItem.CreateInstance();
        card.m_AwardText.Text = GameLanguage.Pick(gun.name, gun.name2, gun.name3);
        card.m_n169.Url = gun.showICON_on;
        return card;
    }

    static Container PartnerCard(PartnerBaseInfoDataTableItem partner)
    {
        var card = UI_Component85_GetAwardPartnerItem.CreateInstance();
        card.m_AwardText.Text = GameLanguage.Pick(partner.name, partner.name2, partner.name3);
        card.m_n169.Url = $"ui://Package1/{partner.iconUrl}";
        return card;
    }

    static Container GunShardCard(string url, int amount)
    {
        var card = UI_Component85_GetGunDebris.CreateInstance();
        // The doubled braces print as single ones, so the text ends in {award=...} with the
        // formatted amount inside.
        card.m_AwardText.Text =
            $"<p align='center'><img src='{url}' width='150%' height='150%'/>x {{award={MyTools.getGoldFormat(amount)}}}";
        card.m_n173.Url = url;
        return card;
    }
}
